/*
 * Builds the screens for a won and a lost mini game on one shared layout. Won and Lost each choose
 * a picture, tone and terms, and Result turns them into a popup and gives back its two buttons.
 * The caller then binds those buttons to its own view type: the ad button claims a bonus after a
 * win and retries after a loss. Intro gives both screens the same opening, each with its own
 * sound.
 */
using Tavrel.Script;
using Zindle.Content.Effects;
using Zindle.Engine.Animation;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The two ways in which a mini game ends.</summary>
internal static class ResultViews
{
    /// <summary>Input is locked for this long, so that one answer too many does not press what comes up under the pointer.</summary>
    private const float IntroSeconds = 0.5f;

    public static SceneObject Won()
    {
        // Kept in a variable because it is used twice, as the popup's picture and as the view's
        // ContentWin. The two small coins mirror each other, at 150 to either side and tilted 18
        // degrees opposite ways.
        var prize = Blank("Prize").Sized(440, 440).Holding(
            Rays(560, Palette.Yellow),
            Coin(170, -150, -20, 18),
            Coin(170, 150, -20, -18),
            Coin(280, 0, 50, 0),
            Title("40", 150).Sized(420, 170).CenteredOn(Anchor.Center, y: -125).As(out Label coins),
            EffectCatalog.Build("VFX_Sparkles"));
        // Result runs before the arguments of AsView are evaluated, so `back` and `ad` are already
        // set when the view reads them.
        return Result(nameof(MiniGameRewardView), Tone.Teal, "mini_won", prize, "mini_won_text", "mini_double", out var back, out var ad)
            .AsView(
                new MiniGameRewardView { ContentWin = prize, CoinsTxt = coins, BackToClassBtn = back, ClaimBonusBtn = ad },
                Intro(ConstSoundName.SFX_Claim));

        static SceneObject Coin(float size, float x, float y, float roll) =>
            Icon(Icons.Coin, size).CenteredOn(Anchor.Center, x, y).Turned(roll: roll);
    }

    public static SceneObject Lost()
    {
        var dunce = Icon(Drawings.Sprite("vignettes/dunce"), 440);
        return Result(nameof(MiniGameLoseView), Tone.Slate, "mini_lost", dunce, "mini_lost_text", "mini_retry", out var back, out var ad)
            .AsView(new MiniGameLoseView { BackToClassBtn = back, RetryBtn = ad }, Intro(ConstSoundName.SfxFlunked));
    }

    /// <summary>
    /// Both out parameters are set while the nested arguments are built. Only the back button is
    /// Preferred and Dismissing; what the ad button does is left to the view. The two buttons take
    /// 470 + 32 + 470 = 972 of the popup's 1140.
    /// </summary>
    private static SceneObject Result(
        string name, Tone tone, string title, SceneObject picture, string remark, string adOffer, out Button back, out Button ad) =>
        Screen(name, Backdrop(tone), Popup(title, 1140, 860,
            picture,
            Sentence(remark, 42).Localized().FillingWidth().High(64),
            Row(32,
                Button(adOffer, Tone.Yellow, Icons.Video, 470, 120).Localized().As(out ad),
                Button("mini_back", Tone.Green, width: 470, height: 120).Localized().Preferred().Dismissing().As(out back))).Localized());

    /// <summary>
    /// Dividing by the length turns seconds into progress from 0 to 1: at 0.25 s the ease is asked
    /// for 0.5. OutBack goes a little past full size before it settles at 1. Using the one constant
    /// for both the length and the division makes the panel reach full size just as the timeline
    /// ends.
    /// </summary>
    private static Timeline Intro(string sound) =>
        new(IntroSeconds, new Track("Panel", (panel, time) => panel.Scaled(Ease.OutBack.At(time / IntroSeconds))))
        {
            Marks = [Cue.Playing(0, sound)],
        };
}
