/*
 * Works out a cut-scene camera's place, aim and field of view at a given moment from recorded
 * shots and jolts. CutScene fills both lists through Cut and Jolt, then hands Show to a track that
 * calls it with the time. Show keeps nothing between calls, so the picture depends only on the
 * time and the lists.
 */
using Zindle.Engine.Graphics;

namespace Zindle.Content.Making.Motion;

/// <summary>Where a camera stands and what it looks at, in the space of its cut-scene.</summary>
/// <param name="FieldOfView">In degrees, from the bottom of the picture to its top.</param>
public readonly record struct Framing(Vector3 From, Vector3 At, float FieldOfView = 45)
{
    public static Framing Mix(Framing a, Framing b, float amount) =>
        new(Vector3.Lerp(a.From, b.From, amount), Vector3.Lerp(a.At, b.At, amount), float.Lerp(a.FieldOfView, b.FieldOfView, amount));
}

/// <summary>The shots of a cut-scene. Each lasts until the cut to the next.</summary>
internal sealed class CameraWork(float seconds)
{
    private const float JoltSeconds = 0.45f;

    private readonly List<(float Time, Framing Start, Framing End, Ease Ease)> shots = [];
    private readonly List<(float Time, float Degrees)> jolts = [];

    public bool HasShots => shots.Count > 0;

    public void Cut(float time, Framing start, Framing end, Ease ease)
    {
        shots.Add((time, start, end, ease));
        // Show relies on time order, while a script may add its shots in any order.
        shots.Sort((a, b) => a.Time.CompareTo(b.Time));
    }

    public void Jolt(float time, float degrees) => jolts.Add((time, degrees));

    public void Show(SceneObject camera, float time)
    {
        // Takes the last shot begun, or the first if none has: with shots at 0, 2 and 5, time 3
        // picks the one at 2, a third of the way to its cut. An empty list would throw below, so
        // Build checks HasShots first.
        var index = shots.Count - 1;
        while (index > 0 && shots[index].Time > time)
            index--;

        var shot = shots[index];
        var cut = index + 1 < shots.Count ? shots[index + 1].Time : seconds;
        var framing = Framing.Mix(shot.Start, shot.End, shot.Ease.At(Scalar.Fraction(shot.Time, cut, time)));
        camera.LocalPosition = framing.From;
        camera.LocalRotation = Quaternion.Facing(framing.At - framing.From) * Quaternion.Euler(ShakeAt(time));
        camera.Require<Camera>().FieldOfView = framing.FieldOfView;
    }

    private Vector3 ShakeAt(float time)
    {
        var shake = Vector3.Zero;
        foreach (var jolt in jolts)
        {
            var done = Scalar.Fraction(jolt.Time, jolt.Time + JoltSeconds, time);
            // Squared, so that the shake dies away fast: halfway through a jolt of 4 degrees, 1 is
            // left.
            var degrees = jolt.Degrees * (1 - done) * (1 - done);
            shake += new Vector3(float.SinPi(9 * done), float.SinPi(6 * done) / 2, float.SinPi(7 * done) / 2) * degrees;
        }

        return shake;
    }
}
