using Tavrel.Script;
using Zindle.Engine.Graphics;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>Under the board: how much of it is clean, and how to scrub with the device in the player's hands.</summary>
internal sealed class CleaningGauge : Component
{
    [Term]
    private const string WithMouse = "mini_board_mouse", WithFinger = "mini_board_touch", WithStick = "mini_board_stick";

    private InputDevice? shownFor;

    public required WipeSurface Surface { get; init; }

    public required Slider Bar { get; init; }

    public required Label Hint { get; init; }

    public static SceneObject Of(WipeSurface surface) =>
        Column(8,
                Title(WithMouse, 44).Localized().As(out Label hint),
                Kit.Bar(Tone.Green, 0, 900, 64).As(out Slider bar).Holding(Icon(Icons.Star, 110).CenteredOn(Anchor.Right, y: 4)))
            .Pinned(Anchor.Bottom, y: 44).With(new CleaningGauge { Surface = surface, Bar = bar, Hint = hint });

    protected override void OnLateFrame()
    {
        Bar.Value = Surface.Enabled ? Surface.Progress : 1;

        // Once the board is clean there is nothing left to scrub, and "Spotless!" says so.
        Hint.Owner.IsActive = Surface.Enabled;
        if (shownFor == World.Input.LastDevice)
            return;

        shownFor = World.Input.LastDevice;
        Hint.ShowTerm(shownFor switch
        {
            InputDevice.KeyboardAndMouse => WithMouse,
            InputDevice.Gamepad => WithStick,
            _ => WithFinger,
        });
    }
}
