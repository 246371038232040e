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

    /// <summary>Where it starts to float from each time: where its view was hung, or the middle of the screen.</summary>
    private Vector2 start;

    protected override void OnCreate() => (_canvasGroup, start) = (Owner.Require<WidgetGroup>(), Owner.Get<Widget>()?.Offset ?? Vector2.Zero);

    protected override void OnEnable()
    {
        (Owner.LocalScale, _canvasGroup.Alpha, life) = (Vector3.One, 1, 1);
        if (Owner.Get<Widget>() is { } widget)
            widget.Offset = start;
        else
            Owner.LocalPosition = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        // Unscaled, because ads are mostly asked for from popups that have paused the game.
        Owner.LocalPosition += Owner.LocalRotation * Vector3.Up * (_speed * Time.UnscaledDelta);
        life -= FadePerSecond * Time.UnscaledDelta;
        _canvasGroup.Alpha = life / FadingPart;
        Owner.IsActive = life > 0;
    }
}
