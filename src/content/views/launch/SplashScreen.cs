using Hollin.DI;
using Hollin.Scripts.Models;
using Hollin.Scripts.Utilities.UserData;
using Tavrel.Script;
using Zindle.Engine.Animation;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The logo as a gag: the letters drop in, the teacher rises to see who did that, and gets a plunger on the forehead.</summary>
internal static class SplashScreen
{
    // The beats, in seconds.
    private const float LetterSpacing = 0.06f, LetterFall = 0.2f;
    private const float SheRises = 0.45f, RiseLength = 0.3f;
    private const float Throw = 0.92f, Hit = 1.1f;

    private const float FallHeight = 1100, HidingDepth = 820, ThrowDistance = 1500;

    /// <summary>The wait for the loading screen starts at once, so that the gag costs the player no time.</summary>
    private static readonly Timeline Gag = new(SplashManager.Seconds,
    [
        .. Logo.Spelling.Select((letter, i) => new Track($"{letter}", (piece, time) => Drop(piece, time - i * LetterSpacing - LetterFall))),
        new Track("Teacher", RiseAndReel),
        new Track("Plunger", FlyAndStick),
        new Track("Smug", (face, time) => face.IsActive = time < Hit),
        new Track("Furious", (face, time) => face.IsActive = time >= Hit),
        new Track("Glasses", (glasses, time) => glasses.Turned(roll: Logo.GlassesTilt * Ease.OutElastic.At((time - Hit) / 0.5f))),
        new Track("Outburst", (steam, time) => steam.Scaled(Ease.OutBack.At((time - Hit - 0.12f) / 0.25f))),
        new Track("Logo", (logo, time) => logo.Scaled(1 + 0.05f * Ring(time - Hit, hertz: 5, fade: 9))),
    ])
    {
        Marks =
        [
            Cue.Calling<SplashManager>(0, splash => splash.LoadLoadingScene().Forget()),
            .. Logo.Spelling.Select((_, i) => Cue.Playing(LetterFall + i * LetterSpacing, "sfx_tap")),
            Cue.Playing(Throw, "sfx_throw"),
            Cue.Playing(Hit, "sfx_itemcollided"),
            Cue.Playing(Hit + 0.12f, "sfx_teacherangry"),
        ],
    };

    public static SceneObject Build() => Blank("Splash")
        .Holding(Backdrop(Tone.Yellow), Logo.Build().CenteredOn(Anchor.Center, y: -50))
        .With(new Canvas(), new SplashManager(), new SavedVolume(), new TimelinePlayer { Timeline = Gag });

    /// <summary>A swing between -1 and 1 that starts at a moment and dies away.</summary>
    private static float Ring(float since, float hertz, float fade) =>
        since < 0 ? 0 : MathF.Sin(since * hertz * MathF.Tau) * MathF.Exp(-since * fade);

    private static void Drop(SceneObject letter, float sinceLanding)
    {
        var squash = 0.4f * Ring(sinceLanding, hertz: 4, fade: 9);
        var height = FallHeight * (1 - Ease.InQuad.At(1 + sinceLanding / LetterFall));
        letter.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        letter.Widget.Offset = new Vector2(0, height - squash * letter.Widget.Size.Y / 2);
    }

    private static void RiseAndReel(SceneObject teacher, float time)
    {
        var reel = Ring(time - Hit, hertz: 3, fade: 6);
        teacher.Widget.Offset = new Vector2(-60 * reel, -HidingDepth * (1 - Ease.OutBack.At((time - SheRises) / RiseLength)));
        teacher.Turned(roll: 20 * reel);
    }

    private static void FlyAndStick(SceneObject plunger, float time)
    {
        var (up, across) = MathF.SinCos(float.DegreesToRadians(Logo.PlungerTilt));
        plunger.IsActive = time >= Throw;
        plunger.Widget.Offset = Logo.Forehead + new Vector2(across, up) * ThrowDistance * Scalar.Fraction(Hit, Throw, time);
        plunger.Turned(roll: Logo.PlungerTilt + 26 * Ring(time - Hit, hertz: 7, fade: 3.5f));
    }
}

/// <summary>Reads the player's sound volume ahead of the other records, so that a game that was muted starts in silence.</summary>
internal sealed class SavedVolume : Component
{
    protected override void OnStart() => Apply().Forget();

    private async GameTask Apply()
    {
        if (await this.GetCurrentContainer().Resolve<IHandleUserDataServices>().Load<SoundSetting>() is { } saved)
            World.Audio.SoundVolume = saved.SoundValue.Value;
    }
}
