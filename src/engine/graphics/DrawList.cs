using System.Runtime.InteropServices;

namespace Zindle.Engine.Graphics;

/// <summary>One thing to draw: the mesh of a renderer or, without one, a run of indices of <see cref="DrawList.Quads"/>.</summary>
public readonly record struct Drawable(Material Material, MeshRenderer? Renderer, int FirstIndex, int IndexCount);

/// <summary>What one picture shows, culled and in the order to draw it. Gathering it again allocates nothing.</summary>
public sealed class DrawList
{
    private readonly List<Candidate> candidates = [];
    private readonly List<Drawable> solids = [];
    private readonly List<Drawable> seeThrough = [];
    private readonly List<MeshRenderer> casters = [];

    /// <summary>Nearest first, so that what is hidden is not shaded.</summary>
    public ReadOnlySpan<Drawable> Solids => CollectionsMarshal.AsSpan(solids);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<Drawable> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    /// <summary>What casts a shadow, whether or not it is in the picture itself.</summary>
    public ReadOnlySpan<MeshRenderer> Casters => CollectionsMarshal.AsSpan(casters);

    public QuadBatch Quads { get; } = new();

    /// <param name="shadowVolume">Where shadows are cast; null when they are off.</param>
    public void Gather(in Viewpoint viewpoint, Bounds? shadowVolume)
    {
        candidates.Clear();
        solids.Clear();
        seeThrough.Clear();
        casters.Clear();
        Quads.Begin(viewpoint.Position, viewpoint.Rotation);

        GatherMeshes(viewpoint, shadowVolume);
        foreach (var source in World.Live<QuadRenderer>())
        {
            if (viewpoint.Sees.Contains(source.Owner.Layer))
                Consider(source, source.Material, Vector3.Distance(source.SortPoint, viewpoint.Position));
        }

        candidates.Sort(static (a, b) => (a.Order, a.Arrival).CompareTo((b.Order, b.Arrival)));
        foreach (var candidate in candidates)
            Append(candidate.Source, candidate.Material);
    }

    private void GatherMeshes(in Viewpoint viewpoint, Bounds? shadowVolume)
    {
        var frustum = new Frustum(viewpoint.ViewProjection);
        foreach (var renderer in World.Live<MeshRenderer>())
        {
            if (renderer.Mesh is not { TriangleCount: > 0 } || !viewpoint.Sees.Contains(renderer.Owner.Layer))
                continue;

            var bounds = renderer.Bounds;
            if (renderer is { CastsShadow: true, Material.Blend: Blend.Opaque } && shadowVolume?.Overlaps(bounds) == true)
                casters.Add(renderer);
            if (!frustum.MayShow(bounds))
                continue;

            // A solid is ranked by its far side, which puts a room after everything that stands in it.
            var depth = renderer.Material.Blend == Blend.Opaque ? bounds.Size.Length() / 2 : 0;
            Consider(renderer, renderer.Material, Vector3.Distance(bounds.Center, viewpoint.Position) + depth);
        }
    }

    private void Consider(Component source, Material material, float distance) =>
        candidates.Add(new Candidate(source, material, material.Blend == Blend.Opaque ? distance : -distance, candidates.Count));

    private void Append(Component source, Material material)
    {
        var list = material.Blend == Blend.Opaque ? solids : seeThrough;
        if (source is MeshRenderer renderer)
        {
            list.Add(new Drawable(material, renderer, 0, renderer.Mesh.Indices.Length));
            return;
        }

        var first = Quads.Indices.Length;
        Guard.Run(((QuadRenderer)source, Quads), static pair => pair.Item1.Emit(pair.Quads));
        var count = Quads.Indices.Length - first;
        if (count == 0)
            return;

        if (list is [.., { Renderer: null } last] && last.FirstIndex + last.IndexCount == first && last.Material == material)
            list[^1] = last with { IndexCount = last.IndexCount + count };
        else
            list.Add(new Drawable(material, null, first, count));
    }

    /// <param name="Arrival">Keeps things at the same distance in the same order from frame to frame.</param>
    private readonly record struct Candidate(Component Source, Material Material, float Order, int Arrival);
}
