using Zindle.Content.Making.Motion;

namespace Zindle.Content.Cast.Clips;

/// <summary>How the teacher carries herself in one mood. Her clips start from this, so the mood shows in all that she does.</summary>
/// <param name="Stand">At rest.</param>
/// <param name="Glare">Her face when she looks for a culprit.</param>
/// <param name="Temper">From 0 to 1: how hard and fast she goes at things.</param>
public sealed record Manner(string Name, Pose Stand, Expression Glare, float Temper)
{
    public static readonly Arm OnHip =
        Arm.ByHips(0.32f, 0.21f, 0).With(HandShape.Fist, fingers: new(-0.5f, -0.8f, 0.15f), palm: new(-1, 0.5f, 0.45f))
            .ElbowTo(1, 0, -0.35f);

    private static readonly Arm Prim =
        Arm.ByHips(0.14f, 0.2f, 0.27f).With(HandShape.Pinch, fingers: new(-0.7f, -0.1f, 0.6f), palm: new(-0.4f, 0, -1))
            .ElbowTo(1, -0.6f, -0.3f);

    /// <summary>Prim and pleased with herself.</summary>
    public static Manner Happy { get; } = new("Happy", new Pose
    {
        Hips = new(0, -0.004f, 0),
        Trunk = new(-3, 0, 0),
        Head = new(0, 0, 4),
        Arms = Prim,
        Legs = new(-0.015f, Splay: 14),
        Face = Expression.Smile,
    }, Expression.Suspicious with { Corners = 0.1f, Scowl = 0.1f, Lids = 0.35f }, 0);

    /// <summary>Fists on hips, all her weight on one of them.</summary>
    public static Manner Annoyed { get; } = new("Annoyed", new Pose
    {
        Hips = new(-0.05f, -0.015f, 0),
        Pelvis = new(0, 0, -6),
        Trunk = new(2, 0, 9),
        Head = new(4, 0, -8),
        Arms = OnHip,
        LeftLeg = new(Splay: 8),
        RightLeg = new(0.05f, Forward: 0.08f, Splay: 26),
        Face = Expression.Frown,
    }, Expression.Suspicious, 0.35f);

    /// <summary>A bull about to charge.</summary>
    public static Manner Furious { get; } = new("Furious", new Pose
    {
        Hips = new(0, -0.04f, -0.03f),
        Pelvis = new(5, 0, 0),
        Trunk = new(14, 0, 0),
        Head = new(-13, 0, 0),
        Shrug = 0.6f,
        Arms = Arm.Free(0.48f, -0.76f, 0.16f).With(HandShape.Fist).ElbowTo(1, 0, -0.6f),
        Legs = new(0.06f, Splay: 16),
        Face = Expression.Angry,
    }, Expression.Angry with { Squint = 0.8f, BrowSkew = 0.5f }, 0.7f);

    /// <summary>Crooked all over, with claws out.</summary>
    public static Manner Crazy { get; } = new("Crazy", new Pose
    {
        Hips = new(0.02f, -0.09f, -0.04f),
        Pelvis = new(8, 0, 4),
        Trunk = new(16, 6, -12),
        Head = new(-22, -4, 24),
        Shrug = 0.8f,
        RightArm = Arm.Free(0.5f, -0.05f, 0.48f).With(HandShape.Claw, fingers: new(0.2f, 1, 0.5f), palm: new(0, 0, 1))
            .ElbowTo(0.8f, -1, -0.2f),
        LeftArm = Arm.Free(0.5f, -0.35f, 0.45f).With(HandShape.Claw, palm: new(0, 1, 0.2f)).ElbowTo(0.8f, -1, -0.4f),
        Legs = new(0.08f, Splay: 24),
        Face = Expression.Manic,
    }, Expression.Manic with { Pop = 1, BrowSkew = -1 }, 1);

    /// <summary>Not hers, but that of a child at a desk, who takes a prank as she does: see <see cref="Seating"/>.</summary>
    public static Manner Pupil { get; } = new("Seated", StudentDesk.Seated, Expression.Frown, 0);

    /// <summary>In the order of the animator's mood index.</summary>
    public static IReadOnlyList<Manner> All { get; } = [Happy, Annoyed, Furious, Crazy];

    /// <summary>A value that goes with her temper.</summary>
    public float By(float calm, float wild) => float.Lerp(calm, wild, Temper);
}
