namespace Zindle.Engine.Graphics;

/// <summary>A view of the world along its object's forward axis. Of the live cameras, the one with the highest priority is shown.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera being shown. Among equals it is the one enabled last.</summary>
    public static Camera? Current
    {
        get
        {
            Camera? best = null;
            foreach (var camera in World.Live<Camera>())
            {
                if (best is null || camera.Priority >= best.Priority)
                    best = camera;
            }

            return best;
        }
    }

    public int Priority { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 200;

    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>Whether it shows what a <see cref="Foreground"/> holds.</summary>
    public bool SeesForeground { get; set; } = true;

    /// <summary>From the world into the camera's space, where it looks along +Z.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverted);

    /// <summary>Half the width and height of the picture, one metre in front of the camera.</summary>
    private Vector2 HalfExtent => new Vector2(World.Display.Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The ray from the camera through a pixel.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = (screenPoint / World.Display.Size * 2 - Vector2.One) * HalfExtent;
        return new Ray(Owner.Position, Owner.Rotation * new Vector3(offset, 1));
    }

    /// <summary>The pixel that shows a point, with the point's distance ahead as Z: negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, View);
        var offset = seen.Z == 0 ? Vector2.Zero : seen.XY / seen.Z / HalfExtent;
        return new Vector3((offset + Vector2.One) / 2 * World.Display.Size, seen.Z);
    }
}
