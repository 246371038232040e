using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;

namespace Zindle.Content.Items;

/// <summary>The line, white unless told otherwise, that a thrown item draws behind it, which lets the eye follow it across the room.</summary>
public sealed class Streak : QuadRenderer
{
    private const int Links = 8, ClearLinks = 2;
    private const float Seconds = 0.14f;
    private const float Opacity = 0.9f;

    private ThrowableItem item = null!;
    private Body body = null!;
    private float flown;

    /// <summary>At the item, in metres.</summary>
    public float Width { get; init; }

    /// <summary>White for a thrown thing; a shot of magic or light draws its own colour.</summary>
    public Color Color { get; init; } = Color.White;

    protected override void OnCreate() => (item, body) = (Owner.Require<ThrowableItem>(), Owner.Require<Body>());

    protected override void OnFrame() => flown = item.IsFlying ? flown + Time.Delta : 0;

    protected override void Emit(QuadBatch batch)
    {
        if (flown == 0)
            return;

        Span<RibbonPoint> points = stackalloc RibbonPoint[Links + 1];
        for (var i = 0; i <= Links; i++)
        {
            var (ago, left) = (Math.Min(flown, Seconds) * i / Links, 1 - (float)i / Links);
            var was = Owner.Position - body.Velocity * ago + PhysicsWorld.Gravity * (ago * ago / 2);

            // It starts out clear, or it would veil the item from the thrower.
            points[i] = new RibbonPoint(was, Width * left, Color.WithAlpha(i < ClearLinks ? 0 : Opacity * left));
        }

        batch.AddRibbon(points);
    }
}
