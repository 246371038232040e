/*
 * Builds the rage meter in its happy state and hands its changing parts to a TeacherStateView.
 * AddTo registers the pictures for the other states in the catalog: a face, a plate and a bar fill
 * for each mood, and the three bosses. Both paths take their colours from ToneOf and their sizes
 * from the same constants, so a picture swapped in later fits the one that Build drew.
 */
using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The rage meter in the middle of the header: from her face as it is now to the boss that she is about to become.</summary>
public static class RageBar
{
    /// <summary>
    /// Build and the fills in AddTo both use these, which keeps the catalogued fills the right size
    /// for the bar on screen.
    /// </summary>
    private const float Width = 450, Height = 58;
    private const float PlateHeight = 44;

    private static readonly Sprite Flame = Drawings.Sprite("hud/flame");

    public static SceneObject Build()
    {
        var bar = Bar(ToneOf(TeacherStateAngry.Happy), 0, Width, Height).As(out Slider slider);
        // The track is the parent of the fill. The notches go into it rather than into the bar, so
        // that their shares are measured along the length that the fill covers: 40 percent lands
        // at 0.4 of the track.
        var (fill, track) = (slider.Fill!.Owner, slider.Fill.Owner.Parent!);
        var (embers, blaze) = (Flames(52, 0.1f, 0.2f), Flames(72, 0.08f, 0.2f, 0.8f, 0.9f));
        bar.Holding(embers, blaze);
        // Holding adds the flames after the bar's own children, so they are moved to the front of
        // the order. The assignment runs from right to left: blaze goes to 0 first, then embers
        // takes 0 and pushes it to 1.
        embers.SiblingIndex = blaze.SiblingIndex = 0;

        // The rage never falls below the last notch that it has passed.
        track.Holding(CaculateRageUtils.GetRageMilestones().Skip(1).Select(percent =>
            Backing(Skins.Plain(2)).Named("Notch").Tinted(Palette.Ink.WithAlpha(0.55f)).Wide(4)
                .CenteredOn(new Vector2(percent / 100f, 0.5f)).FillingHeight()));

        // The words are a child of the plate, so the one object yields both the image and the
        // label below.
        var plate = Backing(Plate(TeacherStateAngry.Happy)).Named("Mood").Sized(190, PlateHeight).CenteredOn(Anchor.Top, y: 14)
            .Holding(Title(TeacherStatePresenter.TermOf(TeacherStateAngry.Happy), 28).Localized().Filling(new Insets(22, 3, 12, 7)));
        // The face is 136 wide with its middle 56 outside the left end, so it overlaps the bar by
        // 68 - 56 = 12. The boss overlaps the right end by 52 - 30 = 22.
        bar.Holding(
            plate.As(out Image status).As(out Label mood),
            Title("0", 36).Sized(110, 46).CenteredOn(Anchor.Right, x: -66, y: 0).As(out Label rage),
            Icon(Portraits.Of(TeacherStateAngry.Happy), 136).Named("Face").CenteredOn(Anchor.Left, -56, 10).As(out Image face),
            Icon(Portraits.Boss(), 104).Named("Boss").CenteredOn(Anchor.Right, 30, 10).As(out Image boss));

        return Blank("RageBar").Sized(Width, Height).CenteredOn(Anchor.Top, x: 56, y: -80).Holding(bar).With(new TeacherStateView
        {
            sliderStateTeacher = slider,
            fillSliderImage = fill.Require<Image>(),
            iconImage = face,
            statusImage = status,
            statusTxt = mood,
            bossCrazyImage = boss,
            rageTxt = rage,
            vfx1 = embers,
            vfx2 = blaze,
        });
    }

    internal static void AddTo(Catalog catalog)
    {
        foreach (var mood in Enum.GetValues<TeacherStateAngry>())
        {
            // The names end in the enum member, as in rage_face_Happy, so renaming a mood renames
            // its entries. For the fill, a whole bar is built just to take the sprite from it, so
            // it matches what Build makes.
            catalog
                .Add($"rage_face_{mood}", () => Portraits.Of(mood))
                .Add($"rage_plate_{mood}", () => Plate(mood))
                .Add($"rage_fill_{mood}", () => Bar(ToneOf(mood), 0, Width, Height).Require<Slider>().Fill!.Owner.Require<Image>().Sprite!);
        }

        catalog
            .Add(TeacherStatePresenter.NormalBoss, () => Portraits.Boss())
            .Add(TeacherStatePresenter.ChemistryBoss, () => Portraits.Boss("flask"))
            .Add(TeacherStatePresenter.MusicBoss, () => Portraits.Boss("headphones"));
    }

    /// <summary>
    /// Crazy has no arm of its own and falls to red, as would any mood added later.
    /// </summary>
    private static Tone ToneOf(TeacherStateAngry mood) => mood switch
    {
        TeacherStateAngry.Happy => Tone.Green,
        TeacherStateAngry.Annoyed => Tone.Yellow,
        TeacherStateAngry.Furious => Tone.Orange,
        _ => Tone.Red,
    };

    private static Sprite Plate(TeacherStateAngry mood) => Skins.Glossy(ToneOf(mood), PlateHeight, 16);

    /// <param name="places">Shares of the bar's length.</param>
    private static SceneObject Flames(float size, params float[] places) =>
        Blank("Flames").Filling().Inactive().Holding(places.Select((along, i) =>
        {
            // Every second flame is a fifth smaller: at size 72 it is 57.6. Its foot is 20 below
            // the top edge of the bar.
            var flame = Icon(Flame, i % 2 == 0 ? size : size * 0.8f).CenteredOn(new Vector2(along, 1), y: -20);
            // Flickering scales and turns about the pivot, so with the pivot at the bottom the tip
            // moves while the foot stays put.
            flame.Widget.Pivot = Anchor.Bottom;
            // Steps of 2.3 radians give 0, 2.3, 4.6 and 6.9 for four flames, so no two move
            // together.
            return flame.With(new Flickering { Phase = i * 2.3f });
        }));
}
