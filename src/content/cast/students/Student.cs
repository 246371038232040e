using Zindle.Content.Making;

namespace Zindle.Content.Cast;

/// <summary>One child, from hair to shoes.</summary>
/// <param name="Hair">With hat and glasses, round the middle of the skull.</param>
internal sealed record Student(string Name, Skeleton Skeleton, Face Face, Func<Sculpture> Hair, Top Top, Legwear Legwear)
{
    /// <summary>The radius of the belly, from side to side.</summary>
    public float Girth { get; init; } = 0.15f;

    public Sculpture Sculpt() => new()
    {
        Face.Sculpt().At(Skeleton.HeadCenter),
        Hair().At(Skeleton.HeadCenter),
        Top.Sculpt(Skeleton, Girth, Face.Skin),
        Legwear.Sculpt(Skeleton, Girth, Face.Skin),
    };
}
