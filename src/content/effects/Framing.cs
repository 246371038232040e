using Tavrel.Script;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Effects;

/// <summary>
/// Keeps a hit's burst readable from wherever the player stands: close to her it shrinks, so that it never takes more than a share
/// of the picture, far across a hall it grows, so that its word can still be read, and one that goes off over her face is moved out
/// to the side of her head, so that her reaction shows.
/// </summary>
public sealed class Framing : Component
{
    /// <summary>The most of the picture's height that a burst may cover.</summary>
    public const float MostOfPicture = 0.4f;

    /// <summary>The least of the picture's height that a burst covers, however far off it goes, up to <see cref="MostGrowth"/>.</summary>
    public const float LeastOfPicture = 0.2f;

    /// <summary>The most that a far burst is grown by.</summary>
    public const float MostGrowth = 1.8f;

    /// <summary>How far her face reaches round its middle, in metres of a teacher at her everyday size.</summary>
    public const float FaceRadius = 0.24f;

    /// <summary>Where the middle of her face is from her head's bone, in the same metres.</summary>
    private static readonly Vector3 FaceFromHead = new(0, 0.16f, 0.02f);

    /// <summary>How far the burst reaches round its middle, in metres at its true size.</summary>
    public float Reach { get; init; } = 0.9f;

    /// <summary>What the game scales the burst to, which its true size already makes up for.</summary>
    public float MountScale { get; init; } = 1;

    private bool placed;

    /// <summary>How far the burst reaches round its middle as it is placed, in metres.</summary>
    public float Covers { get; private set; }

    /// <summary>Whether it is on show, placed where it plays.</summary>
    public bool IsShowing => placed && Owner.Get<Zindle.Engine.Particles.ParticlePlayer>() is { IsPlaying: true };

    protected override void OnEnable() => placed = false;

    // Effects are placed after they are switched on, so this is done on the first frame.
    protected override void OnFrame()
    {
        if (placed)
            return;

        placed = true;
        if (Camera.Current is not { } camera)
            return;

        var reach = Reach * Owner.LocalScale.X / MountScale;
        var eye = camera.Owner;
        var shrink = Shrink(Vector3.Dot(Owner.Position - eye.Position, eye.Forward), reach, camera.FieldOfView);
        Owner.LocalScale *= shrink;
        reach *= shrink;
        Covers = reach;

        foreach (var teacher in World.Live<TeacherIdentifier>())
        {
            if (!teacher.Owner.IsActive)
                continue;

            var (face, radius) = FaceOf(teacher);
            Owner.Position = Beside(Owner.Position, face, radius, reach, eye.Right, eye.Up);
        }
    }

    /// <summary>The middle of her face and how far it reaches round it, in metres of the room, at whatever size she is now.</summary>
    public static (Vector3 Middle, float Radius) FaceOf(TeacherIdentifier teacher)
    {
        var size = teacher.Head.Scale.Y;
        return (teacher.Head.Position + teacher.Head.Rotation * (FaceFromHead * size), FaceRadius * size);
    }

    /// <summary>
    /// The share of its size that a burst takes at a distance ahead of the camera, so that it stays within its shares of the picture:
    /// less than 1 close up, more far off.
    /// </summary>
    public static float Shrink(float ahead, float reach, float fieldOfView)
    {
        if (ahead <= 0 || reach <= 0)
            return 1;

        var pictureHeight = 2 * ahead * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var (least, most) = (LeastOfPicture * pictureHeight / (2 * reach), MostOfPicture * pictureHeight / (2 * reach));
        return Math.Clamp(Math.Max(1, Math.Min(least, MostGrowth)), 0.05f, Math.Max(0.05f, most));
    }

    /// <summary>
    /// Where a burst goes so that, as the camera sees it, it does not cover a face: where it is if it is clear of it, else out to the
    /// side it is already on and a little up, by the head's side.
    /// </summary>
    public static Vector3 Beside(Vector3 burst, Vector3 face, float faceRadius, float reach, Vector3 right, Vector3 up)
    {
        var offset = burst - face;
        var across = new Vector2(Vector3.Dot(offset, right), Vector3.Dot(offset, up));
        var clear = faceRadius + 0.65f * reach;
        if (across.Length() >= clear)
            return burst;

        var side = across.X < 0 ? -1 : 1;
        var wanted = new Vector2(side * clear, faceRadius * 0.4f);
        var move = wanted - across;
        return burst + right * move.X + up * move.Y;
    }
}
