namespace Tavrel.Script;

/// <summary>
/// Tells what to do about her drums, which hurt a player who moves into their way while her shots hurt one who keeps still: one sign
/// while a drum that is out has the player on its lane ahead of it, and the other while two are out and the player stands between them,
/// off both lanes, where stepping forward or back is safe and stepping aside is not.
/// </summary>
public sealed class DrumWarning : PlayerWarning
{
    /// <summary>Warns of the gap between two drums rather than of a lane.</summary>
    public bool BetweenThem { get; init; }

    protected override bool Threatens(Vector3 feet)
    {
        var ahead = World.Live<DrumbItemMusicMode>().ToArray().Where(drum => drum.Owner.IsActiveInScene && drum.IsAhead(feet)).ToArray();
        if (!BetweenThem)
            return ahead.Any(drum => drum.IsOnLane(feet));

        return !ahead.Any(drum => drum.IsOnLane(feet))
            && ahead.Any(drum => drum.Owner.Position.X < feet.X) && ahead.Any(drum => drum.Owner.Position.X > feet.X);
    }
}
