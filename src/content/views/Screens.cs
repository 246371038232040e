using Hollin.Scripts.UIModule.ScreenFlow;
using Zindle.Engine.Animation;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>What turns pieces of the <see cref="Kit"/> into views that the screen manager can open.</summary>
public static class Screens
{
    private const float PopSeconds = 0.22f;
    private const float PopStartScale = 0.7f;

    /// <summary>The intro of a popup: its "Panel" springs out.</summary>
    public static Timeline PopIn { get; } = new(PopSeconds,
        new Track("Panel", (panel, time) => panel.Scaled(float.Lerp(PopStartScale, 1, Ease.OutBack.At(time / PopSeconds)))));

    /// <summary>No transition, on purpose: a timeline that is merely missing is warned of.</summary>
    private static Timeline Cut { get; } = new(0);

    /// <summary>Brings a part that has a <see cref="WidgetGroup"/> down like a rubber stamp, at these seconds of a timeline.</summary>
    /// <param name="startScale">How many times its size the stamp comes down from: keep it small enough that it stays on its panel.</param>
    public static Track Stamping(string part, float starts, float lands, float rests, float startScale = 3.5f) => new(part, (stamp, time) =>
    {
        const float Squash = 0.12f;
        var (fall, rebound) = (Scalar.Fraction(starts, lands, time), Scalar.Fraction(lands, rests, time));
        stamp.Require<WidgetGroup>().Alpha = fall;
        stamp.Scaled(float.Lerp(startScale, 1, Ease.InQuad.At(fall)) - Squash * MathF.Sin(rebound * MathF.PI));
    });

    /// <summary>A scene's canvas. The views that it starts with wait under the root of shown screens to be bound by hand.</summary>
    public static SceneObject RootCanvas(params IEnumerable<SceneObject> views)
    {
        var (closed, shown, overlay) = (Root("Closed"), Root("Shown").Holding(views), Root("Overlay"));
        var roots = new RootUICanvas { RootUIShowTransform = shown, RootUIClosedTransform = closed, RootUIOverlayTransform = overlay };
        return Kit.Blank("RootUICanvas").With(new Canvas(), roots).Holding(closed, shown, overlay);

        static SceneObject Root(string name) => Kit.Blank(name).Filling();
    }

    /// <summary>Makes a <see cref="Kit.Screen"/> the template of a view. Having no outro, it goes in the call that closes it.</summary>
    public static SceneObject AsView(this SceneObject screen, BaseView view, Timeline? intro = null)
    {
        var transition = new UIScreenTransition
        {
            IntroAnimation = screen.Add(new TimelinePlayer { Timeline = intro ?? Cut, PlaysOnActivation = false }),
            OutroAnimation = screen.Add(new TimelinePlayer { Timeline = Cut, PlaysOnActivation = false }),
        };
        return screen.With(view, transition);
    }
}
