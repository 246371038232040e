using System.Collections.Immutable;
using Zindle.Content.Cast;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Making;

/// <summary>How far a point is from a surface, in metres: negative inside. It may fall short of the true distance.</summary>
public delegate float Field(Vector3 point);

/// <summary>
/// A solid with one seamless surface. Start from a simple shape at the origin, then place, blend, cut and paint it: each step
/// gives a new piece and leaves the old one as it was. Pieces that should meet in a crisp seam go side by side in a
/// <see cref="Sculpture"/>.
/// </summary>
public sealed partial record Clay
{
    private Clay(Field distance, Bounds bounds, float thickness, Color? color)
    {
        Distance = distance;
        Bounds = bounds;
        Thickness = thickness;
        Color = color ?? Color.White;
    }

    public Field Distance { get; private init; }

    public Bounds Bounds { get; private init; }

    /// <summary>The radius of the thinnest part, which sets how finely the surface is sampled.</summary>
    internal float Thickness { get; private init; }

    internal Color Color { get; private init; }

    internal float Importance { get; private init; } = 1;

    internal bool IsFaceted { get; private init; }

    internal Field? Opening { get; private init; }

    internal ImmutableArray<Coat> Coats { get; private init; } = [];

    internal ImmutableArray<Anchor> Anchors { get; private init; } = [];

    internal ImmutableArray<Pull> Pulls { get; private init; } = [];

    public Clay Painted(Color color) => this with { Color = color };

    /// <summary>Paints what lies inside a region, up to a crisp border. The region should be wider than a triangle.</summary>
    public Clay Painted(Color color, Clay region) => this with { Coats = Coats.Add(new(color, region.Distance, Fade: 0)) };

    /// <summary>Tints what lies inside a region by the colour's alpha, fading out over <paramref name="fade"/> metres.</summary>
    public Clay Blushed(Color color, Clay region, float fade) => this with { Coats = Coats.Add(new(color, region.Distance, fade)) };

    /// <summary>Spends no triangles inside a region that something else is sure to hide.</summary>
    public Clay OpenAt(Clay region) => this with { Opening = region.Distance };

    /// <summary>Claims more of a sculpture's triangles, or fewer for a value below one.</summary>
    public Clay Detailed(float importance) => this with { Importance = importance };

    /// <summary>Gives the piece to a bone. Where pieces of different bones are blended, the surface follows the nearer ones.</summary>
    public Clay On(Bone bone) => this with { Anchors = [new(bone, Distance, Thickness)], Pulls = [] };

    /// <summary>Hands a share of each point, from 0 to 1, over to another bone.</summary>
    public Clay PulledBy(Bone bone, Func<Vector3, float> share) => this with { Pulls = Pulls.Add(new(bone, share)) };

    /// <summary>The way the surface faces near a point, evened out over <paramref name="reach"/> metres.</summary>
    public Vector3 NormalAt(Vector3 point, float reach = 0.002f)
    {
        Vector3 x = new(reach, 0, 0), y = new(0, reach, 0), z = new(0, 0, reach);
        var slope = new Vector3(
            Distance(point + x) - Distance(point - x),
            Distance(point + y) - Distance(point - y),
            Distance(point + z) - Distance(point - z));
        return (slope / reach).Normalized;
    }

    /// <summary>Where a ray from outside meets the surface.</summary>
    public Vector3 Hit(Ray ray)
    {
        const int MostSteps = 32;
        const float Touching = 1e-4f;
        var (travelled, gap) = (0f, float.MaxValue);
        for (var step = 0; step < MostSteps && Math.Abs(gap) > Touching; step++)
        {
            gap = Distance(ray.At(travelled));
            travelled += gap;
        }

        return ray.At(travelled);
    }

    public Mesh ToMesh(int triangles = 600) => new Sculpture { this }.ToMesh(triangles);

    /// <param name="Fade">Zero for a crisp border.</param>
    internal readonly record struct Coat(Color Color, Field Region, float Fade);

    internal readonly record struct Anchor(Bone Bone, Field Distance, float Thickness);

    internal readonly record struct Pull(Bone Bone, Func<Vector3, float> Share);
}
