namespace Zindle.Engine.Animation;

/// <summary>The objects below one animator that its clips have moved so far, each with the pose that it had before: its rest.</summary>
internal sealed class Rig(SceneObject root)
{
    private const int Missing = -1;

    private readonly List<Joint> joints = [];
    private readonly Dictionary<IReadOnlyList<string>, int[]> jointsOfParts = new(ReferenceEqualityComparer.Instance);

    /// <summary>Keeps the pose last shown, as something to fade from.</summary>
    public void Freeze()
    {
        foreach (var joint in joints)
            joint.From = joint.Shown;
    }

    /// <param name="from">What to fade from; without it, the frozen pose.</param>
    /// <param name="amount">How far the fade has come, from 0 to 1.</param>
    public void Show(Playhead? from, Playhead to, float amount)
    {
        if (amount < 1 && from is { } fading)
        {
            Sample(fading);
            Freeze();
        }

        Sample(to);
        foreach (var joint in joints)
        {
            if (amount < 1)
                joint.Shown = LocalPose.Mix(joint.From, joint.Shown, amount);
            joint.Shown.ApplyTo(joint.Target);
        }
    }

    private void Sample(Playhead playhead)
    {
        var indices = JointsOf(playhead.Clip.Parts);
        Span<LocalPose> poses = stackalloc LocalPose[indices.Length];
        for (var i = 0; i < indices.Length; i++)
            poses[i] = indices[i] == Missing ? default : joints[indices[i]].Rest;

        playhead.Clip.Sample(playhead.Time, poses);

        foreach (var joint in joints)
            joint.Shown = joint.Rest;
        for (var i = 0; i < indices.Length; i++)
        {
            if (indices[i] != Missing)
                joints[indices[i]].Shown = poses[i];
        }
    }

    private int[] JointsOf(IReadOnlyList<string> parts)
    {
        if (!jointsOfParts.TryGetValue(parts, out var indices))
            jointsOfParts[parts] = indices = [.. parts.Select(Bind)];
        return indices;
    }

    private int Bind(string part)
    {
        if (root.Find(part) is not { } target)
            return Missing;
        if (joints.FindIndex(joint => joint.Target == target) is var known and not Missing)
            return known;

        joints.Add(new Joint(target));
        return joints.Count - 1;
    }

    private sealed class Joint(SceneObject target)
    {
        public readonly SceneObject Target = target;
        public readonly LocalPose Rest = LocalPose.Of(target);
        public LocalPose From = LocalPose.Of(target);
        public LocalPose Shown = LocalPose.Of(target);
    }
}
