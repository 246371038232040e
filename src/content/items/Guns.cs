/*
 * Builds the item designs of the weapons that fire, each from a mesh, a firing script, marker
 * objects and effects. Weapons that shoot copies of a projectile go through Gun, which takes a
 * shot made by Shot, by Dove or, for the bow, on the spot. The harpoon, the beam and the portal
 * gun wrap an ItemDesign round their own firing script instead. Markers and lines that scripts
 * refer to are made first, so that the same object can be put under the template and handed to the
 * script. Parts are looked up by names such as "Model", "Ring" and "Crank", so those names must
 * stay in step.
 */
using System.Runtime.CompilerServices;
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemEffect;
using Tavrel.Script.Gameplay.Item.ItemList.Gun;
using Tavrel.Script.Gameplay.Item.ItemList.Gun.Interface;
using Tavrel.Script.Gameplay.Item.ItemList.Harpoon;
using Tavrel.Script.Gameplay.Item.ItemList.Longbow;
using Tavrel.Script.Gameplay.Item.ItemList.MaskEffect;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Tavrel.Script.Gameplay.Item.ItemList.PortalGun;
using Zindle.Content.Making.Effects;
using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;

namespace Zindle.Content.Items;

/// <summary>What is fired rather than thrown, from the cheapest to the dearest. Each is named by its method.</summary>
internal static class Guns
{
    /// <summary>
    /// The miss effect shared by Shot and Spear, whose hits differ in effect and sound while their
    /// misses look alike.
    /// </summary>
    private const string Puff = "VFX_Dust_Impact";

    /// <summary>Where a gun is held, from the eye, and how it is turned: straight ahead, a little in towards the middle.</summary>
    private static readonly Vector3 InHand = new(0.23f, -0.2f, 0.6f), Aimed = new(-3, -6, 0);

    /// <summary>
    /// A pose that changes nothing: no offset, no turn and a scale of one, since a scale of zero
    /// would make the model vanish. Shot, Dove and Spear give it as both the begin and the equip
    /// pose, because a projectile gets its place from its gun and not from a hand.
    /// </summary>
    private static readonly HolderPosValue Unposed = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    /// <summary>Three spuds in quick succession, each of which leaves one on her head.</summary>
    public static ItemDesign SpudGun() =>
        Gun(GunModels.SpudGun, GunModels.SpudMuzzle, magazine: 3, delay: 0.25f,
                Shot("Potato", ShotModels.Potato, radius: 0.06f, new MakeTargetSpudGunEffect(), "VFX_Hit", "sfx_spudgun_hit", new(500, 0, 300)))
            .Held(at: InHand, turned: Aimed, size: 0.5f)
            .Flashing("VFX_Muzzle_Spud", "sfx_spudgun_fire", GunModels.SpudMuzzle)
            .Kicking(back: 0.07f, up: 12)
            .Pictured(new(Palette.Green, "poof", Yaw: -70, Pitch: 15))
            .With(new DropItemAfterUse());

    /// <summary>A crank, a squawk, and a chick that nests on her head.</summary>
    public static ItemDesign ChickGun() =>
        Gun(GunModels.ChickGun, GunModels.ChickMuzzle, magazine: 2, delay: 0.15f,
                Shot("Chick", ShotModels.Chick, radius: 0.055f, new MakeTargetChickGunEffect(), "VFX_Hit", "sfx_chickgun_hit", new(0, 700, 0)))
            .Held(at: InHand, turned: Aimed, size: 0.6f)
            .Wearing(Part("Crank", GunModels.ChickCrank), at: new(0.085f, 0.06f, -0.02f))
            .Flashing("VFX_Muzzle_Chick", "sfx_chickgun_fire", GunModels.ChickMuzzle)
            .Kicking(back: 0.04f, up: 8)
            .With(new Animbase(), new Animator { Controller = ChickGunMoves }, new ChickenGunFire())
            .Pictured(new(Palette.Yellow, "pow", Yaw: -65, Pitch: 15))
            .With(new DropItemAfterUse());

    /// <summary>A crackling ball that lights her up like a tree at Christmas.</summary>
    public static ItemDesign ElectricGun() =>
        Gun(GunModels.ElectricGun, GunModels.ElectricMuzzle, magazine: 1, delay: 0.2f,
                Shot("Spark", ShotModels.Spark, radius: 0.06f, new MakeTargetElectricEffect(), "VFX_Electric", "sfx_electricgun_hit", new(0, 0, 900)))
            .Held(at: InHand, turned: Aimed, size: 0.6f)
            .Flashing("VFX_Muzzle_Electric", ConstSoundName.SfxElectricGunMuzzle, GunModels.ElectricMuzzle)
            .Kicking(back: 0.05f, up: 9)
            .Pictured(new(Palette.Teal, "zap", Yaw: -70, Pitch: 15))
            .With(new DropItemAfterUse());

    /// <summary>An orb of old magic that shrinks her to half her size. It flies in a violet streak that sheds twinkles, so that it is seen to go at her.</summary>
    public static ItemDesign WizardStaff() =>
        Gun(GunModels.WizardStaff, GunModels.StaffTip + new Vector3(0, 0, 0.06f), magazine: 1, delay: 0.2f,
                Magical(Shot("Orb", ShotModels.Orb, radius: 0.06f, new MakeTargetWizardStaffEffect(), "VFX_Hit_WizardStaff", "sfx_wizardstaff_hit",
                    new(0, 400, 0), streak: Hues.Lilac)),
                grip: new(0, -0.1f, -0.03f))
            .Held(at: new(0.26f, -0.3f, 0.72f), turned: new(-12, -8, 8), size: 0.7f)
            .Flashing("VFX_Muzzle_Wizard", "sfx_wizardstaff_fire", GunModels.StaffTip)
            .Kicking(back: 0.04f, up: 6)
            .Pictured(new(Palette.Violet, "poof", Yaw: 10, Pitch: 5, Roll: -35))
            .With(new DropItemAfterUse());

    /// <summary>Three doves out of a magician's cannon. They circle over her head, and one of them does what doves do.</summary>
    public static ItemDesign DoveGun() =>
        Gun(GunModels.DoveGun, GunModels.DoveMuzzle, magazine: 3, delay: 0.3f, Dove())
            .Held(at: InHand, turned: Aimed, size: 0.58f)
            .Flashing("VFX_Muzzle_Dove", "sfx_dovegun_fire", GunModels.DoveMuzzle)
            .Kicking(back: 0.05f, up: 8)
            .Pictured(new(Palette.Blue, "splat-word", Yaw: -70, Pitch: 15))
            .With(new DropItemAfterUse());

    /// <summary>The arrow goes up through the ceiling, and comes down on her twenty times the size.</summary>
    public static ItemDesign Longbow()
    {
        // The arrow seen on the string, a separate object from the one that is fired though both
        // use the same mesh. It sits 0.1 behind the bow's origin, the same point that is given to
        // Gun below as the muzzle, so the fired arrow starts where this one is seen.
        var nocked = Part("ArrowVisual", ShotModels.Arrow).At(0, 0, -0.1f);
        // Built here and not by Shot, because this arrow has no body, collider or ImpactBurst:
        // LongbowItemProjectile holds the timing and the landing sound. What happens to the target
        // is not on the arrow either, but on the bow itself, as MakeTargetLongbowEffect in the
        // chain below.
        var arrow = new SceneObject("Arrow") { Layer = GameLayers.PlayerItem }
            .With(new LongbowItemProjectile { duration = 1.2f, TimeToRecycle = 3, LandSound = "sfx_longbow_hit" }, new ItemTrollRecordAttribute())
            .With(new RecycleItemAfterUse { delay = 0.1f })
            .Holding(Part("Model", ShotModels.Arrow));
        // Gives its own grip, 0.08 ahead of the model's origin, in place of the GripAt that Gun
        // falls back on. The design takes the name Longbow from this method, through the caller's
        // name in Gun.
        var design = Gun(GunModels.Longbow, new(0, 0, -0.1f), magazine: 1, delay: 0.7f, arrow, grip: new(0, 0, 0.08f));
        // Has to wait until Gun has made the template. LongbowFire is given this same object as
        // arrowVisual, so it must belong to the bow for the script to act on the arrow the player
        // sees.
        design.Template.Holding(nocked);
        return design
            .Held(at: new(0.16f, -0.16f, 0.6f), turned: new(0, -6, -20), size: 0.62f)
            .With(new Animbase(), new Animator { Controller = LongbowMoves }, new MaskEffectHandler(), new LongbowFire { arrowVisual = nocked })
            .With(new Report { Sound = "sfx_longbow_fire" }, new MakeTargetLongbowEffect(), new MakeOtherStudentLaugh())
            .Pictured(new(Palette.Orange, "wham", Yaw: 80, Pitch: 5, Roll: 30))
            .With(new DropItemAfterUse());
    }

    /// <summary>The spear goes in, and the rope winds it home again.</summary>
    public static ItemDesign Harpoon()
    {
        // Made before the design, since HarpoonFire needs its HarpoonItem and the rope needs its
        // ring. It does not pass through Gun, so it is not switched off and can be seen lying in
        // the barrel.
        var spear = Spear();
        // Marks where the spear lies, and serves as both the firing script's start point and the
        // place of the flash. Spear() gives the same HarpoonRest as the end point of HarpoonItem,
        // so the way out and the way home share one spot; change the constant, not one of its
        // uses.
        var rest = new SceneObject("SpearRest").At(GunModels.HarpoonRest);
        // Kept in a variable because it is used twice: it is attached to the "Rope" object, and
        // the Rope script is told to draw with it. Equal widths at both ends keep the rope from
        // tapering.
        var line = new LineRenderer { StartWidth = 0.012f, EndWidth = 0.012f, Color = Palette.Cream.Darker(0.1f) };
        // The gun's end of the rope, 0.04 above and 0.15 ahead of its origin. It is apart from the
        // spear's rest, so the rope can leave the gun at its own point; the other end is the
        // spear's "Ring".
        var ropeOut = new SceneObject("RopeOut").At(new(0.0f, 0.04f, 0.15f));
        // Made directly, as HarpoonFire works with this one spear and has no magazine of copies as
        // Gun's script does. The name is written with nameof because the caller's name is filled
        // in just for Gun; the design and ItemName get the same one.
        var design = new ItemDesign(nameof(Harpoon), new HarpoonFire { ItemName = nameof(Harpoon), harpoonItem = spear.Require<HarpoonItem>(), startPoint = rest }, GunModels.Harpoon);
        // Puts the spear, both markers and the line under the gun, so that they move with it and
        // the references held by HarpoonFire and Rope point at objects inside the template.
        design.Template.Holding(spear, rest, ropeOut, new SceneObject("Rope").With(line));
        return design
            .With(new Rope { Line = line, From = ropeOut, To = spear.Find("Ring")! })
            .Held(at: InHand, turned: Aimed, size: 0.58f)
            .Gripped(GunModels.GripAt)
            .Kicking(back: 0.08f, up: 10, "sfx_harpoon_fire")
            .With(new MuzzleFlashOnFire { Flash = "VFX_Muzzle_Harpoon", At = rest })
            .Pictured(new(Palette.Teal, "wham", Yaw: -70, Pitch: 15))
            .PicturedWith(Part("Spear", ShotModels.Spear).At(GunModels.HarpoonRest))
            .With(new MakeOtherStudentLaugh(), new RecycleItemAfterUse { delay = 8 });
    }

    /// <summary>A beam that buzzes at her chest for as long as the gun is out, while she goes to pieces.</summary>
    public static ItemDesign BuzzGun()
    {
        // One marker for two uses: the beam starts from it and the flash goes off at it, so the
        // two cannot drift apart.
        var start = new SceneObject("Muzzle").At(GunModels.BuzzMuzzle);
        // The soft outer part of the beam, see-through at 0.55 alpha. It widens from 0.05 to 0.11,
        // which is about three times the core at either end (0.05 to 0.016, and 0.11 to 0.035).
        // Scale both lines together, or the halo will no longer fit its core.
        var glow = new LineRenderer { StartWidth = 0.05f, EndWidth = 0.11f, Color = Palette.Pink.WithAlpha(0.55f) };
        // The solid, paper-coloured core that runs inside the glow. It widens away from the gun as
        // the glow does.
        var beam = new LineRenderer { StartWidth = 0.016f, EndWidth = 0.035f, Color = Palette.Paper };
        // A laser has no projectile to carry an effect, so MakeTargetBuzzGunEffect and the
        // classmates' laughter are put on the gun itself in the chain below.
        var design = new ItemDesign(nameof(BuzzGun),
            new FireLaserItem { ItemName = nameof(BuzzGun), LaseGrow = glow, LaserBeam = beam, PointStart = start, height = 1 }, GunModels.BuzzGun);
        // The laser script already holds the marker and both lines, but they must also be in the
        // template to exist in the scene with the gun. Each line gets an object of its own, so
        // glow and core stay separate.
        design.Template.Holding(start, new SceneObject("Glow").With(glow), new SceneObject("Beam").With(beam));
        return design
            .Held(at: InHand, turned: Aimed, size: 0.58f)
            .Gripped(GunModels.GripAt)
            .Kicking(back: 0.03f, up: 5, "sfx_buzzgun_fire")
            .With(new MuzzleFlashOnFire { Flash = "VFX_Muzzle_Buzz", At = start })
            .Pictured(new(Palette.Pink, "zap", Yaw: -70, Pitch: 15))
            .With(new MakeTargetBuzzGunEffect(), new MakeOtherStudentLaugh(), new RecycleItemAfterUse { delay = 2.6f });
    }

    /// <summary>A hole in the world at each end of her: she drops through, faster and faster, and bounces out beaten.</summary>
    public static ItemDesign PortalGun()
    {
        // Used by the flash alone: PortalGunItem is not given a start point.
        var muzzle = new SceneObject("Muzzle").At(GunModels.PortalMuzzle);
        // There is no shot here either. What befalls the target comes from
        // MakeTeacherPortalGunEffect, which sits on the gun along with its warp sound.
        var design = new ItemDesign(nameof(PortalGun), new PortalGunItem { ItemName = nameof(PortalGun) }, GunModels.PortalGun);
        // Puts the marker under the gun, so the flash follows the barrel as the gun is moved or
        // kicks.
        design.Template.Holding(muzzle);
        return design
            .Held(at: InHand, turned: Aimed, size: 0.5f)
            .Gripped(GunModels.GripAt)
            .Kicking(back: 0.04f, up: 7, "sfx_portalgun_fire")
            .With(new MuzzleFlashOnFire { Flash = "VFX_Muzzle_Portal", At = muzzle })
            .With(new MaskEffectHandler(), new MakeTeacherPortalGunEffect { WarpSound = "sfx_portal_warp" }, new MakeOtherStudentLaugh())
            .Pictured(new(Palette.Blue, "pfft", Yaw: -70, Pitch: 15))
            .With(new RecycleItemAfterUse { delay = 1.5f });
    }

    /// <summary>
    /// Built at first use and then shared. "Start" swings the bow in from a 35 degree tilt, and the
    /// release moves it 0.06 forward, 0.02 back past its rest and home again, in 0.06 + 0.15 + 0.3
    /// = 0.51 seconds. Both then go to "Idle", which holds the rest pose. The release state takes
    /// its name from LongbowFire's own constant, so the script and the controller cannot disagree
    /// about it.
    /// </summary>
    private static AnimatorController LongbowMoves => field ??= new AnimatorController(
        new AnimatorState("Idle", Route.Clip("Idle", loops: true, ("Model", Route.From(Spot.Rest).Wait(1)))),
        new AnimatorState("Start", Route.Clip("Start", loops: false,
            ("Model", Route.From(new Spot(Turn: new(0, 0, 35))).To(Spot.Rest, 0.4f, Ease.OutBack))))
        { Then = "Idle" },
        new AnimatorState(LongbowFire.LongbowEnd, Route.Clip(LongbowFire.LongbowEnd, loops: false,
            ("Model", Route.From(Spot.Rest).To(new Spot(new Vector3(0, 0, 0.06f), new(-8, 0, 6)), 0.06f, Ease.OutQuad)
                .To(new Spot(new Vector3(0, 0, -0.02f), new(3, 0, -3)), 0.15f).To(Spot.Rest, 0.3f, Ease.OutBack))))
        { Then = "Idle", FadeSeconds = 0.03f });

    /// <summary>
    /// The dove gun's projectile, made without Shot because it has no body, collider or
    /// ImpactBurst: DoveItem sets the path by its radius, height, speed and time to the teacher,
    /// and plays the sound on arrival. As with Shot, the effect on the target rides on the
    /// projectile. Gun is given this single object and a magazine of three.
    /// </summary>
    private static SceneObject Dove()
    {
        // Both wings use the same mesh, set 0.03 to either side of the middle. They are kept in
        // variables because Flapping has to be given the very objects that hang under the dove's
        // "Model", where they follow the body.
        var (left, right) = (Part("WingL", ShotModels.DoveWing).At(0.03f, 0.03f, 0), Part("WingR", ShotModels.DoveWing).At(-0.03f, 0.03f, 0));
        return new SceneObject("Dove") { Layer = GameLayers.PlayerItem }
            .With(new DoveItem { radius = 1, height = 2.5f, speed = 0.8f, durationToTeacher = 0.6f, ArriveSound = "sfx_dovegun_hit" })
            .With(new DoveItemProjectile(), new ItemTrollRecordAttribute(), new ItemHolderHandler { beginPos = Unposed, equipPos = Unposed })
            .With(new MakeTargetDoveEffect(), new MakeOtherStudentLaugh(), new RecycleItemAfterUse { delay = 6 })
            .With(new Flapping { LeftWing = left, RightWing = right })
            .Holding(Part("Model", ShotModels.Dove).Holding(left, right));
    }

    /// <summary>
    /// Moves just the "Crank" part that ChickGun wears, so the name here must match the one there.
    /// Drawing the gun turns it once (-360) and firing turns it twice (-720). Whole turns bring the
    /// crank back to the angle it began at, so it looks the same at the end as in "Idle"; a part
    /// turn would leave it out of place when the state changes.
    /// </summary>
    private static AnimatorController ChickGunMoves => field ??= new AnimatorController(
        new AnimatorState("Idle", Route.Clip("Idle", loops: true, ("Crank", Route.From(Spot.Rest).Wait(1)))),
        new AnimatorState("Start", Route.Clip("Start", loops: false,
            ("Crank", Route.From(Spot.Rest).To(new Spot(Turn: new(-360, 0, 0)), 0.35f, Ease.OutBack))))
        { Then = "Idle" },
        new AnimatorState(ChickenGunFire.ChickGunAnimFireTrigger, Route.Clip(ChickenGunFire.ChickGunAnimFireTrigger, loops: false,
            ("Crank", Route.From(Spot.Rest).To(new Spot(Turn: new(-720, 0, 0)), 0.3f, Ease.InQuad).Wait(1))))
        { Then = "Idle", FadeSeconds = 0.05f });

    /// <summary>A gun that fires copies of <paramref name="shot"/> from <paramref name="muzzle"/>.</summary>
    /// <param name="grip">Where the fist closes, if not round the grip under the barrel.</param>
    private static ItemDesign Gun(
        Mesh mesh, Vector3 muzzle, int magazine, float delay, SceneObject shot, Vector3? grip = null, [CallerMemberName] string name = "")
    {
        // The shot hangs inside the gun as a pattern for copies. It is switched off so that its
        // model, collider and scripts do nothing there.
        shot.IsActive = false;
        // One name serves both the design and the firing script. It is filled in from the calling
        // method, so renaming a gun's method renames its item, and a call from a helper would give
        // the helper's name. The muzzle is measured from the gun's origin.
        var design = new ItemDesign(name, new FireProjectileItem { ItemName = name, Projectile = shot.At(muzzle), Magazine = magazine, DelayTime = delay }, mesh);
        // Makes the pattern part of the gun, which is what gives the muzzle position its meaning.
        design.Template.Holding(shot);
        // Without a grip of its own a gun is held at GripAt. The staff and the bow pass one, as
        // neither is held under a barrel.
        return design.Gripped(grip ?? GunModels.GripAt);
    }

    /// <summary>Has a shot shed twinkles as it flies.</summary>
    private static SceneObject Magical(SceneObject orb) => orb.Holding(Mount.InRoom().Build("Twinkles", [
        Layers.Stream(40, Specks.Twinkle, (0.03f, 0.06f), (0.3f, 0.5f)).Scattered(0.04f, 0.04f, 0.04f).Trailing().Tinted(Hues.Lilac, Palette.Paper, Palette.Yellow),
    ]));

    /// <summary>A shot that flies as a thrown item, and carries its gun's effect.</summary>
    /// <param name="tumble">In degrees a second.</param>
    private static SceneObject Shot(
        string name, Mesh mesh, float radius, AbstractItemEffect effect, string hit, string sound, Vector3 tumble, Color? streak = null) =>
        new SceneObject(name) { Layer = GameLayers.PlayerItem }
            .With(new ThrowableItem { Tumble = tumble }, new ThrowableItemProjectile(), new ItemTrollRecordAttribute())
            .With(new ItemHolderHandler { beginPos = Unposed, equipPos = Unposed })
            .With(new Body { IsKinematic = true }, new SphereCollider { Radius = radius, Surface = Surface.Bouncy(0.35f) }, new ItemPhysicController())
            .With(effect, new MakeOtherStudentLaugh(), new ImpactBurst { OnHit = hit, OnMiss = Puff, Sound = sound })
            .With(new RecycleItemAfterUse { delay = 3 }, new Streak { Width = radius * 1.5f, Color = streak ?? Color.White })
            .Holding(Part("Model", mesh));

    /// <summary>
    /// Resembles what Shot makes, with HarpoonItem and Reeling added for the way back. It has no
    /// bouncy surface, no streak and no tumble. It has no RecycleItemAfterUse of its own either:
    /// that is on the harpoon, with a delay of 8.
    /// </summary>
    private static SceneObject Spear()
    {
        // Being kinematic, the body is not pulled out of the barrel by gravity while the spear
        // lies there. The empty "Ring", 0.21 behind the middle, is where the rope is tied; Harpoon
        // finds it by that name and relies on its being there.
        var spear = new SceneObject("Spear") { Layer = GameLayers.PlayerItem }
            .With(new ThrowableItem(), new HarpoonItem { endPoint = GunModels.HarpoonRest, duration = 1 }, new ItemTrollRecordAttribute())
            .With(new ItemHolderHandler { beginPos = Unposed, equipPos = Unposed })
            .With(new Body { IsKinematic = true }, new SphereCollider { Radius = 0.06f }, new ItemPhysicController())
            .With(new HitTargetFromDirectionEffect(), new MakeOtherStudentLaugh())
            .With(new ImpactBurst { OnHit = "VFX_Hit", OnMiss = Puff, Sound = "sfx_harpoon_hit" })
            .With(new Reeling { Sound = "sfx_harpoon_reel" })
            .Holding(Part("Model", ShotModels.Spear), new SceneObject("Ring").At(0, 0, -0.21f));
        return spear;
    }

    /// <summary>
    /// A named object that does nothing but show a mesh, in the inked material and without a
    /// shadow. The name matters, as Find and the animation clips pick out parts by it.
    /// </summary>
    private static SceneObject Part(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Material = Material.Inked, CastsShadow = false });

    /// <summary>
    /// Steps for the chains above; each returns the design so that the chain can go on. A gun's
    /// report should come from one of them: the guns that use Flashing leave the sound out of
    /// Kicking, while the harpoon, the beam and the portal gun give it to Kicking. Kicking needs a
    /// part called "Model" in the template.
    /// </summary>
    extension(ItemDesign design)
    {
        /// <summary>A flash and its gun's own report at the muzzle after each shot.</summary>
        private ItemDesign Flashing(string flash, string sound, Vector3 muzzle)
        {
            // The flash has a marker of its own, apart from where the shot starts. The staff uses
            // this: it flashes at the tip of the crystal, while its orb starts 0.06 further on.
            var at = new SceneObject("Muzzle").At(muzzle);
            // Hung under the gun so that the marker keeps its place at the muzzle when the gun
            // moves.
            design.Template.Holding(at);
            // The flash is named by its key, which must be one that GunFlashes adds to the
            // catalog. The time of 0.4 is the same for each gun that uses this step.
            return design.With(new SpawnVFXMuzzle { VFXName = flash, spawnPos = at, Sound = sound, timeToSetOffVFX = 0.4f });
        }

        /// <param name="sound">Unless the muzzle flash brings the gun's report.</param>
        private ItemDesign Kicking(float back, float up, string? sound = null) =>
            design.With(new Kick { Model = design.Template.Find("Model")!, Sound = sound, Back = back, Up = up });
    }
}
