/*
 * Build makes the template for a game of wiping a blackboard clean, as one tree with a set and a
 * canvas. A single WipeSurface ties it together: the sponge wipes it, the gauge is made from it
 * and the CleaningGameManager holds it, so they must be given the same instance. The private
 * methods shape the scenery in wall space, and Build lowers the whole set, camera included, by
 * Depth.
 */
using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Effects;
using Zindle.Content.Making.Effects;
using Zindle.Content.Making.Props;
using Zindle.Content.Views;
using Zindle.Engine.Graphics;
using Zindle.Engine.Particles;
using Zindle.Engine.Widgets;
using static Zindle.Content.Making.Props.Forms;
using static Zindle.Content.Rooms.Paints;

namespace Zindle.Content.Rooms;

/// <summary>
/// The board-cleaning game. It has a stretch of wall of its own, far under the classroom, so that the lesson can go on without anyone
/// walking into the picture. As in any wall's space, +Z is towards the onlooker and +X to their left.
/// </summary>
internal static class BoardToClean
{
    private const float Depth = -40;
    /// <summary>
    /// Both the painted board and the dirt over it take this size, so that they cover the same
    /// stretch of wall.
    /// </summary>
    private const float BoardWidth = 3.25f, BoardHeight = 1.5f;

    /// <summary>Four strokes from side to side cover the board.</summary>
    private const float SpongeReach = 0.23f;

    private const int BehindTheScreens = -1;

    private static readonly Vector3 BoardMiddle = new(0, 1.62f, 0);
    /// <summary>
    /// Left of the board to the onlooker. The clock's rim begins at 2.14 - 0.3 = 1.84, just clear
    /// of the board's frame, which ends at 1.625 + 0.09 = 1.715.
    /// </summary>
    private static readonly Vector3 ClockMiddle = new(2.14f, 1.7f, 0.06f);
    private static readonly MiniGameReward[] CoinsBySeconds = [new(7, 50), new(5, 30), new(10, 15)];

    public static SceneObject Build()
    {
        // A stroke is 2 * 0.23 = 0.46 high, so four make 1.84 and cover the 1.5 of the board with
        // some overlap, while three would make 1.38.
        var graffiti = new WipeSurface
        {
            Dirt = Artwork.Named("detention/graffiti").Image,
            Size = new Vector2(BoardWidth, BoardHeight),
            BrushRadius = SpongeReach,
        };
        var seconds = new WorldText { Text = "20", Font = Fonts.Title, LetterHeight = 0.2f, Color = Palette.Yellow };
        // Starts inactive, so that confetti and title stay hidden until it is switched on through
        // the manager's vfx.
        var cheer = Kit.Screen("Cheer",
            EffectCatalog.Build("VFX_Confetti"),
            Kit.Title("mini_board_done", 170).Localized().CenteredOn(Anchor.Center, y: 40).Turned(roll: 4).With(new Popping()))
            .Inactive();

        // The dirt lies at 0.02, a centimetre before the board's picture, or the two would share a
        // plane. The camera's Z and the Framing's Distance are both 5 and must change together. In
        // a 16:9 window the view is max(3, 5.8 / 1.78) = 3.26 high, which opens the camera to
        // about 36 degrees.
        var set = new SceneObject("Set").At(0, Depth, 0).Holding(
            Wall().ToObject("Wall"),
            Figures.Teacher(TeacherLook.Annoyed).At(-1.72f, 0.12f, 0.05f).Turned(32),
            new SceneObject("Graffiti").At(BoardMiddle with { Z = 0.02f }).Turned(180).With(graffiti).Holding(SpongeOn(graffiti)),
            new SceneObject("Seconds").At(ClockMiddle + new Vector3(-0.03f, 0, 0.12f)).With(seconds),
            new SceneObject("Camera").At(-0.12f, 1.5f, 5).Turned(180)
                .With(new Camera { Priority = 10 }, new Framing { Extent = new Vector2(5.8f, 3), Distance = 5 }));

        return new SceneObject(CleaningGameManager.TemplateKey)
            .Holding(set, Kit.Blank("Canvas").With(new Canvas { SortOrder = BehindTheScreens }).Holding(CleaningGauge.Of(graffiti), cheer))
            .With(new CleaningGameManager
            {
                listMiniGameReward = CoinsBySeconds,
                scratchCardManager = graffiti,
                vfx = cheer,
                textTime = seconds,
            });
    }

    private static SceneObject SpongeOn(WipeSurface graffiti)
    {
        // Built towards -Z, because the graffiti that holds it is turned by 180: the teal back
        // ends up against the board and the yellow foam towards the onlooker.
        var body = Group(
                Box(0.42f, 0.3f, 0.06f, Palette.Teal, round: 0.03f).At(0, -0.15f, -0.03f),
                Box(0.42f, 0.3f, 0.13f, Palette.Yellow, round: 0.05f).At(0, -0.15f, -0.11f)).MadeOf(Material.Inked);
        // Three columns by three rows, shifted a little by Whim: i = 5 gives column 5 % 3 - 1 = 1
        // and row 5 / 3 - 1 = 0. They are flattened onto the foam's face at -0.175.
        var pores = Many(9, i => Ball(0.014f + 0.016f * Whim(i), Color.Hex(0xE0921F), sides: 8).Scaled(1, 1, 0.2f)
            .At((i % 3 - 1) * 0.12f + 0.05f * (Whim(i, 1) - 0.5f), (i / 3 - 1) * 0.075f - 0.03f * Whim(i, 2), -0.176f));
        var dust = Mount.InRoom().Build("Dust", Impacts.ChalkDust());
        // The dust is a child, so it travels with the sponge. Its effect must contain a
        // ParticlePlayer, as the lookup's result is taken to be non-null.
        return Group(body, pores).Shadowless().ToObject("Sponge").Holding(dust)
            .With(new Sponge { Surface = graffiti, Dust = dust.GetInChildren<ParticlePlayer>()! });
    }

    /// <summary>
    /// The floor's top is at 0.12, which is why the plant, the bucket and the teacher stand at that
    /// height.
    /// </summary>
    private static Prop Wall() => Group(
        Block(14, 8, 0.1f, Color.Hex(0xFFE9B0)).At(0, -1, -0.05f),
        Block(14, 0.72f, 0.02f, Color.Hex(0x62C7BA)).At(0, 0, 0.01f),
        Block(14, 0.07f, 0.06f, Trim).At(0, 0.69f, 0.03f),
        Block(14, 0.14f, 0.06f, Trim).At(0, 0.12f, 0.03f),
        Block(14, 0.12f, 9, Color.Hex(0xEEB87C)).At(0, 0, 4.5f),
        Fittings.Blackboard("detention/board", BoardWidth, BoardHeight).At(BoardMiddle),
        Fittings.Bunting(new(-3.6f, 3.3f, 0.05f), new(0, 3.25f, 0.05f), sag: 0.12f).Mirrored(),
        Fittings.Poster("classroom/quiet", 0.53f, 0.7f, tilt: 4).At(3.02f, 1.7f, 0),
        Plants.RubberPlant().At(-3.1f, 0.12f, 0.45f),
        Bucket().At(1.95f, 0.12f, 0.4f),
        AlarmClock().At(ClockMiddle)).Shadowless();

    /// <summary>
    /// One rod on either side runs right through the body, and serves as a leg below and a bell
    /// post above.
    /// </summary>
    private static Prop AlarmClock() => Group(
        Group(
            Cylinder(0.3f, 0.08f, Palette.Red, sides: 28),
            Cylinder(0.255f, 0.09f, Palette.Paper, sides: 28),
            Block(0.016f, 0.095f, 0.04f, Palette.Violet).At(0, 0, 0.22f).Around(12)).Turned(pitch: 90).At(0, 0, -0.05f),
        Group(
            Lathe(Brass, 14, (0.13f, 0.31f), (0.12f, 0.37f), (0.07f, 0.42f), (0, 0.43f)),
            Rod(0.025f, Steel, new(0, -0.39f, 0), new(0, 0.46f, 0))).Turned(roll: 33).Mirrored()).MadeOf(Material.Inked);

    private static Prop Bucket() => Group(
        Lathe(Crayon(3), 16, (0.17f, 0), (0.23f, 0.38f), (0.25f, 0.38f), (0.25f, 0.42f), (0, 0.42f)).MadeOf(Material.Inked),
        Many(7, i => Ball(0.06f + 0.04f * Whim(i), Trim).At(0.055f * (i - 3), 0.38f + 0.04f * Whim(i, 4), 0.1f * Whim(i, 2))));
}
