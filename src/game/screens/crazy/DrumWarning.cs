namespace Tavrel.Script;

/// <summary>
/// Tells what to do about her drums, which hurt a player who moves into their way while her shots hurt one who keeps still: while a
/// drum that is out has the player on its lane ahead of it, the sign of the way, as the player looks, to the nearer edge of the lane;
/// and while two are out and the player stands between them, off both lanes, the sign that stepping forward or back is safe and
/// stepping aside is not.
/// </summary>
public sealed class DrumWarning : PlayerWarning
{
    /// <summary>Warns of the gap between two drums rather than of a lane.</summary>
    public bool BetweenThem { get; init; }

    /// <summary>For a lane's sign: the way out of the lane that it points, as the player looks, -1 to the left and 1 to the right.</summary>
    public int Side { get; init; }

    /// <summary>For a lane's sign that points ahead (1) or back (-1) rather than to a side: the way out for one who faces across the lanes.</summary>
    public int Ahead { get; init; }

    protected override bool Threatens(Vector3 feet)
    {
        var ahead = World.Live<DrumbItemMusicMode>().ToArray().Where(drum => drum.Owner.IsActiveInScene && drum.IsAhead(feet)).ToArray();
        var onIts = ahead.FirstOrDefault(drum => drum.IsOnLane(feet));
        if (!BetweenThem)
            return onIts is not null && WayOut(onIts, feet) == (Side, Ahead);

        return onIts is null
            && ahead.Any(drum => drum.Owner.Position.X < feet.X) && ahead.Any(drum => drum.Owner.Position.X > feet.X);
    }

    /// <summary>
    /// Away from the middle of the lane, to its nearer edge, told as the way the player would step: to their left or right, or, for
    /// one who faces more across the lanes than along them, ahead or back.
    /// </summary>
    private (int Side, int Ahead) WayOut(DrumbItemMusicMode drum, Vector3 feet)
    {
        var along = drum.Owner.Forward;
        var across = (feet - drum.Owner.Position - along * Vector3.Dot(feet - drum.Owner.Position, along)).Flat;
        var way = across.LengthSquared() > 1e-6f ? across : drum.Owner.Right.Flat;
        if (Player is not { } player)
            return (1, 0);

        var (right, ahead) = (Vector3.Dot(way, player.Right.Flat), Vector3.Dot(way, player.Forward.Flat));
        return Math.Abs(right) >= Math.Abs(ahead) ? (right < 0 ? -1 : 1, 0) : (0, ahead < 0 ? -1 : 1);
    }
}
