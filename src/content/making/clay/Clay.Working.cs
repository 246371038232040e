using Zindle.Content.Cast;

namespace Zindle.Content.Making;

public sealed partial record Clay
{
    /// <summary>Joins pieces into one of the first one's colour, filling the creases between them.</summary>
    /// <param name="softness">About how wide the fillets are, in metres.</param>
    public static Clay Blend(float softness, params IEnumerable<Clay> pieces)
    {
        var all = pieces.ToArray();
        var fields = Array.ConvertAll(all, piece => piece.Distance);
        var boxes = Array.ConvertAll(all, piece => piece.Bounds);
        return all[0] with
        {
            Distance = Distance,
            Bounds = boxes.Aggregate((a, b) => a.Including(b)).Grown(softness / 2),
            Thickness = all.Min(piece => piece.Thickness),
            Coats = [.. all.SelectMany(piece => piece.Coats)],
            Anchors = [.. all.SelectMany(piece => piece.Anchors)],
            Pulls = [.. all.SelectMany(piece => piece.Pulls)],
        };

        float Distance(Vector3 point)
        {
            var nearest = fields[0](point);
            for (var i = 1; i < fields.Length; i++)
            {
                var reach = float.MaxNative(nearest + softness, 0);
                if (Vector3.DistanceSquared(point, Vector3.ClampNative(point, boxes[i].Min, boxes[i].Max)) <= reach * reach)
                    nearest = SoftMin(nearest, fields[i](point), softness);
            }

            return nearest;
        }
    }

    /// <summary>Blends further pieces into this one.</summary>
    public Clay With(float softness, params IEnumerable<Clay> others) => Blend(softness, [this, .. others]);

    /// <summary>Carves another shape out of this one.</summary>
    public Clay Without(Clay tool, float softness = 0.01f)
    {
        var (own, other) = (Distance, tool.Distance);
        return this with { Distance = point => -SoftMin(-own(point), other(point), softness) };
    }

    /// <summary>Keeps only what lies inside another shape.</summary>
    public Clay Within(Clay mould, float softness = 0.01f)
    {
        var (own, other) = (Distance, mould.Distance);
        return this with
        {
            Distance = point => -SoftMin(-own(point), -other(point), softness),
            Bounds = new(Vector3.Max(Bounds.Min, mould.Bounds.Min), Vector3.Min(Bounds.Max, mould.Bounds.Max)),
        };
    }

    /// <summary>With a layer added all over.</summary>
    public Clay Grown(float layer) => Embossed(layer, _ => 1);

    /// <summary>With its surface raised by up to <paramref name="height"/>, after a gentle pattern that runs from -1 to 1.</summary>
    public Clay Embossed(float height, Func<Vector3, float> pattern)
    {
        var own = Distance;
        return this with { Distance = point => own(point) - height * pattern(point), Bounds = Bounds.Grown(Math.Abs(height)) };
    }

    /// <summary>Creased all over, like paper that has been in a fist.</summary>
    public Clay Crumpled()
    {
        var (wave, depth) = (3.2f / Thickness, Thickness * 0.16f);
        var creased = Embossed(depth, point =>
        {
            var warped = point * wave + Vector3.Sin(new Vector3(point.Y, point.Z, point.X) * wave * 1.3f + new Vector3(1, 2, 4));
            return 1 - Vector3.Sum(Vector3.Abs(Vector3.Sin(warped))) * 2 / 3;
        });
        return creased.Blushed(Color * Sculpture.CreaseShade, Grown(-depth * 1.6f), fade: depth * 1.8f) with { IsFaceted = true };
    }

    public Clay At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Moved by an offset.</summary>
    public Clay At(Vector3 offset) => Warped(point => point - offset, new(Bounds.Min + offset, Bounds.Max + offset), 1);

    /// <summary>Turned about the origin, in degrees.</summary>
    public Clay Turned(float yaw = 0, float pitch = 0, float roll = 0) => Turned(Quaternion.Euler(pitch, yaw, roll));

    public Clay Turned(Quaternion turn) => Transformed(Matrix4x4.CreateFromQuaternion(turn), 1);

    /// <summary>Scaled about the origin.</summary>
    public Clay Scaled(float factor) => Scaled(factor, factor, factor);

    public Clay Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z), Math.Min(x, Math.Min(y, z)));

    /// <summary>The mirror image across X, on the bones of the other side.</summary>
    public Clay Flipped()
    {
        var image = Transformed(Matrix4x4.CreateScale(-1, 1, 1), 1);
        return image with
        {
            Anchors = [.. image.Anchors.Select(anchor => anchor with { Bone = anchor.Bone.Opposite })],
            Pulls = [.. image.Pulls.Select(pull => pull with { Bone = pull.Bone.Opposite })],
        };
    }

    /// <summary>The piece together with its mirror image.</summary>
    public Clay Paired(float softness = 0) => With(softness, Flipped());

    private static float SoftMin(float a, float b, float softness)
    {
        var overlap = softness - Math.Abs(a - b);
        return float.MinNative(a, b) - (overlap > 0 ? overlap * overlap / (4 * softness) : 0);
    }

    private Clay Transformed(Matrix4x4 matrix, float leastScale)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        return Warped(point => Vector3.Transform(point, inverse), Bounds.Transformed(matrix), leastScale);
    }

    /// <param name="back">From where a point is now to where it was.</param>
    private Clay Warped(Func<Vector3, Vector3> back, Bounds bounds, float leastScale)
    {
        return this with
        {
            Distance = Moved(Distance),
            Bounds = bounds,
            Thickness = Thickness * leastScale,
            Opening = Opening is null ? null : Moved(Opening),
            Coats = [.. Coats.Select(coat => coat with { Region = Moved(coat.Region) })],
            Anchors = [.. Anchors.Select(anchor => new Anchor(anchor.Bone, Moved(anchor.Distance), anchor.Thickness * leastScale))],
            Pulls = [.. Pulls.Select(pull => pull with { Share = point => pull.Share(back(point)) })],
        };

        Field Moved(Field field) => point => field(back(point)) * leastScale;
    }
}
