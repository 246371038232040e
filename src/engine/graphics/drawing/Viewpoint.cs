namespace Zindle.Engine.Graphics;

/// <summary>What a camera takes in at one moment, on a picture of a given shape.</summary>
public readonly struct Viewpoint
{
    private readonly LayerMask layers;
    private readonly bool seesForeground;

    public Viewpoint(Camera camera, float aspect)
    {
        (Position, Rotation) = (camera.Owner.Position, camera.Owner.Rotation);
        (layers, seesForeground) = (camera.Sees, camera.SeesForeground);

        Zoom = 1 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var depth = camera.Far - camera.Near;
        ViewProjection = camera.View * new Matrix4x4(
            Zoom / aspect, 0, 0, 0,
            0, Zoom, 0, 0,
            0, 0, (camera.Far + camera.Near) / depth, 1,
            0, 0, -2 * camera.Far * camera.Near / depth, 0);
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    /// <summary>How many half heights of the picture a metre fills, from a metre away.</summary>
    public float Zoom { get; }

    /// <summary>From the world into clip space, where what is seen lies between -w and w along every axis.</summary>
    public Matrix4x4 ViewProjection { get; }

    public bool Sees(SceneObject shown) => layers.Contains(shown.Layer) && (seesForeground || !Foreground.Holds(shown));
}
