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
    public const float LeastOfPicture = 0.34f;

    /// <summary>The most that a far burst is grown by: enough for a giant's, seen across her hall, to read at a glance.</summary>
    public const float MostGrowth = 3;

    /// <summary>
    /// Above this size of her head, she is a boss that towers over the player and fills the view, and a burst on her takes this much
    /// more of the picture, so that its word reads against her as it does against her everyday size across a room.
    /// </summary>
    private const float ToweringSize = 1.5f, ToweringShare = 1.3f;

    /// <summary>Half the width of her body, as the camera sees it, in the same metres as <see cref="FaceRadius"/>.</summary>
    public const float BodyHalfWidth = 0.34f;

    /// <summary>How far above where it goes off a burst's word comes to rest, as a share of how far the burst reaches.</summary>
    private const float WordRise = 0.72f;

    /// <summary>Half the height of a burst's word, as a share of how far the burst reaches.</summary>
    private const float WordHalfHeight = 0.35f;

    /// <summary>Half the width of a burst's word, as a share of how far the burst reaches.</summary>
    private const float WordHalfWidth = 0.6f;

    /// <summary>How far her hands reach to each side of her face as she rages, in the same metres as <see cref="FaceRadius"/>.</summary>
    private const float ArmsHalfWidth = 0.75f;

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

        // One that goes off out of the picture, as the player turns round, is placed once it comes into view.
        if (Camera.Current is { } seen && !InView(seen.ToScreen(Owner.Position), World.Display.Size))
            return;

        placed = true;
        if (Camera.Current is not { } camera)
            return;

        var reach = Reach * Owner.LocalScale.X / MountScale;
        var eye = camera.Owner;
        var towering = World.Live<TeacherIdentifier>().ToArray().Any(teacher => teacher.Owner.IsActive && teacher.Head.Scale.Y > ToweringSize);
        var shrink = Shrink(Vector3.Dot(Owner.Position - eye.Position, eye.Forward), reach, camera.FieldOfView, towering ? ToweringShare : 1);
        Owner.LocalScale *= shrink;
        reach *= shrink;
        Covers = reach;

        // The word flies up from where the hit lands and comes to rest above it; it is where the word rests that is kept clear.
        var rise = eye.Up * (WordRise * reach);
        var word = Owner.Position + rise;
        foreach (var teacher in World.Live<TeacherIdentifier>())
        {
            if (!teacher.Owner.IsActive)
                continue;

            var (face, radius) = FaceOf(teacher);
            var feet = Vector3.Dot(teacher.Owner.Position - face, eye.Up);
            word = Beside(OffHerBody(word, face, radius, feet, reach, eye.Right, eye.Up), face, radius, reach, eye.Right, eye.Up);
            word = Beside(BelowTheTop(camera, word, reach), face, radius, reach, eye.Right, eye.Up, lift: null);
            word = BesideHerArms(word, face, radius, feet, reach, eye.Right, eye.Up);
        }

        Owner.Position = BelowTheTop(camera, word, reach) - rise;
    }

    /// <summary>
    /// Where a burst's word goes so that it does not sit on her body, where it would be read as part of her clothes: one over her,
    /// below her face, is raised to her face, to be put out beside her head.
    /// </summary>
    /// <param name="feet">How far her feet are above her face, along <paramref name="up"/>: below it, so less than 0.</param>
    public static Vector3 OffHerBody(Vector3 word, Vector3 face, float faceRadius, float feet, float reach, Vector3 right, Vector3 up)
    {
        var (across, height) = (Vector3.Dot(word - face, right), Vector3.Dot(word - face, up));
        var halfWidth = BodyHalfWidth / FaceRadius * faceRadius + 0.5f * reach;
        return Math.Abs(across) < halfWidth && height < 0 && height > feet ? word - up * height : word;
    }

    /// <summary>
    /// Where a burst's word goes that has come down onto her body: towering over the player, her face is up under the HUD's top strip,
    /// and a word let down below that strip lands on her chest. It goes straight out to the side it is on, clear of her arms, as high
    /// as the strip lets it.
    /// </summary>
    /// <param name="feet">How far her feet are above her face, along <paramref name="up"/>: below it, so less than 0.</param>
    public static Vector3 BesideHerArms(Vector3 word, Vector3 face, float faceRadius, float feet, float reach, Vector3 right, Vector3 up)
    {
        var (across, height) = (Vector3.Dot(word - face, right), Vector3.Dot(word - face, up));
        var clear = ArmsHalfWidth / FaceRadius * faceRadius + WordHalfWidth * reach;
        if (Math.Abs(across) >= clear || height >= 0 || height <= feet)
            return word;

        var side = across < 0 ? -1 : 1;
        return word + right * (side * clear - across);
    }

    /// <summary>
    /// Where a burst goes so that its word stays below the HUD's top strip and below the banner of a cover while one shows: it is let
    /// down, as seen from the camera, by as much as it would go over.
    /// </summary>
    private static Vector3 BelowTheTop(Camera camera, Vector3 burst, float reach)
    {
        var screen = World.Display.Size.Y;
        var line = Math.Max(Zindle.Content.Views.UnderTheHud.TopStrip, Zindle.Content.Views.CurtainDrop.BannerLine()) * screen;
        var wordTop = camera.Owner.Up * (WordHalfHeight * reach);
        var (middle, top) = (camera.ToScreen(burst), camera.ToScreen(burst + wordTop));
        var upward = top.Y - middle.Y;
        if (middle.Z <= 0 || top.Z <= 0 || Math.Abs(upward) < 1e-3f)
            return burst;

        var fromTop = upward < 0 ? top.Y : screen - top.Y;
        return fromTop >= line ? burst : burst - wordTop * ((line - fromTop) / Math.Abs(upward));
    }

    private static bool InView(Vector3 screen, Vector2 size) =>
        screen.Z > 0 && screen.X >= 0 && screen.Y >= 0 && screen.X <= size.X && screen.Y <= size.Y;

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
    /// <param name="share">What the shares of the picture are multiplied by: more than 1 for a burst on a figure that fills the view.</param>
    public static float Shrink(float ahead, float reach, float fieldOfView, float share = 1)
    {
        if (ahead <= 0 || reach <= 0)
            return 1;

        var pictureHeight = 2 * ahead * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) * share;
        var (least, most) = (LeastOfPicture * pictureHeight / (2 * reach), MostOfPicture * pictureHeight / (2 * reach));
        return Math.Clamp(Math.Max(1, Math.Min(least, MostGrowth)), 0.05f, Math.Max(0.05f, most));
    }

    /// <summary>
    /// Where a burst goes so that, as the camera sees it, it does not cover a face: where it is if it is clear of it, else out to the
    /// side it is already on and a little up, by the head's side.
    /// </summary>
    /// <param name="lift">
    /// How far above the middle of her face, in shares of its radius, one that is moved goes; with null, it goes straight out, and no
    /// higher than her face.
    /// </param>
    public static Vector3 Beside(Vector3 burst, Vector3 face, float faceRadius, float reach, Vector3 right, Vector3 up, float? lift = 0.4f)
    {
        var offset = burst - face;
        var across = new Vector2(Vector3.Dot(offset, right), Vector3.Dot(offset, up));
        var clear = faceRadius + 0.65f * reach;
        if (across.Length() >= clear)
            return burst;

        var side = across.X < 0 ? -1 : 1;
        var wanted = new Vector2(side * clear, lift is { } rise ? faceRadius * rise : Math.Min(across.Y, 0));
        var move = wanted - across;
        return burst + right * move.X + up * move.Y;
    }
}
