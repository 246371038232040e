using System.Runtime.CompilerServices;
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemEffect;
using Tavrel.Script.Gameplay.Item.ItemList;
using Zindle.Content.Effects;
using Zindle.Content.Making.Effects;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.Items;

/// <summary>The things that are used where the player stands, and those that go off to find the teacher by themselves.</summary>
internal static class Sprays
{
    /// <summary>Held at this share of their true size.</summary>
    private const float PistolSize = 0.5f;

    private static readonly Color Wee = Color.Hex(0xFFF3A0);

    /// <summary>A squirt from below the view, in a high arc onto the floor ahead. She hears it, and she is not pleased.</summary>
    public static ItemDesign Pee()
    {
        var muzzle = new SceneObject("Muzzle").At(SprayModels.Muzzle);

        // Where the stream lands: some way ahead on the floor, from the hand's height, in the item's own scaled space.
        var landing = new SceneObject("Landing").At(new Vector3(0, -1.25f, 2.4f) / PistolSize);
        var line = new LineRenderer { StartWidth = 0.03f, EndWidth = 0.06f, Color = Wee, StartColor = Color.White, EndColor = Wee };
        var splash = Mount.InRoom().Build("Splash", Streams.Puddling());
        var puddle = new SceneObject("Puddle").With(new MeshRenderer { Mesh = Puddle, Material = Material.Inked, CastsShadow = false });
        var kind = new PeeItem
        {
            ItemName = nameof(Pee),
            startPeePoint = muzzle,
            endPeePoint = landing,
            peeHeight = 0.45f,
            peeLine = line,
            floorImpact = splash,
            waterSurface = puddle,
        };

        var design = Direct(kind, SprayModels.WaterPistol)
            .Held(at: new(0.2f, -0.23f, 0.58f), turned: new(-4, -6, 0), size: PistolSize)
            .Pictured(new(Palette.Yellow, "splash", Yaw: -60, Pitch: 15))
            .With(new MakeTargetGrumpyEffect());
        design.Template.Holding(muzzle, landing, new SceneObject("Stream").With(line), splash, puddle);
        return design;
    }

    /// <summary>A whirlwind in the palm of the hand. It winds itself down, and turns up round her at full height.</summary>
    public static ItemDesign Tornado()
    {
        var kind = new TornadoItem { ItemName = nameof(Tornado) };
        var design = Direct(kind, SprayModels.Tornado)
            .Held(at: new(0.24f, -0.26f, 0.62f), turned: new(0, 0, 0), size: 0.6f)
            .Pictured(new(Palette.Teal, "wham", Yaw: 0, Pitch: 12))
            .With(new MakeTargetHitByTornadoEffect())
            .With(new RecycleItemAfterUse { delay = TornadoItem.TornadoDuration + 2 });

        var funnel = design.Template.Find("Model")!;
        funnel.With(new Spinning { DegreesPerSecond = 540 }).AddChild(Mount.InRoom().Build("Whirl", Streams.Whirlwind()));
        kind.visual = funnel;
        return design;
    }

    private static Mesh Puddle => field ??= Slab(Outlines.Oval(0.3f, 0.24f, sides: 18), 0.004f, Wee).Lying().ToMesh();

    /// <summary>Something that acts on the teacher where she is, without being thrown at her.</summary>
    private static ItemDesign Direct(AbstractItem kind, Mesh mesh, [CallerMemberName] string name = "") => new(name, kind, mesh);
}
