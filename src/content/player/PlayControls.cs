using Tavrel.Script;
using Zindle.Content.Views;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Player;

public static class PlayControls
{
    private const float StickRadius = 110, DishRadius = 145;

    /// <summary>
    /// The backmost piece of every gameplay screen. While its middle is uncovered the cursor is captured; fingers look around on it,
    /// and walk with the stick in its lower left.
    /// </summary>
    public static SceneObject Area()
    {
        var stick = Stick();
        return Blank("PlayArea").Filling()
            .With(new HitArea(), new PlayArea(), new TouchLookPad { ControlPath = GameInputActions.LookControl })
            .With(new ShownAfterFirstTouch { Controls = stick })
            .Holding(Screen("Touch", stick.Inactive()).With(new StepsAside()));
    }

    private static SceneObject Stick()
    {
        var knob = Icon(Skins.Round(Tone.Cream, 120), 120).Named("Knob");
        var dish = Icon(Skins.Plain(DishRadius), 2 * DishRadius).Named("Dish").Tinted(Palette.Ink.WithAlpha(0.35f))
            .CenteredOn(Anchor.BottomLeft, 260, 400).Holding(knob);
        return Blank("Stick").Spanning(0, 0, 0.35f, 0.5f).Holding(dish).With(new HitArea(), new TouchStick
        {
            ControlPath = GameInputActions.MoveControl,
            stickType = StickType.Floating,
            movementRange = StickRadius,
            deadZone = 0.15f,
            background = dish.Widget,
            handle = knob.Widget,
        });
    }
}
