namespace Zindle.Content.Making.Motion;

/// <summary>An arm or a leg that reaches for a point.</summary>
/// <param name="Upper">Turns a bone that hangs straight down, with its joint pointing forward, into the upper bone.</param>
/// <param name="Lower">The same for the lower bone.</param>
internal readonly record struct TwoBones(Quaternion Upper, Quaternion Lower)
{
    /// <param name="target">From the root of the limb. If it is out of reach, the limb points at it.</param>
    /// <param name="jointHint">Roughly where the elbow or knee should point.</param>
    public static TwoBones Reaching(Vector3 target, float upperLength, float lowerLength, Vector3 jointHint)
    {
        var along = target.Normalized is var direction && direction != Vector3.Zero ? direction : Vector3.Down;
        var across = jointHint.OnPlane(along).Normalized is var hinted && hinted != Vector3.Zero ? hinted : along.AnyPerpendicular;
        var distance = Math.Clamp(target.Length(), Math.Abs(upperLength - lowerLength) + 0.01f, upperLength + lowerLength);

        var toJoint = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var joint = along * toJoint + across * MathF.Sqrt(Math.Max(upperLength * upperLength - toJoint * toJoint, 0));
        var hinge = Vector3.Cross(along, across);
        return new TwoBones(Hanging(joint, hinge), Hanging(along * distance - joint, hinge));
    }

    private static Quaternion Hanging(Vector3 bone, Vector3 hinge) => Quaternion.Facing(Vector3.Cross(hinge, bone), up: -bone);
}
