using System.Runtime.InteropServices;

namespace Zindle.Engine.Graphics;

/// <summary>One draw call: a run of the indices of a renderer's mesh or, without a renderer, of <see cref="DrawList.Quads"/>.</summary>
/// <param name="IsInFront">Whether a <see cref="Foreground"/> holds it.</param>
public readonly record struct Drawable(Material Material, MeshRenderer? Renderer, int FirstIndex, int IndexCount, bool IsInFront = false)
{
    /// <summary>The renderer's mesh, or what stands in for it.</summary>
    public Mesh? Mesh { get; init; }
}

/// <summary>What one picture shows, culled and in the order to draw it. Gathering it again allocates nothing.</summary>
public sealed class DrawList
{
    private readonly List<Candidate> candidates = [];
    private readonly List<Drawable> solids = [];
    private readonly List<Drawable> seeThrough = [];
    private readonly List<Drawable> behindFigures = [];
    private readonly List<MeshRenderer> casters = [];
    private readonly BlobShadows blobs = new();

    /// <summary>Nearest first, so that what is hidden is not shaded.</summary>
    public ReadOnlySpan<Drawable> Solids => CollectionsMarshal.AsSpan(solids);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<Drawable> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    /// <summary>See-through, farthest first, to be drawn after the solids that are not figures and before those that are.</summary>
    public ReadOnlySpan<Drawable> BehindFigures => CollectionsMarshal.AsSpan(behindFigures);

    /// <summary>
    /// Whether a solid is drawn after <see cref="BehindFigures"/>: a figure or an item, which are inked, or anything that the camera
    /// holds.
    /// </summary>
    public static bool IsFigure(in Drawable solid) =>
        solid.IsInFront || solid.Renderer is SkinnedMeshRenderer || solid.Material.HasOutline || solid.Material.IsHighlighted;

    /// <summary>What may cast a shadow into the picture, whether or not it is in the picture itself.</summary>
    public ReadOnlySpan<MeshRenderer> Casters => CollectionsMarshal.AsSpan(casters);

    public QuadBatch Quads { get; } = new();

    /// <summary>A mesh that fills less than this share of the picture's height is drawn as its <see cref="Mesh.Coarse"/> copy.</summary>
    public float CoarseBelow { get; set; }

    /// <param name="shadowVolume">Where shadows are cast; null when they are off, and figures get blobs instead.</param>
    /// <param name="figuresCast">If not, figures get blobs even while other things cast shadows.</param>
    public void Gather(in Viewpoint viewpoint, Bounds? shadowVolume, bool figuresCast = true)
    {
        candidates.Clear();
        solids.Clear();
        seeThrough.Clear();
        behindFigures.Clear();
        casters.Clear();
        Quads.Begin(viewpoint.Position, viewpoint.Rotation);

        GatherMeshes(viewpoint, shadowVolume, hasBlobs: shadowVolume is null || !figuresCast);
        blobs.Flush(Quads, Lighting.Current.FloorLevel);
        Append(new Drawable(BlobShadows.Material, null, 0, Quads.Indices.Length));

        foreach (var source in World.Live<QuadRenderer>())
        {
            if (viewpoint.Sees(source.Owner))
                Consider(source, source.Material, Vector3.Distance(source.SortPoint, viewpoint.Position));
        }

        candidates.Sort(static (a, b) => (a.Order, a.Arrival).CompareTo((b.Order, b.Arrival)));
        foreach (var candidate in candidates)
        {
            if (candidate.Source is MeshRenderer renderer)
                AppendMesh(renderer, viewpoint);
            else
                AppendQuads((QuadRenderer)candidate.Source);
        }
    }

    /// <summary>A box round a caster and all that it can shade before the light leaves the volume.</summary>
    private static Bounds WithShadow(Bounds caster, Bounds volume)
    {
        var sun = Lighting.Current.SunDirection.Normalized;
        var toFloor = sun.Y < 0 ? (volume.Min.Y - caster.Max.Y) / sun.Y : float.MaxValue;
        var reach = sun * Math.Min(toFloor, volume.Size.Length());
        return caster.Including(new Bounds(caster.Min + reach, caster.Max + reach));
    }

    /// <summary>By its top at rest, so that a figure does not change its mesh with every gesture.</summary>
    private static float ShareOfPicture(MeshRenderer renderer, in Viewpoint viewpoint) =>
        renderer.Mesh.Bounds.Max.Y * renderer.Owner.Scale.Y * viewpoint.Zoom
        / (2 * Vector3.Distance(renderer.Bounds.Center, viewpoint.Position));

    private void GatherMeshes(in Viewpoint viewpoint, Bounds? shadowVolume, bool hasBlobs)
    {
        var frustum = new Frustum(viewpoint.ViewProjection);
        foreach (var renderer in World.Live<MeshRenderer>())
        {
            if (renderer.Mesh is not { TriangleCount: > 0 } || !viewpoint.Sees(renderer.Owner))
                continue;

            var bounds = renderer.Bounds;
            if (renderer is { CastsShadow: true, Material.Blend: Blend.Opaque } && !Foreground.Holds(renderer.Owner))
            {
                if (hasBlobs && renderer is SkinnedMeshRenderer figure)
                    blobs.Add(figure);
                else if (shadowVolume is { } volume && volume.Overlaps(bounds) && frustum.MayShow(WithShadow(bounds, volume)))
                    casters.Add(renderer);
            }

            if (!frustum.MayShow(bounds))
                continue;

            // Ranking by the far side puts a room behind everything that stands in it.
            Consider(renderer, renderer.Material, Vector3.Distance(bounds.Center, viewpoint.Position) + bounds.Size.Length() / 2);
        }
    }

    private void Consider(Component source, Material material, float distance) =>
        candidates.Add(new Candidate(source, material.Blend == Blend.Opaque ? distance : -distance, candidates.Count));

    private void AppendMesh(MeshRenderer renderer, in Viewpoint viewpoint)
    {
        var mesh = renderer.Mesh.Coarse is { } coarse && ShareOfPicture(renderer, viewpoint) < CoarseBelow ? coarse : renderer.Mesh;
        var whole = new Drawable(renderer.Material, renderer, 0, mesh.Indices.Length, Foreground.Holds(renderer.Owner)) { Mesh = mesh };
        if (renderer is SkinnedMeshRenderer)
        {
            Append(whole);
            return;
        }

        var frustum = new Frustum(renderer.Owner.LocalToWorld * viewpoint.ViewProjection);
        var first = 0;
        foreach (var patch in mesh.Patches)
        {
            if (frustum.MayShow(patch))
                Append(whole with { FirstIndex = first, IndexCount = Math.Min(Mesh.IndicesPerPatch, whole.IndexCount - first) });
            first += Mesh.IndicesPerPatch;
        }
    }

    private void AppendQuads(QuadRenderer source)
    {
        var first = Quads.Indices.Length;
        Guard.Run((Source: source, Quads), static pair => pair.Source.Emit(pair.Quads));
        Append(new Drawable(source.Material, null, first, Quads.Indices.Length - first, Foreground.Holds(source.Owner)));
    }

    /// <summary>A run that goes on where the last one ended, and looks the same, is drawn with it in one call.</summary>
    private void Append(Drawable run)
    {
        var list = run.Material.Blend == Blend.Opaque ? solids : run.Material.IsBehindFigures ? behindFigures : seeThrough;
        if (list is [.., var last] && run == last with { FirstIndex = last.FirstIndex + last.IndexCount, IndexCount = run.IndexCount })
            list[^1] = last with { IndexCount = last.IndexCount + run.IndexCount };
        else if (run.IndexCount > 0)
            list.Add(run);
    }

    /// <param name="Arrival">Keeps things at the same distance in the same order from frame to frame.</param>
    private readonly record struct Candidate(Component Source, float Order, int Arrival);
}
