namespace Zindle.Engine;

// Where an object is. The local pose is stored; the world pose is worked out when it is asked for, and kept until it changes.
public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool isWorldPoseKnown;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    /// <summary>The all-zero quaternion, which a field holds until it is set, counts as no rotation.</summary>
    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value == default ? Quaternion.Identity : Quaternion.Normalize(value);
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorldPose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Its own and its ancestors' scales, multiplied by axis: exact unless it is turned within a stretched parent.</summary>
    public Vector3 Scale
    {
        get
        {
            UpdateWorldPose();
            return worldScale;
        }
        set => LocalScale = Parent is null ? value : Divide(value, Parent.Scale, whereZero: LocalScale);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            UpdateWorldPose();
            return worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The inverse of <see cref="ToWorld"/>. Along an axis that is scaled to nothing, every point is at zero.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(LocalRotation.Inverted * (inParent - LocalPosition), LocalScale, whereZero: Vector3.Zero);
    }

    /// <summary>Turns to face a point, upright. Does nothing when the point is where the object is.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Length() > Vectors.Epsilon)
            Forward = point - Position;
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.GreaterThan(Vector3.Abs(scale), new Vector3(1e-8f)), value / scale, whereZero);

    private void InvalidatePose()
    {
        // A known pose implies a known parent pose, so below an unknown one there is nothing left to invalidate.
        if (!isWorldPoseKnown)
            return;

        isWorldPoseKnown = false;
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void UpdateWorldPose()
    {
        if (isWorldPoseKnown)
            return;

        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent is { } parent)
        {
            parent.UpdateWorldPose();
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
        }

        isWorldPoseKnown = true;
    }
}
