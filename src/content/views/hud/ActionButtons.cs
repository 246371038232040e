using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The buttons that gameplay offers and withdraws. <see cref="Set"/> makes a screen's choice of them into one widget.</summary>
public static class ActionButtons
{
    public const float FireSize = 200;

    private const float Edge = 44, Foot = 58;

    public const float PromptWidth = 340;

    public static readonly Vector2 PromptSize = new(PromptWidth, 92);

    public static SceneObject OfClassroom() => Set(Jump(), Fire(), PickUp(), PickUpForAd());

    public static SceneObject Set(params SceneObject[] buttons) => Blank("Actions").Filling().Holding(buttons)
        .With(new ButtonContextItemView { contextButtonHelpers = [.. buttons.Select(button => button.Require<ContextButtonHelper>())] });

    public static SceneObject Fire()
    {
        var face = Icon(Skins.Round(Tone.Green, FireSize), FireSize).Holding(
            Icon(Drawings.Sprite("hud/throw"), 124).CenteredOn(Anchor.Center, y: 26),
            Title("hud_fire", 40).Localized().Sized(150, 50).CenteredOn(Anchor.Center, y: -42));
        return Pressable(face.With(new Popping { From = 0.6f }), FireSize / 2).Named("Fire").PressedBy(HudKeys.Fire())
            .CenteredOn(Anchor.BottomRight, -Edge - FireSize / 2, Foot + FireSize / 2).With(new SpotlightTarget { Spot = Spot.Fire })
            .Doing(ContextActionType.Fire);
    }

    /// <summary>
    /// With the bag and the quick slot at the lower left, over the empty hand: at the lower right it would stand on what the other
    /// hand holds.
    /// </summary>
    public static SceneObject Jump()
    {
        const float Size = 120, AfterTheQuickSlot = 378;
        return Pressable(Icon(Skins.Round(Tone.Blue, Size), Size).Holding(Icon(Icons.Jump, 76).CenteredOn(Anchor.Center, y: 4)), Size / 2,
                sound: new JumpButtonTapSound())
            .Named("Jump").PressedBy(HudKeys.Jump()).CenteredOn(Anchor.BottomLeft, AfterTheQuickSlot + Size / 2, Foot + Size / 2)
            .Doing(ContextActionType.Jump, fromTheStart: true);
    }

    public static SceneObject PickUp() => Prompt("hud_pick_up", Tone.Blue, Icons.Hand).Doing(ContextActionType.Equip);

    public static SceneObject PickUpForAd() => Prompt("hud_unlock", Tone.Yellow, Icons.Video).Doing(ContextActionType.EquipAds);

    /// <summary>On offer all through the music day, since a note may come at any moment.</summary>
    public static SceneObject PlayNote() =>
        Prompt("hud_play_note", Tone.Pink, Icons.Music, HudKeys.PlayNote()).Doing(ContextActionType.PlayMusic, fromTheStart: true);

    /// <summary>Just below the aim, where the player is looking when it appears.</summary>
    private static SceneObject Prompt(string term, Tone tone, Sprite icon, Hotkey? key = null) =>
        Button(term, tone, icon, PromptSize.X, PromptSize.Y).Localized().PressedBy(key ?? HudKeys.Interact())
            .CenteredOn(Anchor.Center, y: -220).With(new SpotlightTarget { Spot = Spot.Prompt });

    private static SceneObject Doing(this SceneObject button, ContextActionType action, bool fromTheStart = false)
    {
        button.IsActive = fromTheStart;
        return button.With(new ContextButtonHelper { contextActionType = action, isInitEnable = fromTheStart });
    }
}
