using System.Collections;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>A pooled hint that moves to the middle of the screen on top, rises from there and fades. Spawn it with injection.</summary>
public sealed class FloatingText2D : Component
{
    [Inject]
    private readonly IScreenManager screenManager = null!;

    private Label text = null!;
    private Vector3 originalPosition;
    private Tween? rising;

    /// <summary>The rise, in units of the canvas.</summary>
    public float moveAmount { get; init; } = 2;

    /// <summary>In seconds.</summary>
    public float duration { get; init; } = 1;

    protected override void OnCreate() => (text, originalPosition) = (Owner.Require<Label>(), Owner.Position);

    protected override void OnEnable() => StartRoutine(Rise());

    protected override void OnDisable()
    {
        rising?.Kill();
        (text.Alpha, Owner.Position) = (1, originalPosition);
    }

    private IEnumerator Rise()
    {
        // The pool has yet to give it a parent.
        yield return null;
        if (screenManager.CurrentActiveScreen.Value?.CurrentTransform is not { } screen)
        {
            Log.Warning("Target parent is null!");
            yield break;
        }

        Owner.SetParent(screen, keepWorldPose: false);
        (Owner.LocalPosition, Owner.LocalScale) = (Vector3.Zero, Vector3.One);
        rising = Tween.Sequence(this)
            .Append(Owner.MoveLocallyTo(Vector3.Up * moveAmount, duration))
            .Join(text.FadeTo(0, duration).Eased(Ease.InCubic));
        yield return rising.Ended;
        Owner.Recycle();
    }
}
