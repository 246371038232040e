/*
 * Lists the nine students, with the colours and nose shapes they share. Each entry combines a
 * skeleton, face, hair, top and legwear, which Student.Sculpt assembles later. Hair is a delegate,
 * so nothing is combed until then and every call makes a fresh sculpture. The colour and nose
 * fields must stay above All: static initialisers run in the order they are written, and All reads
 * them.
 */
using Zindle.Content.Making;

namespace Zindle.Content.Cast;

/// <summary>The class register.</summary>
internal static class Students
{
    private static readonly Color Fair = Color.Hex(0xFFD9BE), Peach = Color.Hex(0xFBC49C), Golden = Color.Hex(0xEDB47E);
    private static readonly Color Tan = Color.Hex(0xD69360), Brown = Color.Hex(0xB07046), Deep = Color.Hex(0x9C6040);

    /// <summary>
    /// Not for hair alone: Chestnut also colours Milo's shoes, and several of these are passed to
    /// faces, so a change here can show elsewhere.
    /// </summary>
    private static readonly Color Black = Color.Hex(0x453C66), Cocoa = Color.Hex(0x5E3A34), Chestnut = Color.Hex(0x985630);
    private static readonly Color Ginger = Color.Hex(0xF07A2E), Blonde = Color.Hex(0xFFD05A), Auburn = Color.Hex(0xC94E30);

    private static readonly Color Hazel = Color.Hex(0x9A5A28), Denim = Color.Hex(0x3F68B0), Navy = Color.Hex(0x38427A);

    /// <summary>
    /// Noses are placed from the middle of the skull, like the rest of the face, and carry no
    /// colour of their own. Each is shared, so reshaping this one changes both Poppy and Mei.
    /// </summary>
    private static readonly Clay Button = Clay.Egg(0.021f, 0.017f, 0.022f).At(0, -0.048f, 0.192f);
    /// <summary>
    /// About three quarters wider than Button, at 0.037 against 0.021.
    /// </summary>
    private static readonly Clay Broad = Clay.Egg(0.037f, 0.025f, 0.03f).At(0, -0.043f, 0.192f);
    /// <summary>
    /// Thins from 0.026 to 0.016 as it comes forward, and ends at about Z 0.231, where Button stops
    /// at 0.214.
    /// </summary>
    private static readonly Clay Pointed = Clay.Limb(new(0, -0.038f, 0.18f), new(0, -0.04f, 0.215f), 0.026f, 0.016f);

    /// <summary>
    /// Built once, on first use of the class, and every read returns the same array. Girth is set
    /// on the Student and not on a garment because top and legwear both need it: Bruno's 0.19
    /// widens his shirt and his shorts together. Mei alone has ShowsEars off, as her bob hangs over
    /// the sides of her head. Kai and Zuri name no nose and get the one Face provides.
    /// </summary>
    public static Student[] All { get; } =
    [
        new("Kai", Skeleton.Child,
            new Face(Golden, Hazel, Palette.Ink) { BrowRadius = 0.013f, EyeSize = new(1.02f, 0.9f) },
            () => Hairdos.Spikes(Black),
            new Top(Palette.Red, Palette.Cream) { HasShortSleeves = true, Star = Palette.Yellow },
            new Legwear(Denim, Palette.Yellow)),

        new("Poppy", Skeleton.SmallChild,
            new Face(Fair, Palette.Blue, Color.Hex(0xC88A36)) { HasLashes = true, Blush = 0.4f, BrowRadius = 0.008f, Nose = Button },
            () => Hairdos.Pigtails(Blonde, Palette.Pink),
            new Top(Color.Hex(0xFF8FB4), Palette.Paper) { HasShortSleeves = true, Star = Palette.Paper },
            new Legwear(Palette.Violet, Palette.Pink, AreShorts: true)),

        new("Bruno", Skeleton.StockyChild,
            new Face(Peach, Palette.Green, Ginger.Darker(0.25f))
            {
                HasFreckles = true,
                EyeSize = new(0.84f, 0.82f),
                Nose = Broad,
                Bulges = [Clay.Ball(0.1f).At(0.085f, -0.075f, 0.04f).Paired()],
            },
            () => Hairdos.BackwardsCap(Ginger, Palette.Blue, Palette.Yellow),
            new Top(Palette.Green, Palette.Cream) { HasShortSleeves = true, Hoop = Palette.Cream },
            new Legwear(Color.Hex(0xB98A55), Palette.Red, AreShorts: true)) { Girth = 0.19f },

        new("Zuri", Skeleton.Child,
            new Face(Deep, Hazel, Palette.Ink) { HasLashes = true, BrowRadius = 0.009f, Blush = 0.2f },
            () => Hairdos.Puffs(Cocoa, Palette.Teal),
            new Top(Palette.Yellow, Color.Hex(0xFFAE2E)) { HasHood = true },
            new Legwear(Palette.Teal, Palette.Violet)),

        new("Milo", Skeleton.SmallChild,
            new Face(Fair, Palette.Teal, Chestnut.Darker(0.2f)) { EyeSize = new(0.95f, 0.88f), Nose = Pointed },
            () => Bespectacled(Hairdos.Bowl(Chestnut), Navy),
            new Top(Palette.Blue, Palette.Paper) { Sleeves = Palette.Paper },
            new Legwear(Navy, Chestnut, AreShorts: true)),

        new("Ruby", Skeleton.TallChild,
            new Face(Peach, Palette.Green, Auburn.Darker(0.25f))
            {
                HasLashes = true,
                HasFreckles = true,
                EyeSize = new(0.95f, 0.92f),
                Nose = Pointed,
            },
            () => Hairdos.Ponytail(Auburn, Palette.Yellow),
            new Top(Palette.Teal, Palette.Cream) { Sleeves = Palette.Cream },
            new Legwear(Navy, Palette.Orange)),

        new("Dev", Skeleton.TallChild,
            new Face(Brown, Hazel, Palette.Ink) { BrowRadius = 0.013f, Blush = 0.18f, EyeSize = new(0.88f, 1), Nose = Broad },
            () => Hairdos.Curls(Cocoa),
            new Top(Palette.Violet, Palette.Violet.Lighter(0.3f)) { HasHood = true },
            new Legwear(Color.Hex(0x596078), Palette.Green)),

        new("Mei", Skeleton.Child,
            new Face(Color.Hex(0xFAD0A4), Chestnut, Black) { HasLashes = true, ShowsEars = false, BrowRadius = 0.008f, Nose = Button },
            () => Hairdos.Bob(Black, Palette.Red),
            new Top(Palette.Orange, Palette.Paper) { Hoop = Palette.Cream },
            new Legwear(Denim, Palette.Red)),

        new("Otto", Skeleton.StockyChild,
            new Face(Tan, Hazel, Cocoa) { BrowRadius = 0.014f, EyeSize = new(0.92f, 0.86f), Nose = Broad },
            () => Hairdos.BobbleHat(Cocoa, Palette.Pink, Palette.Cream),
            new Top(Navy.Lighter(0.12f), Palette.Yellow) { Sleeves = Palette.Yellow, Star = Palette.Cream },
            new Legwear(Color.Hex(0x4E8F62), Palette.Blue)) { Girth = 0.175f },
    ];

    /// <summary>
    /// Adds to the sculpture it is given and returns that same one. This suits hair just made by
    /// the delegate; a sculpture kept and passed in again would collect a second pair of glasses.
    /// </summary>
    private static Sculpture Bespectacled(Sculpture hair, Color frames)
    {
        // Glasses travel with the hair because both are placed from the middle of the skull and
        // Student moves them together. Half models one side, and AddPair completes it.
        hair.AddPair(Glasses.Half(frames, wire: 0.007f).On(Bone.Head));
        return hair;
    }
}
