using Zindle.Content.Cast.Clips;

namespace Zindle.Content.Rooms;

/// <summary>
/// Which classmate, by their number in the class, stands where at the start of a fight, the way they face, as a yaw from facing
/// the far end of the hall, and how they run about and wait when still.
/// </summary>
public readonly record struct Standing(int Classmate, Vector3 Place, float Yaw, Scare Scare = Scare.Screaming);

/// <summary>What the hall's two crates are made as: each hall stands its own kind of box, of the same size, by its pick-ups.</summary>
public enum CrateKind
{
    /// <summary>A gym's vaulting box: pine sides in tiers under a padded leather top.</summary>
    VaultingBox,

    /// <summary>A band's road case: black board with aluminium edges, steel corners and latches.</summary>
    RoadCase,

    /// <summary>A lab's steel cabinet: pale grey, with a hazard band, a handle and a vent.</summary>
    LabCabinet,
}

/// <summary>
/// Where things stand in the hall of a boss fight, in metres of the hall, whose floor lies below the origin: her place, the player's,
/// the class's, the pick-ups' and where her coins fall. Every pick-up stands on open floor, and each is out of reach of the others, so
/// that walking up to one offers that one and no other.
/// </summary>
public sealed record HallPlan
{
    public required Vector3 BossPlace { get; init; }

    public required Vector3 PlayerStart { get; init; }

    /// <summary>Where a player who is out watches from, and how that view is turned.</summary>
    public required (Vector3 Place, float Yaw, float Pitch) Spectator { get; init; }

    /// <summary>Who of the class is in the fight, and where they start.</summary>
    public required Standing[] Class { get; init; }

    public required Vector3[] ItemPlaces { get; init; }

    public required Vector3[] HeartPlaces { get; init; }

    public required Vector3[] CratePlaces { get; init; }

    public CrateKind Crate { get; init; } = CrateKind.VaultingBox;

    /// <summary>Where the coins of her defeat fall: all of their disc lies on open floor.</summary>
    public required Vector3 CoinPlace { get; init; }

    /// <summary>
    /// In metres along the floor from her feet: the nearest that the player's body comes to her. From there, looking at her middle,
    /// all of her, from her shoes to the top of her hair, stands between the bands of the HUD at the top and the bottom of the view,
    /// and her hands at rest are in sight. The higher her stage, the farther.
    /// </summary>
    public float StandOff { get; init; } = 6.2f;

    /// <summary>
    /// The middle of the open floor where the classmates run, and its size along X and Z. The floor round each pick-up, within
    /// <see cref="ClearOfPickUps"/>, is left out of it.
    /// </summary>
    public required (Vector3 Centre, Vector2 Size) RunArea { get; init; }

    /// <summary>
    /// In metres along the floor from a pick-up: no run of a classmate ends nearer than this, so that the class does not stand on the
    /// spots, nor in the way of the player who comes for what lies there. They still run past.
    /// </summary>
    public float ClearOfPickUps { get; init; } = 2;

    /// <summary>Every place that offers something to the player who walks up to it.</summary>
    public IEnumerable<Vector3> PickUps => [.. ItemPlaces, .. HeartPlaces, .. CratePlaces];
}
