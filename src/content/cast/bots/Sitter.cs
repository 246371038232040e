namespace Zindle.Content.Cast;

/// <summary>Takes the chair along when a student swings round on it, or their legs would pass through its back.</summary>
public sealed class Sitter : Component
{
    /// <summary>Any further from the chair's middle, and the student has left it.</summary>
    private const float MetresOfSeat = 0.1f;

    /// <summary>Quicker than a student turns. It only shows when one comes back to a chair that was left askew.</summary>
    private const float DegreesPerSecond = 900;

    public required SceneObject Chair { get; init; }

    protected override void OnLateFrame()
    {
        var facing = Owner.Forward.Flat;
        if (facing != Vector3.Zero && Vector3.Distance(Owner.Position, Chair.Position) <= MetresOfSeat)
            Chair.Rotation = Chair.Rotation.TurnedTowards(Quaternion.Facing(facing), DegreesPerSecond * Time.Delta);
    }
}
