using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemEffect;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Content.Effects;
using static Zindle.Content.Items.ItemDesign;

namespace Zindle.Content.Items;

/// <summary>The things that are thrown by hand, from the mildest to the worst. Each is named by its method.</summary>
internal static class Throwables
{
    private const string Puff = "VFX_Dust_Impact";

    /// <summary>The first thing anyone throws: free, light and quick to come back.</summary>
    public static ItemDesign PaperBall() => Throwable(SchoolThings.PaperBall, radius: 0.085f, bounce: 0.3f, tumble: new(600, 200, 0))
        .Held(at: new(0.27f, -0.19f, 0.6f), turned: new(10, 20, 0), size: 0.7f)
        .Pictured(new(Palette.Blue, "pow"))
        .With(new HitTargetFromDirectionEffect())
        .With(new ImpactBurst { OnHit = "VFX_Hit", OnMiss = Puff, Sound = "sfx_paperball" })
        .With(new RecycleItemAfterUse { delay = 3 });

    /// <summary>It bounces all over the room afterwards, while she fumes.</summary>
    public static ItemDesign Eraser() => Throwable(SchoolThings.Eraser, radius: 0.08f, bounce: 0.6f, tumble: new(0, 150, 900))
        .Boxy(0.24f, 0.11f, 0.07f, skid: 1)
        .Held(at: new(0.27f, -0.18f, 0.6f), turned: new(15, 200, 35), size: 0.75f)
        .Pictured(new(Palette.Teal, "bonk", Yaw: -25, Pitch: 25, Roll: -30))
        .With(new MakeTargetGrumpyEffect())
        .With(new ImpactBurst { OnHit = "VFX_Hit_Eraser", OnMiss = Puff, Sound = "sfx_eraser" })
        .With(new RecycleItemAfterUse { delay = 4 });

    /// <summary>The weight of knowledge. She fights her way out of its loose pages.</summary>
    public static ItemDesign Book() => Throwable(SchoolThings.Book, radius: 0.13f, bounce: 0.1f, tumble: new(120, 0, -620))
        .Boxy(0.25f, 0.32f, 0.08f, skid: 0.35f)
        .Held(at: new(0.29f, -0.17f, 0.62f), turned: new(-12, 225, 8), size: 0.6f)
        .Pictured(new(Palette.Orange, "wham", Yaw: 30, Roll: 10))
        .With(new MakeTargetFlusteredEffect())
        .With(new ImpactBurst { OnHit = "VFX_Hit_Book", OnMiss = Puff, Sound = "sfx_book" })
        .With(new RecycleItemAfterUse { delay = 4 });

    /// <summary>From the drama club's cupboard. It flies point first and stays where it lands.</summary>
    public static ItemDesign Knife() => Throwable(Blades.Knife, radius: 0.06f)
        .Held(at: new(0.28f, -0.15f, 0.62f), turned: new(-62, -50, 0), size: 0.62f)
        .Gripped(at: new(0, 0, -0.155f))
        .Whirling(new(0, 0, 500))
        .Pictured(new(Palette.Violet, "pow", Yaw: 80, Pitch: 5, Roll: -45))
        .With(new SharpItem { StandOff = 0.17f }, new MakeTargetStungEffect())
        .With(new ImpactBurst { OnHit = "VFX_Hit" })
        .With(new RecycleItemAfterUse { delay = 4 });

    /// <summary>End over end, and into whatever is there.</summary>
    public static ItemDesign Axe() => Throwable(Blades.Axe, radius: 0.1f)
        .Held(at: new(0.32f, -0.15f, 0.66f), turned: new(8, -55, 0), size: 0.6f)
        .Gripped(at: new(0, -0.19f, -0.03f))
        .Whirling(new(1200, 0, 0))
        .Pictured(new(Palette.Green, "wham", Yaw: 75, Pitch: 5, Roll: 20))
        .With(new SharpItem { StandOff = 0.14f }, new MakeTargetStartleEffect())
        .With(new ImpactBurst { OnHit = "VFX_Hit", Sound = "sfx_axe" })
        .With(new RecycleItemAfterUse { delay = 4 });

    /// <summary>Nothing is left of it but the mess.</summary>
    public static ItemDesign Melonslam() => Throwable(Heavies.Melon, radius: 0.17f, tumble: new(300, 0, 160))
        .Held(at: new(0.3f, -0.2f, 0.66f), turned: new(-20, 245, 0), size: 0.55f)
        .Pictured(new(Palette.Pink, "splat-word", Yaw: 48, Roll: -15))
        .With(new MakeTargetMelonslamEffect())
        .With(new ImpactBurst { OnHit = "VFX_Watermelon_Splash", OnMiss = "VFX_Watermelon_Splash", Sound = "sfx_melon", Shatters = true })
        .With(new RecycleItemAfterUse { delay = 3 });

    /// <summary>It drops at her feet and fizzes for just as long as her scream lasts.</summary>
    public static ItemDesign TNT() => Throwable(Heavies.Dynamite, radius: 0.13f, tumble: new(0, 0, -500))
        .Boxy(0.19f, 0.3f, 0.14f, skid: 0.05f)
        .Held(at: new(0.29f, -0.19f, 0.62f), turned: new(-8, 205, 10), size: 0.6f)
        .Wearing(EffectCatalog.Build("VFX_Fuse"), at: Heavies.FuseTip)
        .Pictured(new(Palette.Yellow, "boom", Yaw: -15, Pitch: 15, Roll: 18))
        .With(new MakeTeacherHitByTNTEffect { DelayTime = Heavies.FuseSeconds })
        .With(new RecycleAndSpawnVFX { VFXName = "VFX_Explosion", TimeDelayRecycle = Heavies.FuseSeconds })
        .With(new ImpactBurst { OnHit = Puff, OnMiss = Puff, Sound = "sfx_fuse" })
        .With(new RecycleItemAfterUse { delay = 6 });
}
