using Tavrel.Script;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;

namespace Zindle.Content.Player;

/// <summary>The throw that the tutorial asks for: dots that march from the player's hand to a target on the teacher.</summary>
public sealed class ThrowHint : Component
{
    private const int DotCount = 12;
    private const float DotsPerSecond = 2.5f;

    /// <summary>How far the middle of the arc rises, as a share of its length.</summary>
    private const float Rise = 0.12f;

    private const float PulsesPerSecond = 1.4f;

    /// <summary>From the eye. The arc starts ahead of the hand, where a dot does not yet fill the view.</summary>
    private static readonly Vector3 Start = new(0.3f, -0.25f, 1);

    public required SceneObject[] Dots { get; init; }

    public required SceneObject Target { get; init; }

    public static SceneObject Build()
    {
        var hint = new ThrowHint
        {
            Dots = [.. Enumerable.Range(0, DotCount).Select(_ => Picture("dot", 0.09f, Palette.Yellow))],
            Target = Picture("target", 0.7f, Color.White).Holding(Picture("ring", 1, Palette.Yellow)),
        };
        return new SceneObject(PlayerTutorialHandler.TutorialTrajectory).With(hint, new Foreground()).Holding([.. hint.Dots, hint.Target]);
    }

    protected override void OnLateFrame()
    {
        if (On(GameLayers.Player)?.Owner.Get<AimHandler>() is not { } aim || On(GameLayers.Teacher) is not { } teacher)
            return;

        var (from, to) = (aim.RayAnchor.ToWorld(Start), teacher.Bounds.Center);
        var marched = (float)(Time.Unscaled * DotsPerSecond % 1);
        for (var i = 0; i < Dots.Length; i++)
        {
            var along = (i + marched) / Dots.Length;
            var lift = MathF.Sin(along * MathF.PI);
            Dots[i].Position = Vector3.Lerp(from, to, along) + Vector3.Up * (lift * Rise * Vector3.Distance(from, to));
            Dots[i].LocalScale = new Vector3(MathF.Sqrt(Math.Max(lift, 0)));
        }

        Target.Position = to;
        Target.LocalScale = new Vector3(1 + 0.12f * (float)Math.Sin(Time.Unscaled * PulsesPerSecond * Math.Tau));
    }

    private static SceneObject Picture(string name, float metres, Color color) => new SceneObject(name).With(new Billboard
    {
        Size = new Vector2(metres),
        Color = color,
        Material = Material.Sprite with { Texture = Artwork.At($"sprites/specks/{name}.svg").Image },
    });

    private static Collider? On(int layer)
    {
        foreach (var collider in World.Live<Collider>())
        {
            if (collider.Owner.Layer == layer)
                return collider;
        }

        return null;
    }
}
