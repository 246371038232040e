using Zindle.Engine.Graphics;

namespace Zindle.Visuals;

/// <summary>Gives the <see cref="Billboard"/> on its object a drop shadow: the same picture again, tinted and set off.</summary>
public sealed class ShadowController : Component
{
    public Material shadowMaterial { get; set; } = Material.Sprite;

    public Color ShadowColor { get; set; } = Material.Ink.WithAlpha(0.4f);

    /// <summary>In the object's own space. It must lead away from the onlooker, or the shadow covers the picture.</summary>
    public Vector3 offset { get; set; }

    public SceneObject? shadowPlane { get; private set; }

    protected override void OnStart()
    {
        var sprite = Owner.Require<Billboard>();
        shadowPlane = Owner.AddChild("Shadow").At(offset).With(new Billboard
        {
            Material = shadowMaterial with { Texture = sprite.Material.Texture },
            Color = ShadowColor,
            Size = sprite.Size,
            FacesCamera = sprite.FacesCamera,
        });
    }

    protected override void OnFrame() => shadowPlane?.LocalPosition = offset;
}
