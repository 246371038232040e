using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Content.Effects;
using Zindle.Content.Making;
using Zindle.Content.Making.Props;
using Zindle.Content.Rooms;
using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Palette;

namespace Zindle.Content.Items;

/// <summary>What the boss fight puts in the hall besides its items: hearts, crates, the coins of her defeat, her fireball and its mark.</summary>
public static class BossFightProps
{
    [AssetKey<SceneObject>]
    public const string BulletKey = "CrazyBullet";

    /// <summary>The mark of where her shot will land. It goes by itself once the shot has landed.</summary>
    [AssetKey<SceneObject>]
    public const string WarningKey = "CrazyWarningMark";

    private const string BuffTag = "BuffItem";

    /// <summary>The ring and the bubble that the spots of the free items show under and around theirs.</summary>
    private const string CrateMarkKey = "VFX_ItemAura_Blue", CrateBubbleKey = "VFX_AuraItem_Hades_Grey";

    private const float CrateBubbleScale = 1.3f;
    private const float HoverHeight = 1.1f, BubbleRadius = 0.45f;

    /// <summary>In metres from where her shot bursts, all are hurt.</summary>
    public const float ShotReach = 2;

    /// <summary>From the mark's appearing to the fireball's burst, with a little to spare.</summary>
    private const float MarkSeconds = 2.6f;

    /// <summary>From the mark's appearing to the hand's slam, as the hand flies and hovers: at its full size, the blow lands.</summary>
    private const float GrowSeconds = 2.2f;

    /// <summary>How much larger than in the hand an item waits in the hall, so that it is made out from the far end.</summary>
    private const float ShowScale = 2.2f;

    private static readonly Color Gold = Color.Hex(0xFFC93C), Flame = Color.Hex(0xFF6A2B), Plank = Color.Hex(0xC98B4E);

    public static void AddTo(Catalog catalog) => catalog
        .Add(HeartSpawnPoint.HeartName, Heart)

        // Its picture by the name in lower case, as every item's, for the button that offers it.
        .Add(HeartSpawnPoint.HeartName.ToLowerInvariant(), () => Views.Icons.Heart)
        .Add(CrazyModeCoinBonus.CoinKey, Coin)
        .Add(BulletKey, Bullet)
        .Add(WarningKey, Warning);

    /// <summary>All that the hall offers the player: the items' spawn points, the hearts' places, the crates and the coins of her defeat.</summary>
    public static IEnumerable<SceneObject> PickUps(HallPlan plan) =>
        [ItemSpawnPoints(plan), HeartPlaces(plan), .. Crates(plan), CoinSpawner(plan)];

    /// <summary>Where a player who is out watches the rest of the fight from.</summary>
    public static SceneObject SpectatorPlace(HallPlan plan) =>
        new SceneObject("SpectatorPlace").At(plan.Spectator.Place).Turned(plan.Spectator.Yaw, plan.Spectator.Pitch);

    /// <summary>The spawn points of the items, in a container that fills them with the boss fight's own.</summary>
    public static SceneObject ItemSpawnPoints(HallPlan plan) =>
        SpawnPoints.At(plan.ItemPlaces.Select(place => new SceneObject("Spot").At(place)), GameplayMode.Crazy, ShowScale, onTheFloor: true);

    /// <summary>
    /// The places that the one heart moves among, the first of which holds its point. The point stands on the floor and its heart
    /// floats above it, so that walking up to it is as near as a jump would be.
    /// </summary>
    public static SceneObject HeartPlaces(HallPlan plan)
    {
        var holder = new SceneObject("ItemHolder").With(new Hovering());
        var raised = SpawnPoints.Raised(holder, HoverHeight);
        var point = new SceneObject("HeartSpawnPoint") { Layer = GameLayers.Pickup }
            .With(new HeartSpawnPoint { ItemHolder = holder, CanHoldItem = true })
            .With(new ShowItemVFX { BubbleEffectOffsetY = HoverHeight })
            .With(new SphereCollider { Radius = BubbleRadius, IsTrigger = true, Center = Vector3.Up * HoverHeight })
            .With(new OutOfHerWay { Height = HoverHeight, Radius = SpawnPoints.DrawnBubbleRadius, Shown = raised })
            .Holding(raised);
        var places = plan.HeartPlaces.Select((place, index) => new SceneObject($"HeartPlace{index}").At(place)).ToArray();
        places[0].AddChild(point);
        return new SceneObject("HeartSpawnPoints").With(new HeartSpawnPointContainer()).Holding(places);
    }

    /// <summary>Two crates in the hall, each with one item on it, which stay bare once it is taken.</summary>
    public static IEnumerable<SceneObject> Crates(HallPlan plan) => plan.CratePlaces.Select((place, index) =>
    {
        // The lid is at 0.8; each item rests on it at its shown size, the stapler lying across to be seen along its length.
        var (design, rest, yaw) = index == 0 ? (Crazy.CzGlobe(), 0.8f + 0.16f * ShowScale, 0f) : (Crazy.CzStapler(), 0.8f + 0.04f * ShowScale, 90f);
        var item = design.Template.At(new Vector3(0, rest, 0)).Turned(yaw).Scaled(ShowScale).With(new PutAwayAfterThrow());

        // A box stands on its base, so the crate reaches from the floor to the lid. On the lid, the ring of every free pick-up.
        var crate = Crate(plan.Crate).ToObject("Crate");
        var mark = new SceneObject("Mark").Holding(
            EffectCatalog.Build(CrateMarkKey).At(new Vector3(0, 0.81f, 0)),
            EffectCatalog.Build(CrateBubbleKey).At(new Vector3(0, rest + 0.1f, 0)).Scaled(CrateBubbleScale));
        // The crate and its item stay as they are; only the bubble over them fades as she passes behind.
        return new SceneObject($"BreakParent{index}").At(place)
            .With(new BreakItemParent { CurrentItem = item, ItemName = design.Template.Name, Mark = mark })
            .With(new OutOfHerWay { Height = rest + 0.1f, Radius = SpawnPoints.DrawnBubbleRadius })
            .Holding(crate, item, mark);
    });

    /// <summary>
    /// A box of 0.8 m each way, standing on its base, whose body is all that is solid: what dresses it lies within a few centimetres of
    /// its sides and no higher than its lid, where the item rests.
    /// </summary>
    private static Prop Crate(CrateKind kind)
    {
        const float Size = 0.8f, Half = Size / 2;
        Prop OnEachSide(Func<Prop> face) => Many(4, side => face().At(0, 0, Half).Turned(yaw: 90 * side));
        switch (kind)
        {
            case CrateKind.RoadCase:
                {
                    var board = Color.Hex(0x1F1D26);
                    var body = Box(Size, Size, Size, board, round: 0.02f).Solid();
                    var edges = Many(4, corner => Box(0.05f, Size, 0.05f, Paints.Chrome, round: 0.01f)
                        .At(corner % 2 == 0 ? -Half : Half, 0, corner < 2 ? -Half : Half));
                    var rims = Many(2, rim => Group(
                        Box(Size + 0.02f, 0.04f, 0.03f, Paints.Chrome, round: 0.01f).At(0, rim * (Size - 0.04f), Half),
                        Box(Size + 0.02f, 0.04f, 0.03f, Paints.Chrome, round: 0.01f).At(0, rim * (Size - 0.04f), -Half),
                        Box(0.03f, 0.04f, Size + 0.02f, Paints.Chrome, round: 0.01f).At(Half, rim * (Size - 0.04f), 0),
                        Box(0.03f, 0.04f, Size + 0.02f, Paints.Chrome, round: 0.01f).At(-Half, rim * (Size - 0.04f), 0)));
                    var latches = OnEachSide(() => Group(
                        Box(0.12f, 0.07f, 0.02f, Paints.Chrome, round: 0.01f).At(0, 0.62f, 0.01f),
                        Box(0.34f, 0.05f, 0.005f, Yellow, round: 0.005f).At(0, 0.3f, 0.012f).MadeOf(Material.Unlit)));
                    return Group(body, edges, rims, latches);
                }

            case CrateKind.LabCabinet:
                {
                    var steel = Color.Hex(0xC9D3D8);
                    var body = Box(Size, Size, Size, steel, round: 0.03f).Solid();
                    var bands = OnEachSide(() => Group(
                        Many(6, stripe => Box(0.06f, 0.09f, 0.008f, stripe % 2 == 0 ? Yellow : Ink, round: 0.002f)
                            .At(-0.3f + 0.12f * stripe, 0.08f, 0.004f)),
                        Box(0.28f, 0.035f, 0.03f, Color.Hex(0x7C8A92), round: 0.012f).At(0, 0.62f, 0.015f),
                        Many(3, slot => Box(0.3f, 0.02f, 0.006f, Color.Hex(0x6E7B83), round: 0.004f).At(0, 0.4f + 0.05f * slot, 0.003f))));
                    var lid = Box(Size - 0.06f, 0.012f, Size - 0.06f, Color.Hex(0x9FD8C8), round: 0.004f).At(0, Size - 0.006f, 0);
                    return Group(body, bands, lid);
                }

            default:
                {
                    var body = Box(Size, Size, Size, Plank, round: 0.03f).Solid();
                    var tiers = OnEachSide(() => Many(3, tier => Box(Size - 0.04f, 0.014f, 0.01f, Plank.Darker(0.28f), round: 0.003f)
                        .At(0, 0.17f * (tier + 1), 0.003f)));
                    var grips = OnEachSide(() => Box(0.24f, 0.05f, 0.012f, Plank.Darker(0.5f), round: 0.02f).At(0, 0.5f, 0.004f));
                    var pad = Box(Size + 0.012f, 0.13f, Size + 0.012f, Color.Hex(0xC2362E), round: 0.05f).At(0, Size - 0.128f, 0);
                    var seam = Box(Size + 0.016f, 0.014f, Size + 0.016f, Color.Hex(0xF4E9D8), round: 0.006f).At(0, Size - 0.07f, 0);
                    return Group(body, tiers, grips, pad, seam);
                }
        }
    }

    /// <summary>Spreads the coins of her defeat over the open middle of the hall.</summary>
    public static SceneObject CoinSpawner(HallPlan plan) => new SceneObject("CoinBonus").At(plan.CoinPlace).With(new CrazyModeCoinBonus { bonusPerCoin = 10 });

    private static SceneObject Heart()
    {
        var lobe = Clay.Ball(0.11f, Red).At(0.075f, 0.05f, 0);
        var heart = Clay.Blend(0.04f, lobe, lobe.Flipped(), Clay.Egg(0.12f, 0.16f, 0.09f, Red).At(0, -0.06f, 0).Turned(roll: 0))
            .Painted(Pink.Lighter(0.3f), Clay.Ball(0.04f).At(-0.08f, 0.1f, 0.08f));
        return new SceneObject(HeartSpawnPoint.HeartName) { Tag = BuffTag }
            .Holding(new SceneObject("Model").With(new MeshRenderer { Mesh = new Sculpture { heart }.ToMesh(700), Material = Material.Inked }))
            .Holding(EffectCatalog.Build("VFX_Sparkles").Scaled(0.3f));
    }

    /// <summary>
    /// A coin of her defeat: a large, glowing gold disc standing on its edge, with a raised rim and a star struck on each face, turning
    /// and glinting, so that it is seen across the hall against the boards of any floor and read as a coin from edge and face alike.
    /// </summary>
    private static SceneObject Coin()
    {
        const float Radius = 0.26f, Thickness = 0.05f;
        var disc = Slab(Outlines.Circle(Radius, sides: 24), Thickness, Gold, bevel: 0.012f);
        var rim = Ring(Radius - 0.02f, 0.045f, Gold.Darker(0.32f), sides: 24).Turned(pitch: 90);
        var inner = Ring(Radius - 0.075f, 0.018f, Gold.Darker(0.22f), sides: 24).Turned(pitch: 90).Scaled(1, 1, 2.6f);
        var star = Slab(Outlines.Star(0.12f, points: 5, waist: 0.48f), Thickness + 0.03f, Gold.Lighter(0.35f), bevel: 0.008f);
        var mesh = Group(disc, rim, inner, star).ToMesh();
        var material = Material.Highlighted with { Glow = Gold.Darker(0.82f) };
        var face = new SceneObject("Face").With(new MeshRenderer { Mesh = mesh, Material = material }).With(new Hovering { DegreesPerSecond = 160 });
        return new SceneObject(CrazyModeCoinBonus.CoinKey).With(new CoinBonus())
            .Holding(face, EffectCatalog.Build("VFX_Sparkles").Scaled(0.45f));
    }

    private static SceneObject Bullet()
    {
        var ball = new SceneObject("Fireball")
            .With(new MeshRenderer { Mesh = new Sculpture { Clay.Ball(0.3f, Flame).Crumpled() }.ToMesh(500), Material = Material.Unlit })
            .Holding(EffectCatalog.Build("VFX_Burning").Scaled(0.6f));
        var burst = EffectCatalog.Build("VFX_Explosion").Inactive();
        return new SceneObject(BulletKey)
            .With(new Body { IsKinematic = true, HasGravity = false })
            .With(new CrazyModeBullet
            {
                flightDuration = 1.6f,
                explosionRadius = ShotReach,
                damageLayerMask = LayerMask.Of(GameLayers.Player, GameLayers.Student),
                DamageAmount = 1,
                bulletMesh = ball,
                fireBallExplosion = burst,
                ExplosionSound = "sfx_crazy_blast",
            })
            .Holding(ball, burst);
    }

    private static SceneObject Warning() => new SceneObject(WarningKey)
        .With(new AutoRecycleObject { timeToRecycle = MarkSeconds }, new Growing { Seconds = GrowSeconds })
        .Holding(EffectCatalog.Build("VFX_Scopion_Alarm"));
}

/// <summary>Grows its object to its full size from each time it is shown, so that how soon the blow comes can be read from it.</summary>
public sealed class Growing : Component
{
    private Tween? growth;

    /// <summary>Of its full size.</summary>
    public float From { get; init; } = 0.35f;

    public float Seconds { get; init; } = 2;

    protected override void OnEnable()
    {
        growth?.Kill();
        growth = Owner.Scaled(From).ScaleTo(1, Seconds).Eased(Ease.Linear);
    }

    protected override void OnDisable() => growth?.Kill();
}

/// <summary>
/// Takes a crate's item out of the hall a while after its throw has landed. It was placed in the hall, not lent by a pool, so the
/// pool that puts a thrown item away does not know it, and it would otherwise lie on the floor for the rest of the fight.
/// </summary>
public sealed class PutAwayAfterThrow : Component
{
    private ThrowableItem? item;
    private bool wasFlying;

    /// <summary>From the landing, as long as a thrown item of the pool stays about.</summary>
    public float Seconds { get; init; } = 3;

    protected override void OnStart() => item = Owner.Get<ThrowableItem>();

    protected override void OnFrame()
    {
        var isFlying = item?.IsFlying ?? false;
        if (wasFlying && !isFlying)
            StartRoutine(PutAway());
        wasFlying = isFlying;
    }

    private System.Collections.IEnumerator PutAway()
    {
        yield return Wait.Seconds(Seconds);
        Owner.IsActive = false;
    }
}
