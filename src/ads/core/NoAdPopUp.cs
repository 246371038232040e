using Zindle.Engine.Widgets;

namespace KVOR;

/// <summary>Says that there is no ad to show, floating up and fading away each time its object is activated.</summary>
public sealed class NoAdPopUp : Component
{
    /// <summary>The key of the view.</summary>
    [AssetKey<NoAdPopUp>]
    public const string Key = "AD/NoAd";

    private const float FadePerSecond = 0.7f;

    /// <summary>The last part of its life in which it fades; until then it is solid, to be read.</summary>
    private const float FadingPart = 1 / 3f;

    private WidgetGroup _canvasGroup = null!;

    /// <summary>From 1 when it is shown down to 0 when it goes.</summary>
    private float life;

    /// <summary>In units of the canvas a second.</summary>
    public float _speed { get; set; } = 10;

    protected override void OnCreate() => _canvasGroup = Owner.Require<WidgetGroup>();

    protected override void OnEnable() => (Owner.LocalPosition, Owner.LocalScale, _canvasGroup.Alpha, life) = (Vector3.Zero, Vector3.One, 1, 1);

    protected override void OnFrame()
    {
        // Unscaled, because ads are mostly asked for from popups that have paused the game.
        Owner.LocalPosition += Owner.LocalRotation * Vector3.Up * (_speed * Time.UnscaledDelta);
        life -= FadePerSecond * Time.UnscaledDelta;
        _canvasGroup.Alpha = life / FadingPart;
        Owner.IsActive = life > 0;
    }
}
