using Zindle.Content.Views;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Ads;

/// <summary>A mock advert for something that no pupil should be without.</summary>
/// <param name="Drawing">A file under <c>assets/sprites/adverts</c>.</param>
internal sealed record Advert(string Drawing, Tone Tone, string Product, string Slogan, string Boast, string SmallPrint)
{
    public static IReadOnlyList<Advert> All { get; } =
    [
        new("hound", Tone.Teal, "HOMEWORK HOUND", "Make the oldest excuse come true!", "Eats fractions!", "May also eat the school bag."),
        new("specs", Tone.Violet, "WIDE-AWAKE SPECS", "Sleep through class. Look thrilled.", "Never blinks!", "Snoring sold separately."),
        new("cushion", Tone.Blue, "WHOOPEE 3000", "Now in full surround sound.", "Extra bass!", "Nine in ten teachers blame the chair."),
        new("cereal", Tone.Orange, "ALIBI CRUNCH", "Part of a believable breakfast.", "No evidence!", "You were eating it the whole time."),
    ];

    public Sprite Picture { get; } = Drawings.Sprite($"adverts/{Drawing}");

    /// <summary>For the screen of a television.</summary>
    public SceneObject Commercial() => Ground().Holding(
        Rays(1000, Tone.Light.WithAlpha(0.9f)).Scaled(2.2f).CenteredOn(Anchor.Left, x: 360),
        Icon(Picture, 600).CenteredOn(Anchor.Left, x: 360).With(new Jiggling()),
        Column(22,
            Tag(Boast, Tone.Pink).Scaled(1.4f).Turned(roll: 4),
            Title(Product, 124).Tinted(Palette.Yellow).Sized(640, 290),
            Title(Slogan, 54).Sized(600, 130),
            Sentence(SmallPrint, 28).Sized(640, 40)).CenteredOn(Anchor.Right, x: -370, y: 4));

    /// <summary>For a strip of any height.</summary>
    public SceneObject Strip() => Ground().Holding(
        Icon(Picture, 0).Spanning(0.04f, 0.04f, 0.26f, 0.96f),
        Title(Product, 96).Tinted(Palette.Yellow).Spanning(0.27f, 0.4f, 0.76f, 0.96f),
        Title(Slogan, 44).Spanning(0.27f, 0.06f, 0.76f, 0.4f));

    private SceneObject Ground() => Backing(null).Named(Product).Tinted(Tone.Face).With(new Clip());
}

/// <summary>Shows one of its children at a time: the next, whenever it comes on screen.</summary>
public sealed class Reel : Component
{
    private int next;

    protected override void OnCreate() => next = Rng.Range(0, Owner.Children.Count);

    protected override void OnEnable()
    {
        foreach (var (index, child) in Owner.Children.Index())
            child.IsActive = index == next;
        next = (next + 1) % Owner.Children.Count;
    }
}

/// <summary>Rocks and bounces its object to a jingle that nobody hears, in unscaled time.</summary>
public sealed class Jiggling : Component
{
    private const float BeatsPerSecond = 1.6f;
    private const float RockDegrees = 4;
    private const float Squash = 0.03f;

    protected override void OnFrame()
    {
        var phase = (float)(Time.Unscaled * BeatsPerSecond % 2) * MathF.PI;
        var stretch = Squash * MathF.Cos(2 * phase);
        Owner.Turned(roll: RockDegrees * MathF.Sin(phase)).LocalScale = new Vector3(1 - stretch, 1 + stretch, 1);
    }
}
