using Zindle.Engine.Animation;

namespace Zindle.Content.Making.Motion;

/// <summary>How a rigid thing lies, from where it is at rest.</summary>
/// <param name="Turn">Euler angles, which may run past a full turn.</param>
public readonly record struct Spot(Vector3 Move = default, Vector3 Turn = default, float Size = 1)
{
    public static Spot Rest => new(Size: 1);

    public static implicit operator Spot(Vector3 move) => new(move);
}

/// <summary>The way that a rigid thing takes, leg by leg, in a cut-scene or in a clip of its own. It waits at its last spot.</summary>
public sealed class Route
{
    private readonly List<Stop> stops;

    private Route(Spot first) => stops = [new Stop(0, first, Ease.Linear, 0)];

    public float Seconds => stops[^1].Time;

    public static Route From(Spot spot) => new(spot);

    /// <summary>A clip in which each named part of an object takes its route, and that lasts as long as the longest.</summary>
    public static Clip Clip(string name, bool loops, params (string Part, Route Route)[] parts) =>
        new RouteClip(name, parts) { Loops = loops };

    /// <param name="arc">Metres by which the way bulges upward, like a throw.</param>
    public Route To(Spot spot, float seconds, Ease ease = Ease.InOutSine, float arc = 0)
    {
        stops.Add(new Stop(Seconds + seconds, spot, ease, arc));
        return this;
    }

    public Route Wait(float seconds) => To(stops[^1].Spot, seconds);

    /// <summary>Where something that rests at the given pose is at a moment.</summary>
    public LocalPose At(float time, LocalPose rest)
    {
        var next = 0;
        while (next < stops.Count - 1 && stops[next].Time <= time)
            next++;

        var (from, to) = (stops[Math.Max(next - 1, 0)], stops[next]);
        var amount = time >= to.Time ? 1 : to.Ease.At(Scalar.Fraction(from.Time, to.Time, time));
        return new LocalPose(
            rest.Position + Vector3.Lerp(from.Spot.Move, to.Spot.Move, amount) + Vector3.Up * to.Arc * 4 * amount * (1 - amount),
            rest.Rotation * Quaternion.Euler(Vector3.Lerp(from.Spot.Turn, to.Spot.Turn, amount)),
            rest.Scale * float.Lerp(from.Spot.Size, to.Spot.Size, amount));
    }

    private readonly record struct Stop(float Time, Spot Spot, Ease Ease, float Arc);

    private sealed class RouteClip(string name, (string Part, Route Route)[] parts)
        : Clip(name, parts.Max(part => part.Route.Seconds), Array.ConvertAll(parts, part => part.Part))
    {
        public override void Sample(float time, Span<LocalPose> poses)
        {
            for (var i = 0; i < parts.Length; i++)
                poses[i] = parts[i].Route.At(time, poses[i]);
        }
    }
}
