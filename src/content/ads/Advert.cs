using Zindle.Content.Views;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Ads;

/// <summary>A mock advert for something that no pupil should be without.</summary>
/// <param name="Name">Names its drawing under <c>assets/sprites/adverts</c>, and its terms.</param>
internal sealed record Advert(string Name, Tone Tone)
{
    public static IReadOnlyList<Advert> All { get; } =
        [new("hound", Tone.Teal), new("specs", Tone.Violet), new("cushion", Tone.Blue), new("cereal", Tone.Orange)];

    public Sprite Picture { get; } = Drawings.Sprite($"adverts/{Name}");

    /// <summary>For the screen of a television.</summary>
    public SceneObject Commercial() => Ground().Holding(
        Rays(1000, Tone.Light.WithAlpha(0.9f)).Scaled(2.2f).CenteredOn(Anchor.Left, x: 360),
        Icon(Picture, 600).CenteredOn(Anchor.Left, x: 360).With(new Jiggling()),
        Column(22,
            Tag($"ad_{Name}_boast", Tone.Pink).Localized().Scaled(1.4f).Turned(roll: 4),
            Product(124).Sized(640, 290),
            Slogan(54).Sized(600, 130),
            Sentence($"ad_{Name}_small_print", 28).Localized().Sized(640, 40)).CenteredOn(Anchor.Right, x: -370, y: 4));

    /// <summary>For a strip of any height.</summary>
    public SceneObject Strip() => Ground().Holding(
        Icon(Picture, 0).Spanning(0.04f, 0.04f, 0.26f, 0.96f),
        Product(96).Spanning(0.27f, 0.4f, 0.76f, 0.96f),
        Slogan(44).Spanning(0.27f, 0.06f, 0.76f, 0.4f));

    private SceneObject Product(float size) => Title($"ad_{Name}", size).Localized().Tinted(Palette.Yellow);

    private SceneObject Slogan(float size) => Title($"ad_{Name}_slogan", size).Localized();

    private SceneObject Ground() => Backing(null).Named(Name).Tinted(Tone.Face).With(new Clip());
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
