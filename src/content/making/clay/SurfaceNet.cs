namespace Zindle.Content.Making;

/// <summary>Finds the surface of a piece of clay: a point in each grid cell that it crosses, a quad across each edge.</summary>
internal sealed class SurfaceNet
{
    private const float CellsInThickness = 1.7f;
    private const float FewestCellsAcross = 15;
    private const float MostCellsAcross = 140;

    /// <summary>Samples along the side of a block, which is skipped whole when the surface is far from it.</summary>
    private const int Block = 3;

    private readonly Shell shell;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int width, height, depth;
    private readonly float[] samples;
    private readonly int[] pointInCell;
    private readonly List<(int X, int Y, int Z)> nearSurface = [];

    private SurfaceNet(Clay clay, int triangles)
    {
        var size = clay.Bounds.Size;
        var longest = Math.Max(size.X, Math.Max(size.Y, size.Z));
        shell = new Shell(clay);
        var cellsAcross = Math.Max(CellsInThickness * longest / clay.Thickness, 1.3f * MathF.Sqrt(triangles));
        cell = longest / Math.Clamp(cellsAcross, FewestCellsAcross, MostCellsAcross);
        origin = clay.Bounds.Min - new Vector3(1.5f * cell);
        (width, height, depth) = (Count(size.X), Count(size.Y), Count(size.Z));
        samples = new float[width * height * depth];
        pointInCell = new int[samples.Length];

        int Count(float length) => ((int)(length / cell) + 4 + Block) / Block * Block;
    }

    /// <param name="triangles">About how many will be kept. The net has several times as many to choose from.</param>
    public static Shell Of(Clay clay, int triangles)
    {
        var net = new SurfaceNet(clay, triangles);
        for (var z = 0; z < net.depth; z += Block)
        {
            for (var y = 0; y < net.height; y += Block)
            {
                for (var x = 0; x < net.width; x += Block)
                    net.SampleBlock(x, y, z);
            }
        }

        net.OpenPinches();
        foreach (var (x, y, z) in net.nearSurface)
            net.PlacePoint(x, y, z);
        foreach (var (x, y, z) in net.nearSurface)
            net.Stitch(net.Index(x, y, z));
        return net.shell;
    }

    private static Vector3 Corner(int bits) => new(bits & 1, bits >> 1 & 1, bits >> 2);

    private int Index(int x, int y, int z) => x + width * (y + height * z);

    private void SampleBlock(int left, int bottom, int back)
    {
        var distance = shell.Clay.Distance;
        var middle = distance(origin + new Vector3(left + 1, bottom + 1, back + 1) * cell);

        // The block's cells reach 3.5 cells from its middle sample; the rest allows for fields that overstate a distance.
        var isNear = Math.Abs(middle) < 4.5f * cell;
        for (var i = 0; i < Block * Block * Block; i++)
        {
            var (x, y, z) = (left + i % Block, bottom + i / Block % Block, back + i / (Block * Block));
            samples[Index(x, y, z)] = isNear ? distance(origin + new Vector3(x, y, z) * cell) : middle;
            if (isNear && x < width - 1 && y < height - 1 && z < depth - 1)
                nearSurface.Add((x, y, z));
        }
    }

    /// <summary>
    /// Where a ridge grazes the grid, a square can have only two opposite corners inside. Four quads would meet in one edge there,
    /// which no collapse can undo, so the shallower corner is counted as outside.
    /// </summary>
    private void OpenPinches()
    {
        var (right, up, forward) = (1, width, width * height);
        for (var opened = true; opened;)
        {
            opened = false;
            foreach (var (x, y, z) in nearSurface)
            {
                var sample = Index(x, y, z);
                opened |= OpenPinch(sample, right, up) | OpenPinch(sample, up, forward) | OpenPinch(sample, forward, right);
            }
        }
    }

    private bool OpenPinch(int sample, int u, int v)
    {
        var isInside = samples[sample] < 0;
        if (isInside == samples[sample + u] < 0 || isInside == samples[sample + v] < 0 || isInside != samples[sample + u + v] < 0)
            return false;

        var (a, b) = isInside ? (sample, sample + u + v) : (sample + u, sample + v);
        samples[samples[a] > samples[b] ? a : b] = 0;
        return true;
    }

    private void PlacePoint(int x, int y, int z)
    {
        Span<float> corners = stackalloc float[8];
        var inside = 0;
        for (var i = 0; i < 8; i++)
        {
            corners[i] = samples[Index(x + (i & 1), y + (i >> 1 & 1), z + (i >> 2))];
            inside += corners[i] < 0 ? 1 : 0;
        }

        if (inside is 0 or 8)
            return;

        var (crossings, slope) = (Vector4.Zero, Vector3.Zero);
        for (var from = 0; from < 8; from++)
        {
            slope += (Corner(from) - new Vector3(0.5f)) * corners[from];
            for (var axis = 1; axis < 8; axis *= 2)
            {
                var to = from | axis;
                if (corners[from] < 0 != corners[to] < 0)
                    crossings += new Vector4(Vector3.Lerp(Corner(from), Corner(to), corners[from] / (corners[from] - corners[to])), 1);
            }
        }

        var point = origin + (new Vector3(x, y, z) + crossings.AsVector3() / crossings.W) * cell;
        var normal = (slope / cell).Normalized;
        pointInCell[Index(x, y, z)] = shell.Add(point - normal * shell.Clay.Distance(point), normal);
    }

    private void Stitch(int sample)
    {
        var (x, y, z) = (1, width, width * height);
        StitchEdge(sample, x, y, z);
        StitchEdge(sample, y, z, x);
        StitchEdge(sample, z, x, y);
    }

    private void StitchEdge(int sample, int along, int u, int v)
    {
        var leaves = samples[sample] < 0;
        if (leaves == samples[sample + along] < 0)
            return;

        var (a, c) = (pointInCell[sample], pointInCell[sample - u - v]);
        var (b, d) = (pointInCell[sample - (leaves ? u : v)], pointInCell[sample - (leaves ? v : u)]);
        shell.Triangles.Add(new(a, b, c));
        shell.Triangles.Add(new(a, c, d));
    }
}
