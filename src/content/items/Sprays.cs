using System.Runtime.CompilerServices;
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemEffect;
using Tavrel.Script.Gameplay.Item.ItemList;
using Tavrel.Script.Gameplay.Item.ItemList.MaskEffect;
using Tavrel.Script.Gameplay.Item.ItemList.Storm;
using Tavrel.Script.Gameplay.Item.ItemList.TimeSlowItem;
using Zindle.Content.Effects;
using Zindle.Content.Making.Effects;
using Zindle.Content.Making.Motion;
using Zindle.Content.Making.Props;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.Items;

/// <summary>The things that are used where the player stands, and those that go off to find the teacher by themselves.</summary>
internal static class Sprays
{
    /// <summary>Held at this share of their true size.</summary>
    private const float PistolSize = 0.5f;

    private static readonly Color Wee = Color.Hex(0xFFF3A0);

    /// <summary>The free one, and everybody's favourite: a squeeze of the cushion, a green cloud, and a second to look innocent.</summary>
    public static ItemDesign Gasblast()
    {
        var cloud = Hidden(Mount.InHand.Build("Cloud", Streams.Gasblast()).At(SprayModels.CushionMouth));
        var design = Direct(new FartItem { ItemName = nameof(Gasblast), vfx = cloud }, SprayModels.Cushion)
            .Held(at: new(0.22f, -0.22f, 0.6f), turned: new(-15, 10, 0), size: 0.45f)
            .Pictured(new(Palette.Green, "pfft", Yaw: -40, Pitch: 30))
            .With(new MakeTargetGasblastEffect(), new MakeOtherStudentLaugh())
            .With(new RecycleItemAfterUse { delay = 2.5f });
        design.Template.AddChild(cloud.With(new Squashing { Model = design.Template.Find("Model")! }));
        return design;
    }

    /// <summary>A jerry can that is not for the lawnmower. Sweep the flame over her and she is off round the room.</summary>
    public static ItemDesign GasCan()
    {
        var flame = Hidden(EffectCatalog.Build("VFX_FlameJet").At(SprayModels.SpoutTip).With(new Sounding { Key = "sfx_gascan_whoomp" }));
        var design = Direct(new GasCanItem { ItemName = nameof(GasCan), fireVfx = flame, targetLayer = GameLayers.Bots }, SprayModels.GasCan)
            .Held(at: new(0.26f, -0.14f, 0.64f), turned: new(-3, -4, 0), size: 0.5f)
            .Pictured(new(Palette.Orange, "boom", Yaw: -60, Pitch: 15))
            .With(new MakeTargetBurningEffect(), new MakeOtherStudentLaugh())
            .With(new RecycleItemAfterUse { delay = 1 });
        design.Template.AddChild(flame);
        return design;
    }

    /// <summary>A squirt from below the view, in a high arc onto the floor ahead. She hears it, and she is not pleased.</summary>
    public static ItemDesign Pee()
    {
        var muzzle = new SceneObject("Muzzle").At(SprayModels.Muzzle);

        // Where the stream lands: some way ahead on the floor, from the hand's height, in the item's own scaled space.
        var landing = new SceneObject("Landing").At(new Vector3(0, -1.25f, 2.4f) / PistolSize);
        var line = new LineRenderer { StartWidth = 0.022f, EndWidth = 0.06f, Color = Wee, StartColor = Color.White, EndColor = Wee };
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
            .Held(at: new(0.21f, -0.18f, 0.6f), turned: new(-4, -6, 0), size: PistolSize)
            .Gripped(SprayModels.PistolGrip)
            .Pictured(new(Palette.Yellow, "splash", Yaw: -60, Pitch: 15))
            .With(new MakeTargetGrumpyEffect(), new MakeOtherStudentLaugh());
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
            .With(new MakeTargetHitByTornadoEffect(), new MakeOtherStudentLaugh())
            .With(new RecycleItemAfterUse { delay = TornadoItem.TornadoDuration + 2 });

        var funnel = design.Template.Find("Model")!;
        funnel.With(new Spinning { DegreesPerSecond = 540 }).AddChild(Mount.InRoom().Build("Whirl", Streams.Whirlwind()));
        funnel.AddChild(new SceneObject("Wind").With(new MeshRenderer { Mesh = SprayModels.Whirl, Material = SprayModels.Air, CastsShadow = false }));

        // An icon has no see-through air, so the wind is drawn there: pale swirls with the homework it carries.
        design.DrawnAs("sprites/items/tornado.svg");
        kind.visual = funnel;
        return design;
    }

    /// <summary>Sails off to hover at her side and holds her in two beams of slow time.</summary>
    public static ItemDesign Hourglass()
    {
        var start = new SceneObject("Beams").At(SprayModels.Waist);
        var glow = new LineRenderer { StartWidth = 0.07f, EndWidth = 0.16f, Color = Hues.Ice, StartColor = Color.White, EndColor = Palette.Teal };
        var beam = new LineRenderer { StartWidth = 0.02f, EndWidth = 0.045f, Color = Color.White };
        var kind = new TimeSlowItem
        {
            ItemName = nameof(Hourglass),
            startPoint = start,
            LaseGrow = glow,
            LaserBeam = beam,
            height = 1.2f,
            durationToTeacher = 0.6f,
        };

        var design = Direct(kind, SprayModels.Hourglass)
            .Held(at: new(0.25f, -0.19f, 0.6f), turned: new(0, 20, 8), size: 0.7f)
            .Pictured(new(Palette.Blue, "poof", Yaw: -30, Pitch: 15))
            .With(new MakeTargetTimeSlowEffect(), new MakeOtherStudentLaugh());
        design.Template.Holding(
            start,
            Hidden(new SceneObject("Glow").With(glow, new Sounding { Key = "sfx_hourglass_chime" }, new Sounding { Key = "sfx_hourglass_beam", Loops = true })),
            Hidden(new SceneObject("Beam").With(beam)));
        return design;
    }

    /// <summary>A pocket cloud. Let it go and it sails over her head, swelling into a storm that breaks on her.</summary>
    public static ItemDesign Storm()
    {
        var design = Direct(new StormItem { ItemName = nameof(Storm), height = 2.7f, durationToTeacher = 0.8f }, SprayModels.Cloud)
            .Held(at: new(0.24f, -0.17f, 0.6f), turned: new(0, 0, 0), size: 1)
            .Pictured(new(Palette.Violet, "zap", Yaw: -20, Pitch: 10))
            .With(new MakeTargetElectricEffect(), new MakeOtherStudentLaugh())
            .With(new RecycleItemAfterUse { delay = 4.5f });

        var cloud = design.Template.Find("Model")!;
        cloud.LocalScale = new Vector3(StormCloudInHand);
        cloud.With(
            new SoundingWhenGrown { Key = "sfx_storm_thunder", Size = 2 },
            new SoundingWhenGrown { Key = "sfx_storm_rain", Loops = true, Size = 2 });
        cloud.AddChild(Mount.InRoom().Build("Rain", Streams.Rainfall()));
        ((StormItem)design.Template.Require<AbstractItem>()).stormGO = cloud;
        return design;
    }

    /// <summary>It leaps out of the hand, lands on the floor ahead and goes off at the whole class, rattling away up the aisle.</summary>
    public static ItemDesign Alarm()
    {
        var model = "Model";
        Clip Still() => Route.Clip(nameof(ItemHolderAnimTrigger.Idle), loops: false, (model, Route.From(Spot.Rest).Wait(0.2f)));
        var rattle = Route.Clip(nameof(ItemHolderAnimTrigger.Use), loops: true, (model, Route.From(Spot.Rest)
            .To(new Spot(new Vector3(0, 0.008f, 0), new Vector3(0, 0, 9)), 0.04f)
            .To(new Spot(Vector3.Zero, new Vector3(0, 0, -9)), 0.06f)
            .To(Spot.Rest, 0.04f)));
        var animator = new Animator
        {
            Controller = new AnimatorController(
                new AnimatorState(nameof(ItemHolderAnimTrigger.Idle), Still()),
                new AnimatorState(nameof(ItemHolderAnimTrigger.Use), rattle) { FadeSeconds = 0.05f }),
        };

        return Direct(new AlarmItem { ItemName = nameof(Alarm), playerRelativePosition = new(0.1f, 0.17f, 2.4f) }, SprayModels.AlarmClock)
            .Held(at: new(0.25f, -0.2f, 0.62f), turned: new(8, 200, 0), size: 0.36f)
            .Pictured(new(Palette.Red, "bonk", Yaw: 25, Pitch: 15))
            .With(new Body { IsKinematic = true, Drag = 1.5f, IsRotationLocked = true }, new BoxCollider { Size = new(0.28f, 0.32f, 0.14f), Surface = new(0.1f, 0) })
            .With(new MaskEffectHandler(), new MakeTargetGrumpyEffect(), new Animbase(), animator);
    }

    /// <summary>One blast, and the whole class is out of its seats.</summary>
    public static ItemDesign Horn() => Direct(new OnlyPlayAnimationItem { ItemName = nameof(Horn), blastVfx = "VFX_Horn_Blare" }, SprayModels.AirHorn)
        .Held(at: new(0.25f, -0.19f, 0.6f), turned: new(-10, -45, 0), size: 0.62f)
        .Pictured(new(Palette.Pink, "wham", Yaw: -55, Pitch: 15))
        .With(new MaskEffectHandler(), new MakeTargetStartleEffect(), new Animbase());

    /// <summary>The size of the storm's cloud in the hand, where it is a sixteenth of what it grows to.</summary>
    private const float StormCloudInHand = 0.25f;

    private static Mesh Puddle => field ??= Slab(Outlines.Oval(0.3f, 0.24f, sides: 18), 0.004f, Wee).Lying().ToMesh();

    /// <summary>Something that the item's kind switches on when it is used.</summary>
    private static SceneObject Hidden(SceneObject part)
    {
        part.IsActive = false;
        return part;
    }

    /// <summary>Something that acts on the teacher where she is, without being thrown at her.</summary>
    private static ItemDesign Direct(AbstractItem kind, Mesh mesh, [CallerMemberName] string name = "") => new(name, kind, mesh);
}
