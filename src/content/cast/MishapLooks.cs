/*
 * Builds the objects that show a figure's mishaps and hangs them on it inactive, so that showing
 * one later takes no building. Stars and rind are placed from the head joint and held by the head
 * bone, so they follow the head, while soot is worn by the figure itself. The helmet mesh is built
 * on first use and then shared by all figures.
 */
using Zindle.Content.Effects;
using Zindle.Content.Making.Motion;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.Cast;

/// <summary>What each <see cref="Mishap"/> looks like.</summary>
internal static class MishapLooks
{
    /// <summary>
    /// Also counts the lumps of flesh round the rim, 360 / 14 or about 25.7 degrees apart. Their
    /// height factor cycles through 0.8, 1.7 and 1.25, since i * 5 % 3 runs 0, 2, 1, which makes
    /// the edge ragged.
    /// </summary>
    private const int Stripes = 14;

    private static readonly Color Rind = Color.Hex(0x7FD957), Stripe = Color.Hex(0x23884A), Flesh = Color.Hex(0xFF5068);

    /// <summary>Half a melon with a ragged edge, which comes down over the eyes. Its origin is the middle of the skull.</summary>
    private static Mesh Helmet => field ??= Group(
        Lathe(Rind, Stripes, (0.3f, -0.03f), (0.31f, 0.08f), (0.27f, 0.21f), (0.16f, 0.31f), (0, 0.345f)),
        Tube(0.026f, Stripe, [new(0.288f, -0.01f, 0), new(0.297f, 0.08f, 0), new(0.258f, 0.205f, 0), new(0.15f, 0.3f, 0), new(0, 0.33f, 0)])
            .Around(Stripes / 2 + 2),
        Ring(0.29f, 0.022f, Palette.Cream, Stripes).At(0, -0.035f, 0),
        Many(Stripes, i => Ball(0.05f, Flesh, sides: 6).Scaled(0.7f, 0.8f + i * 5 % 3 * 0.45f, 1.3f).At(0.265f, -0.07f, 0)
            .Turned(yaw: 360f * i / Stripes))).ToMesh();

    /// <summary>Hangs them all on a figure at rest, inactive.</summary>
    public static Mishaps FittedTo(Figure figure)
    {
        // Measured from the head joint because the head bone will be the parent; a position in the
        // figure's space would add the head's height twice.
        var skull = figure.Skeleton.HeadCenter - figure.Skeleton[Bone.Head];
        var stars = EffectCatalog.Build("VFX_Dizzy").At(skull + Vector3.Up * 0.24f).Scaled(0.8f);
        var rind = new SceneObject(nameof(Mishap.MelonRind)).At(skull + Vector3.Up * 0.05f).Turned(roll: 8)
            .With(new MeshRenderer { Mesh = Helmet, Material = Material.Inked });
        figure[Bone.Head].Holding(stars.Inactive(), rind.Inactive());

        var mishaps = new Mishaps { Looks = { [Mishap.Stars] = stars, [Mishap.MelonRind] = rind } };
        // A figure without looks gets no soot entry, so whoever reads the dictionary must allow
        // for its absence.
        if (figure.Looks is not [])
            mishaps.Looks[Mishap.Soot] = figure.Wear(nameof(Mishap.Soot), CastMeshes.Of(TeacherLook.Sooty)).Inactive();
        return mishaps;
    }
}
