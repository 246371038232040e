using Tavrel.Script;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.Cast;

/// <summary>What items leave on a figure: a peel over the head, a chicken on it, a potato in the mouth.</summary>
internal static class ItemAccessories
{
    private const int Petals = 4;

    private static readonly Color Peel = Color.Hex(0xFFD84A), Pith = Color.Hex(0xFFF2B8), Bruise = Color.Hex(0x7A5230);
    private static readonly Color Skin = Color.Hex(0xC99155), Comb = Color.Hex(0xF0443E), Beak = Color.Hex(0xFFA53C);

    /// <summary>Four limp strips from a stalk on the crown, hanging down all round. Its origin is where it sits.</summary>
    private static Mesh BananaPeel => field ??= Group(
        Many(Petals, petal => Group(
                Tube(0.035f, Peel, Bent(0.05f, new(0, 0.01f, 0), new(0.09f, 0.01f, 0), new(0.16f, -0.08f, 0), new(0.19f, -0.2f, 0)), sides: 5)
                    .Scaled(1, 0.75f, 1.8f),
                Ball(0.028f, Bruise, sides: 6).Scaled(1, 0.7f, 1.6f).At(0.19f, -0.22f, 0))
            .Turned(yaw: 45 + 360f * petal / Petals)),
        Ball(0.06f, Pith).Scaled(1, 0.5f, 1),
        Cylinder(0.022f, 0.09f, Peel, sides: 6).Turned(roll: 12).At(0, 0.01f, 0),
        Ball(0.024f, Bruise, sides: 6).At(-0.02f, 0.1f, 0)).ToMesh();

    /// <summary>A fat hen settled on the crown and looking ahead, along +Z.</summary>
    private static Mesh Hen => field ??= Group(
        Ball(0.15f, Palette.Paper, sides: 12).Scaled(0.95f, 0.8f, 1.1f).At(0, 0.11f, 0),
        Many(3, feather => Ball(0.05f, Palette.Paper, sides: 6).Scaled(0.5f, 1.4f, 0.8f).Turned(pitch: -30).At(0, 0.22f, -0.14f)
            .Turned(yaw: (feather - 1) * 22)),
        Ball(0.075f, Palette.Paper).At(0, 0.27f, 0.12f),
        Cone(0.026f, 0.06f, Beak, sides: 6).Turned(pitch: 90).At(0, 0.27f, 0.185f),
        Ball(0.022f, Comb, sides: 6).Scaled(0.8f, 1.3f, 1.2f).At(0, 0.23f, 0.185f),
        Many(3, lobe => Ball(0.024f, Comb, sides: 6).At(0, 0.34f, 0.09f + 0.035f * lobe)),
        Ball(0.014f, Palette.Ink, sides: 6).At(0.05f, 0.29f, 0.16f),
        Ball(0.014f, Palette.Ink, sides: 6).At(-0.05f, 0.29f, 0.16f),
        Ball(0.06f, Palette.Cream, sides: 8).Scaled(0.4f, 0.9f, 1.3f).At(0.14f, 0.11f, -0.01f),
        Ball(0.06f, Palette.Cream, sides: 8).Scaled(0.4f, 0.9f, 1.3f).At(-0.14f, 0.11f, -0.01f)).ToMesh();

    /// <summary>A knobbly spud, wedged in sideways. Its origin is its middle.</summary>
    private static Mesh Spud => field ??= Group(
        Ball(0.07f, Skin, sides: 10).Scaled(1.35f, 0.85f, 0.9f),
        Ball(0.04f, Skin, sides: 8).At(0.06f, 0.02f, 0.01f),
        Ball(0.035f, Skin, sides: 8).At(-0.07f, -0.01f, 0.02f),
        Many(5, eye => Ball(0.009f, Bruise, sides: 6).At(0.06f * float.Cos(eye * 1.3f), 0.05f * float.Sin(eye * 2.1f), 0.06f))).ToMesh();

    /// <summary>Hangs them on the head of a figure at rest, each inactive until an item shows it.</summary>
    public static List<Accessory> FittedTo(Figure figure)
    {
        var skull = figure.Skeleton.HeadCenter - figure.Skeleton[Bone.Head];
        var mouth = figure.Skeleton[Bone.Mouth] - figure.Skeleton[Bone.Head];

        // The teacher's bun stands well above her skull.
        var (crown, narrowing) = figure.Looks is [] ? (skull + Vector3.Up * 0.31f, 1f) : (skull + Vector3.Up * 0.5f, 0.7f);
        return
        [
            new(AccessoryType.Banana, Worn(nameof(AccessoryType.Banana), BananaPeel, crown, roll: 10, new(narrowing, 1, narrowing))),
            new(AccessoryType.Chicken, Worn(nameof(AccessoryType.Chicken), Hen, crown - Vector3.Up * 0.05f, roll: -6)),
            new(AccessoryType.Potato, Worn(nameof(AccessoryType.Potato), Spud, mouth + Vector3.Forward * 0.04f, roll: 8)),
        ];

        SceneObject Worn(string name, Mesh mesh, Vector3 at, float roll, Vector3? scale = null)
        {
            var worn = new SceneObject(name).At(at).Turned(roll: roll);
            worn.LocalScale = scale ?? Vector3.One;
            worn.Add(new MeshRenderer { Mesh = mesh, Material = Material.Inked, CastsShadow = false });
            figure[Bone.Head].Holding(worn.Inactive());
            return worn;
        }
    }
}
