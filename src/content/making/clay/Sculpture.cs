using System.Collections;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Making;

/// <summary>
/// Pieces of clay and ready-made <see cref="Trim"/> that become one mesh:
/// <c>new Sculpture { apple, stalk, leaf }.ToMesh(triangles: 500)</c>. Making a mesh takes milliseconds, so keep it in a static.
/// </summary>
public sealed class Sculpture : IEnumerable<Clay>
{
    /// <summary>How deep inside another piece a surface must lie to be left out, as a share of that piece's thickness.</summary>
    private const float BurialDepth = 0.5f;
    private const float DeepestBurial = 0.014f;

    /// <summary>How far from a surface its surroundings shade it, as a share of the sculpture's diagonal.</summary>
    private const float ShadeReach = 0.03f;

    internal static readonly Color CreaseShade = Color.Hex(0xB892AC);

    private readonly List<Clay> pieces = [];
    private readonly List<Mesh> trims = [];

    public void Add(Clay piece) => pieces.Add(piece);

    public void Add(Mesh trim) => trims.Add(trim);

    public void Add(IEnumerable<Mesh> trim) => trims.AddRange(trim);

    public void Add(Sculpture other)
    {
        pieces.AddRange(other.pieces);
        trims.AddRange(other.trims);
    }

    /// <summary>Adds a piece and its mirror image.</summary>
    public void AddPair(Clay piece) => pieces.AddRange(piece, piece.Flipped());

    public void AddPair(Mesh trim) => trims.AddRange(trim, trim.Flipped());

    /// <summary>A copy that is moved by an offset.</summary>
    public Sculpture At(Vector3 offset)
    {
        var moved = new Sculpture { trims.Select(trim => trim.Placed(offset)) };
        moved.pieces.AddRange(pieces.Select(piece => piece.At(offset)));
        return moved;
    }

    /// <summary>The mesh is skinned if any piece is on a bone.</summary>
    /// <param name="triangles">How many to spend in all, where they show most. Borders of paint add a few.</param>
    public Mesh ToMesh(int triangles)
    {
        var forClay = Math.Max(triangles - trims.Sum(trim => trim.TriangleCount), 0);
        var shells = pieces.AsParallel().AsOrdered().Select(piece => Exposed(piece, forClay / pieces.Count)).ToArray();
        Thin(shells, forClay);

        var reach = ShadeReach * pieces.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Bounds)).Size.Length();
        var painted = shells.AsParallel().AsOrdered().Select(shell =>
        {
            shell.SmoothNormals();
            return Painter.Paint(shell, (point, normal) => Shade(point, normal, reach));
        });
        return Trim.Join([.. painted, .. trims]);
    }

    public IEnumerator<Clay> GetEnumerator() => pieces.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Raises one price for all shells until few enough triangles are worth it.</summary>
    private static void Thin(Shell[] shells, int budget)
    {
        var decimators = shells.AsParallel().AsOrdered().Select(shell => new Decimator(shell)).ToList();
        var excess = decimators.Sum(decimator => decimator.TriangleCount) - budget;
        var cheapest = new PriorityQueue<Decimator, float>(decimators.Select(decimator => (decimator, decimator.NextCost)));
        while (excess > 0 && cheapest.TryDequeue(out var decimator, out _))
        {
            if (decimator.IsSpent)
                continue;

            var before = decimator.TriangleCount;
            decimator.Step();
            excess -= before - decimator.TriangleCount;
            cheapest.Enqueue(decimator, decimator.NextCost);
        }

        decimators.ForEach(decimator => decimator.Finish());
    }

    /// <summary>Whether a point of one piece lies well inside another, and stays there however the bones move.</summary>
    private static bool IsBuried(Vector3 point, Clay piece, Clay cover) =>
        cover.Bounds.Contains(point)
        && cover.Distance(point) < -Math.Min(BurialDepth * cover.Thickness, DeepestBurial)
        && (piece.Anchors.IsEmpty || cover.Anchors.IsEmpty
            || Skinning.NearestAnchor(piece, point).Bone == Skinning.NearestAnchor(cover, point).Bone);

    private Shell Exposed(Clay piece, int triangles)
    {
        var shell = SurfaceNet.Of(piece, triangles);
        var covers = pieces.FindAll(other => !ReferenceEquals(other, piece) && other.Bounds.Overlaps(piece.Bounds));
        var buried = shell.Points.ConvertAll(
            point => piece.Opening?.Invoke(point) < 0 || covers.Exists(cover => IsBuried(point, piece, cover)));
        shell.Triangles.RemoveAll(triangle => buried[triangle.A] && buried[triangle.B] && buried[triangle.C]);
        return shell;
    }

    private Color Shade(Vector3 point, Vector3 normal, float reach)
    {
        var probe = point + normal * reach;
        var room = reach;
        foreach (var piece in pieces)
        {
            if (piece.Bounds.Grown(reach).Contains(probe))
                room = Math.Min(room, piece.Distance(probe));
        }

        return Color.Lerp(Color.White, CreaseShade, Scalar.SmoothStep(0.8f * reach, -0.6f * reach, room));
    }
}
