using Hollin.Audio;
using Zindle.Engine.Audio;
using Zindle.Engine.Widgets;

namespace Hollin.Scripts.UIModule.Utilities.UIStuff;

/// <summary>A widget with a sound.</summary>
public class BaseMechSFX : Component
{
    [AssetKey<AudioClip>]
    public string? sfxName;

    public void OnPlaySfx()
    {
        if (string.IsNullOrEmpty(sfxName))
            Log.Error($"{Owner.Name} missing sfx");
        else
            AudioService.Instance.PlaySound(sfxName);
    }
}

/// <summary>Plays its sound when a pointer comes over it.</summary>
public sealed class MechPointerEvent : BaseMechSFX, IHoverListener
{
    public void OnEnter(Pointer pointer) => OnPlaySfx();
}

/// <summary>Gives the button on its object the menu's click, and effects for its states.</summary>
public sealed class MechButton : BaseMechSFX, IPressListener, IHoverListener
{
    [AssetKey<AudioClip>]
    public const string ClickSound = "btn_team_menu_select";

    public List<SceneObject> defaultParticles = [];
    public List<SceneObject> appearParticles = [];
    public List<SceneObject> hoverParticles = [];
    public List<SceneObject> pressParticles = [];

    private bool isActiveHover;

    public Button Btn => field ??= Owner.Require<Button>();

    public void OnClick(Pointer pointer)
    {
        OnPlaySfx();
        SetActive(pressParticles, true);
    }

    public void OnEnter(Pointer pointer)
    {
        if (isActiveHover && Btn.Interactable)
            SetActive(hoverParticles, true);
    }

    public void OnExit(Pointer pointer) => SetActive(hoverParticles, false);

    /// <summary>Also decides whether hovering shows its effects.</summary>
    public void SetDefaultParticleActive(bool isActive)
    {
        isActiveHover = isActive;
        SetActive(defaultParticles, isActive);
    }

    public void EnableAppearParticle() => SetActive(appearParticles, true);

    /// <summary>Leaves hover effects that are showing until the pointer goes.</summary>
    public void SetDisableAllFx()
    {
        SetActive(appearParticles, false);
        SetDefaultParticleActive(false);
        SetActive(pressParticles, false);
    }

    public void SetActiveHover(bool pIsActiveHover) => isActiveHover = pIsActiveHover;

    protected override void OnCreate() => (sfxName, isActiveHover) = (ClickSound, false);

    private static void SetActive(List<SceneObject> effects, bool isActive) => effects.ForEach(effect => effect.IsActive = isActive);
}

/// <summary>Catches pointers in its rectangle, and draws nothing.</summary>
public sealed class NonDrawingGraphic : HitArea;
