using System.Collections;
using System.Runtime.CompilerServices;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Making.Props;

/// <summary>
/// Soft shade in corners and under things, baked into vertex colours. The triangles are marked in a grid of small cells,
/// and each vertex darkens by how many of a fan of short rays run into a marked one.
/// </summary>
internal sealed class Occlusion
{
    private const float CellSize = 0.05f;
    private const int RayCount = 32;
    private const int StepsPerRay = 16;

    /// <summary>How many cells above its surface a ray starts, to get clear of the cells which that surface marked.</summary>
    private const float Clearance = 1.3f;

    /// <summary>Multiplies a vertex that is wholly shut in. Shade leans to violet, because grey looks like dirt.</summary>
    private static readonly Color DeepestShade = Color.Hex(0x7C5C94);

    /// <summary>How much of that shade a surface takes. Floors need it to carry what stands on them; ceilings only turn gloomy.</summary>
    private const float StrengthFacingUp = 0.9f, StrengthFacingDown = 0.1f;

    /// <summary>A sunflower spiral lifted onto the dome about +Z, which crowds the rays where light counts most.</summary>
    private static readonly Vector3[] Fan =
    [
        .. from i in Enumerable.Range(0, RayCount)
           let share = (i + 0.5f) / RayCount
           select new Vector3(Outlines.Heading(i * 0.381966f) * MathF.Sqrt(share), MathF.Sqrt(1 - share)),
    ];

    private readonly Bounds volume;
    private readonly Vector3 cells;
    private readonly BitArray isMarked;

    private Occlusion(Bounds volume)
    {
        this.volume = volume;
        cells = Vector3.Truncate(volume.Size / CellSize) + Vector3.One;
        isMarked = new BitArray((int)cells.X * (int)cells.Y * (int)cells.Z);
    }

    /// <summary>Shades the batches' vertices that lie within the volume, by the batches' own triangles.</summary>
    public static void Bake(List<Batch> batches, Bounds volume)
    {
        var occlusion = new Occlusion(volume);
        foreach (var batch in batches)
        {
            var (vertices, indices) = (batch.Vertices, batch.Indices);
            for (var i = 0; i < indices.Length; i += 3)
                occlusion.Mark(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
        }

        foreach (var vertices in batches.Select(batch => batch.Vertices))
            Parallel.For(0, vertices.Length, i => vertices[i] = occlusion.Shaded(vertices[i]));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Mark(Vector3 a, Vector3 b, Vector3 c)
    {
        if (!volume.Contains((a + b + c) / 3))
            return;

        (a, b, c) = (InCells(a), InCells(b), InCells(c));
        var rows = SamplesOver(Math.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)));
        for (var row = 0; row <= rows; row++)
        {
            var (from, to) = (Vector3.Lerp(a, b, row / rows), Vector3.Lerp(a, c, row / rows));
            var samples = SamplesOver(Vector3.Distance(from, to));
            for (var sample = 0; sample <= samples; sample++)
            {
                if (IndexOf(Vector3.Lerp(from, to, sample / samples)) is var index and >= 0)
                    isMarked[index] = true;
            }
        }

        static float SamplesOver(float cells) => MathF.Floor(cells * 1.5f) + 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vertex Shaded(Vertex vertex)
    {
        if (!volume.Contains(vertex.Position))
            return vertex;

        var start = InCells(vertex.Position) + vertex.Normal * Clearance;
        var across = vertex.Normal.AnyPerpendicular;
        var up = Vector3.Cross(vertex.Normal, across);
        var blocked = 0f;
        foreach (var ray in Fan)
            blocked += Blocking(start, across * ray.X + up * ray.Y + vertex.Normal * ray.Z);

        var strength = float.Lerp(StrengthFacingDown, StrengthFacingUp, (vertex.Normal.Y + 1) / 2);
        return vertex with { Color = vertex.Color * Color.Lerp(Color.White, DeepestShade, strength * blocked / RayCount) };
    }

    /// <summary>1 for a ray that is stopped at once, falling to 0 for one that runs its whole length.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Blocking(Vector3 start, Vector3 direction)
    {
        for (var step = 0; step < StepsPerRay; step++)
        {
            if (IndexOf(start + direction * (step + 1)) is var index and >= 0 && isMarked[index])
                return 1 - step * step / (float)(StepsPerRay * StepsPerRay);
        }

        return 0;
    }

    private Vector3 InCells(Vector3 point) => (point - volume.Min) / CellSize;

    /// <summary>Negative outside the grid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int IndexOf(Vector3 cell) => Vector3.GreaterThanOrEqualAll(cell, Vector3.Zero) && Vector3.LessThanAll(cell, cells)
        ? ((int)cell.Z * (int)cells.Y + (int)cell.Y) * (int)cells.X + (int)cell.X
        : -1;
}
