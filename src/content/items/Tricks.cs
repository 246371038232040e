using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemEffect;
using Tavrel.Script.Gameplay.Item.ItemList.ChaseTarget;
using Tavrel.Script.Gameplay.Item.ItemList.Gun;
using Tavrel.Script.Gameplay.Item.ItemList.MaskEffect;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Tavrel.Script.Gameplay.Item.ItemList.SwiftBladeItem;
using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;
using static Zindle.Content.Items.ItemDesign;

namespace Zindle.Content.Items;

/// <summary>The joke shop's tricks: things that hatch, run, burn, dance or stick. Each is named by its method.</summary>
internal static class Tricks
{
    /// <summary>In seconds: a runner that cannot find the door is put away after this long all the same.</summary>
    private const float RunnerSeconds = 30;

    /// <summary>Which holds a runner to a brisk trot, about one and a half metres a second.</summary>
    private const float RunnerDrag = 2.5f;

    /// <summary>A real samurai's, nearly. Every third hit she has a film of her own about it.</summary>
    public static ItemDesign SwiftBlade() => Throwable(TrickModels.SwiftBlade, radius: 0.08f)
        .Held(at: new(0.3f, -0.16f, 0.64f), turned: new(-62, -50, 0), size: 0.34f)
        .Gripped(at: new(0, 0, -0.28f))
        .Whirling(new(0, 1100, 0))
        .Pictured(new(Palette.Blue, "shing", Yaw: 75, Pitch: 10, Roll: -40))
        .With(new SharpItem { StandOff = 0.3f }, new MakeTargetCutSceneItemEffect())
        .With(new GetCutSceneNameBySwiftBladeItem
        {
            listCutSceneByBladeName =
            [
                new(ModeType.Monday, CutSceneName.CutScene_Weapon_Swiftblade_Teach_1),
                new(ModeType.Tuesday, CutSceneName.CutScene_Weapon_Swiftblade_Teach_2),
                new(ModeType.Wednesday, CutSceneName.CutScene_Weapon_Swiftblade_Teach_3),
            ],
        })
        .With(new ImpactBurst { OnHit = "VFX_Hit_SwiftBlade", Sound = "sfx_swiftblade" })
        .With(new RecycleItemAfterUse { delay = 4 });

    /// <summary>Ready, set, sit up: the rest of the lesson is spent looking for the peel.</summary>
    public static ItemDesign PeelBomb() => Throwable(TrickModels.PeelBomb, radius: 0.12f, bounce: 0.2f, tumble: new(420, 0, 260))
        .Held(at: new(0.3f, -0.2f, 0.64f), turned: new(-15, 210, 10), size: 0.6f)
        .Pictured(new(Palette.Yellow, "splat-word", Yaw: -20, Pitch: 30, Roll: 15))
        .With(new MakeTargetPeelBombEffect())
        .With(new ImpactBurst { OnHit = "VFX_Hit_PeelBomb", OnMiss = "VFX_Hit_PeelBomb", Sound = "sfx_peelbomb", Shatters = true })
        .With(new RecycleItemAfterUse { delay = 3 });

    /// <summary>The spider comes with it, and it is very pleased with itself.</summary>
    public static ItemDesign SpiderWeb() => Throwable(TrickModels.SpiderWeb, radius: 0.12f, tumble: new(0, 300, 300))
        .Held(at: new(0.3f, -0.19f, 0.64f), turned: new(-10, 200, 0), size: 0.6f)
        .Pictured(new(Palette.Violet, "thwip", Yaw: -30, Pitch: 25))
        .With(new MakeTargetSpiderWebEffect())
        .With(new ImpactBurst { OnHit = "VFX_Hit_SpiderWeb", OnMiss = "VFX_Hit_SpiderWeb", Sound = "sfx_spiderweb", Shatters = true })
        .With(new RecycleItemAfterUse { delay = 3 });

    /// <summary>From the chemistry cupboard. Do not shake.</summary>
    public static ItemDesign Firebrew() => Throwable(TrickModels.Firebrew, radius: 0.11f, tumble: new(500, 0, 120))
        .Held(at: new(0.29f, -0.2f, 0.62f), turned: new(-5, 200, 8), size: 0.6f)
        .Pictured(new(Palette.Orange, "fwoosh", Yaw: -25, Pitch: 15, Roll: 10))
        .With(new MakeTargetBurningEffect())
        .With(new ImpactBurst { OnHit = "VFX_Hit_Firebrew", OnMiss = "VFX_Hit_Firebrew", Sound = "sfx_firebrew", Shatters = true })
        .With(new RecycleItemAfterUse { delay = 3 });

    /// <summary>It never lands: wherever it touches, the whole class is dancing.</summary>
    public static ItemDesign DiscoBall() => Throwable(TrickModels.DiscoBall, radius: 0.12f, tumble: new(0, 700, 0))
        .Held(at: new(0.3f, -0.19f, 0.64f), turned: new(0, 30, 0), size: 0.6f)
        .Pictured(new(Palette.Pink, "groovy", Yaw: -20, Pitch: 20))
        .With(new DiscoBall(), new MaskEffectHandler(), new MakeTargetDanceEffect())
        .With(new ImpactBurst { OnHit = "VFX_Hit_DiscoBall", OnMiss = "VFX_Hit_DiscoBall", Sound = "sfx_discoball" })
        .With(new RecycleItemAfterUse { delay = 3 });

    /// <summary>It is hot to hold, so throw it at once, and everybody gets a share.</summary>
    public static ItemDesign FireBall() => Throwable(TrickModels.FireBall, radius: 0.1f, tumble: new(0, 0, 0))
        .Held(at: new(0.3f, -0.19f, 0.64f), turned: new(0, 200, 0), size: 0.6f)
        .Pictured(new(Palette.Red, "foom", Yaw: -60, Pitch: 15))
        .With(new FireBall(), new MaskEffectHandler(), new MakeTargetBurningEffect())
        .With(new ImpactBurst { OnHit = "VFX_Hit_FireBall", OnMiss = "VFX_Hit_FireBall", Sound = "sfx_fireball" })
        .With(new RecycleItemAfterUse { delay = 3 });

    /// <summary>It hatches where it lands, and the duckling knows exactly whom it wants to meet.</summary>
    public static ItemDesign DuckEgg() => Throwable(TrickModels.DuckEgg, radius: 0.11f, tumble: new(600, 0, 300))
        .Held(at: new(0.29f, -0.19f, 0.62f), turned: new(-10, 200, 0), size: 0.6f)
        .Pictured(new(Palette.Teal, "quack", Yaw: -25, Pitch: 15, Roll: 10))
        .With(new SpawnDuckChase { Duck = Duckling() })
        .With(new ImpactBurst { OnHit = "VFX_Hit_DuckEgg", OnMiss = "VFX_Hit_DuckEgg", Sound = "sfx_duckegg", Shatters = true })
        .With(new RecycleItemAfterUse { delay = 3 });

    /// <summary>A clockwork mouse, wound up and let go. It hops to the floor and goes straight for her ankles.</summary>
    public static ItemDesign Mouse()
    {
        var design = new ItemDesign(nameof(Mouse), new ThrowChaseTargetItem { ItemName = nameof(Mouse) }, TrickModels.Mouse);
        var feet = MouseFeet();
        var key = Part("Key", TrickModels.MouseKey).At(0, 0.04f, -0.07f);
        var model = design.Template.Find("Model")!;
        foreach (var foot in feet)
            model.AddChild(foot);
        model.AddChild(key);
        design.Template.AddChild(Feet(TrickModels.MouseHeight));
        return design
            .With(new Body { IsKinematic = true, IsRotationLocked = true, Drag = RunnerDrag })
            .With(new ChaseAroundTarget(), new ApplyEffectOnCloseRange(), new MakeOtherStudentLaugh(), new MakeTargetScaredByAnimalEffect())
            .With(new Scurry { Torso = model, Feet = feet, Key = key, StrideMetres = 0.1f, Swing = 80, Bob = 0.006f })
            .With(new RunnerVoice { Call = "sfx_squeak", Every = 1.4f, Loop = "sfx_windup" })
            .With(new RecycleItemAfterUse { delay = RunnerSeconds })
            .Held(at: new(0.28f, -0.18f, 0.6f), turned: new(-10, 200, 0), size: 0.8f)
            .Pictured(new(Palette.Green, "squeak", Yaw: -50, Pitch: 20));
    }

    /// <summary>What hatches: it runs on its own two paddles, quacking.</summary>
    private static SceneObject Duckling()
    {
        var pose = new HolderPosValue(Vector3.Zero, Vector3.Zero, Vector3.One);
        var model = Part("Model", TrickModels.Duck);
        SceneObject[] feet = [Part("Foot L", TrickModels.DuckFoot).At(-0.04f, -0.06f, 0), Part("Foot R", TrickModels.DuckFoot).At(0.04f, -0.06f, 0)];
        foreach (var foot in feet)
            model.AddChild(foot);
        return new SceneObject("Duckling") { Layer = GameLayers.PlayerItem, IsActive = false }
            .At(0, TrickModels.DuckHeight, 0)
            .With(new DuckItem { ItemName = nameof(DuckEgg) }, new ItemTrollRecordAttribute(), new DuckItemProjectile())
            .With(new ItemHolderHandler { beginPos = pose, equipPos = pose })
            .With(new Body { IsKinematic = true, IsRotationLocked = true, Drag = RunnerDrag })
            .With(new ChaseAroundTarget(), new ApplyEffectOnCloseRange(), new MakeOtherStudentLaugh(), new MakeTargetScaredByAnimalEffect())
            .With(new Scurry { Torso = model, Feet = feet, StrideMetres = 0.14f, Swing = 55, Waddle = 14, Bob = 0.015f })
            .With(new RunnerVoice { Call = "sfx_quack", Every = 1.1f })
            .With(new RecycleItemAfterUse { delay = RunnerSeconds })
            .Holding(model, Feet(TrickModels.DuckHeight));
    }

    /// <summary>On a layer of their own, so that a runner slips between anyone's feet and is stopped only by the furniture.</summary>
    private static SceneObject Feet(float radius) =>
        new SceneObject("Feet") { Layer = GameLayers.Runner }.With(new SphereCollider { Radius = radius, Surface = Surface.Bouncy(0) });

    private static SceneObject[] MouseFeet() =>
    [
        Part("Wheel L", TrickModels.MouseFoot).At(-0.04f, -0.045f, 0.03f), Part("Wheel R", TrickModels.MouseFoot).At(0.04f, -0.045f, 0.03f),
        Part("Wheel BL", TrickModels.MouseFoot).At(-0.04f, -0.045f, -0.04f), Part("Wheel BR", TrickModels.MouseFoot).At(0.04f, -0.045f, -0.04f),
    ];

    private static SceneObject Part(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Material = Material.Inked, CastsShadow = false });
}
