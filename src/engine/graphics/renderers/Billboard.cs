namespace Zindle.Engine.Graphics;

/// <summary>A flat picture, the material's texture, centred on its object and scaled with it.</summary>
public class Billboard : QuadRenderer
{
    /// <summary>In metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>If not, it turns with its object and reads rightly to someone who looks along the object's forward axis.</summary>
    public bool FacesCamera { get; set; } = true;

    protected internal override void Emit(QuadBatch batch)
    {
        var rotation = FacesCamera ? batch.EyeRotation : Owner.Rotation;
        var half = Size * Owner.Scale.XY / 2;
        batch.Add(Owner.Position, rotation * Vector3.Right * half.X, rotation * Vector3.Up * half.Y, Color);
    }
}
