using Tavrel.Script;
using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>What items leave on a figure: a peel over the head, a chicken on it, a potato in the mouth.</summary>
internal static class ItemAccessories
{
    private const int Petals = 4;

    private static readonly Color Peel = Color.Hex(0xFFE03A), Pith = Color.Hex(0xFFF2B8), Bruise = Color.Hex(0x7A5230);
    private static readonly Color Skin = Color.Hex(0xC99155), Comb = Color.Hex(0xF0443E), Beak = Color.Hex(0xFFA53C);

    /// <summary>Four broad, limp strips from a stalk on the crown, arching out and hanging down all round. Its origin is where it sits.</summary>
    private static Mesh BananaPeel => field ??= BuildBananaPeel();

    /// <summary>A fat hen settled on the crown and looking ahead, along +Z.</summary>
    private static Mesh Hen => field ??= BuildHen();

    /// <summary>A knobbly spud, wedged in sideways. Its origin is its middle.</summary>
    private static Mesh Spud => field ??= new Sculpture
    {
        Clay.Blend(0.03f, [Clay.Egg(0.094f, 0.06f, 0.063f), Clay.Ball(0.042f).At(0.06f, 0.02f, 0.01f), Clay.Ball(0.037f).At(-0.07f, -0.01f, 0.02f)])
            .Painted(Skin)
            .Painted(Skin.Lighter(0.15f), Clay.Ball(0.04f).At(-0.02f, 0.05f, 0.03f))
            .Blushed(Skin.Darker(0.2f), Clay.Below(-0.035f), fade: 0.02f),
        Enumerable.Range(0, 5).Select(eye => Clay.Ball(0.009f, Bruise).At(0.06f * float.Cos(eye * 1.3f), 0.045f * float.Sin(eye * 2.1f), 0.058f))
            .Aggregate((one, other) => one.With(0, other)),
    }.ToMesh(triangles: 500);

    /// <summary>Hangs them on the head of a figure at rest, each inactive until an item shows it.</summary>
    public static List<Accessory> FittedTo(Figure figure)
    {
        var skull = figure.Skeleton.HeadCenter - figure.Skeleton[Bone.Head];
        var mouth = figure.Skeleton[Bone.Mouth] - figure.Skeleton[Bone.Head];

        // The teacher's bun stands well above her skull. A student's hair is as tall as it is: the peel sits a little down into it and
        // spreads to match, so that spikes stay under it and a smooth crop is not left with a peel floating over it.
        var rise = figure.Model.Find("Body")?.Get<SkinnedMeshRenderer>()?.Mesh.Bounds.Max.Y - figure.Skeleton.HeadCenter.Y ?? 0.31f;
        var (crown, spread) = figure.Looks is [] ? (skull + Vector3.Up * (rise - 0.03f), new Vector3(Math.Clamp(rise / 0.28f, 1, 1.3f)))
            : (skull + Vector3.Up * 0.43f, new Vector3(1.15f, 1.1f, 1.15f));
        return
        [
            new(AccessoryType.Banana, Worn(nameof(AccessoryType.Banana), BananaPeel, crown, roll: 10, spread)),
            new(AccessoryType.Chicken, Worn(nameof(AccessoryType.Chicken), Hen, crown - Vector3.Up * 0.03f, roll: -6)),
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

    private static Mesh BuildBananaPeel()
    {
        var strips = Enumerable.Range(0, Petals).Select(petal => Quaternion.Euler(0, 45 + 360f * petal / Petals, 0)).ToList();
        var peel = Clay.Blend(0.02f, [
            Clay.Egg(0.07f, 0.04f, 0.07f),
            Clay.Limb(new(0, 0.02f, 0), new(0.012f, 0.11f, 0), 0.022f, 0.016f),
            .. strips.Select(turn => Clay.Bend(new(0.03f, 0.01f, 0), new(0.16f, -0.03f, 0), new(0.22f, -0.21f, 0), new(0.024f, 0.022f, 0.017f))
                .Scaled(1, 1, 2.4f).Turned(turn)),
        ]).Painted(Peel).Painted(Pith, Clay.Egg(0.065f, 0.03f, 0.065f).At(0, -0.035f, 0)).Painted(Bruise, Clay.Ball(0.022f).At(0.012f, 0.125f, 0));
        peel = strips.Aggregate(peel, (painted, turn) => painted
            .Painted(Bruise, Clay.Ball(0.035f).At(0.22f, -0.23f, 0).Turned(turn))
            .Painted(Bruise, Clay.Ball(0.014f).At(0.17f, -0.04f, 0.025f).Turned(turn))
            .Painted(Bruise, Clay.Ball(0.011f).At(0.2f, -0.11f, -0.03f).Turned(turn))
            .Painted(Bruise, Clay.Ball(0.009f).At(0.215f, -0.16f, 0.02f).Turned(turn)));
        return new Sculpture { peel.Painted(Bruise, Clay.Ball(0.016f).At(-0.04f, 0.03f, 0.04f)) }.ToMesh(triangles: 900);
    }

    private static Mesh BuildHen()
    {
        var hen = new Sculpture
        {
            Clay.Blend(0.05f, [
                    Clay.Egg(0.145f, 0.105f, 0.16f).At(0, 0.1f, -0.01f),
                    Clay.Ball(0.078f).At(0, 0.26f, 0.11f),
                    Clay.Limb(new(0, 0.15f, 0.07f), new(0, 0.23f, 0.1f), 0.07f, 0.06f),
                    Clay.Egg(0.05f, 0.1f, 0.045f).Turned(pitch: -30).At(0, 0.2f, -0.14f),
                ])
                .Painted(Palette.Paper)
                .Painted(Palette.Cream, Clay.Egg(0.04f, 0.075f, 0.11f).At(0.15f, 0.1f, -0.02f))
                .Painted(Palette.Cream, Clay.Egg(0.04f, 0.075f, 0.11f).At(-0.15f, 0.1f, -0.02f)),
            Clay.Limb(new(0, 0.26f, 0.175f), new(0, 0.25f, 0.235f), 0.026f, 0.006f, Beak),
            Clay.Blend(0.012f, [Clay.Ball(0.02f).At(0, 0.325f, 0.14f), Clay.Ball(0.026f).At(0, 0.345f, 0.105f), Clay.Ball(0.022f).At(0, 0.335f, 0.07f)])
                .Painted(Comb),
            Clay.Egg(0.016f, 0.026f, 0.014f, Comb).At(0, 0.215f, 0.185f),
        };
        hen.AddPair(Clay.Ball(0.016f, Palette.Ink).At(0.052f, 0.28f, 0.158f));
        hen.AddPair(Clay.Ball(0.006f, Palette.Paper).At(0.058f, 0.288f, 0.17f));
        return hen.ToMesh(triangles: 1000);
    }
}
