namespace Zindle.Content.Making.Synthesis;

/// <summary>One sound of speech.</summary>
/// <param name="Mouth">The three lowest resonances of a man's mouth, in hertz. Null takes the shape of the next sound that has one.</param>
/// <param name="Share">How long it lasts beside a vowel.</param>
/// <param name="Level">How loud the throat is beside a vowel.</param>
/// <param name="Breath">How much of that is air rather than voice.</param>
/// <param name="Hiss">How loud the teeth and lips are.</param>
internal sealed record Phone(Vector3? Mouth, float Share = 1, float Level = 1, float Breath = 0, float Hiss = 0, float HissHertz = 3000)
{
    private static readonly Phone Closed = new(null, Share: 0.3f, Level: 0);

    /// <exception cref="FormatException">No sound is written with that letter.</exception>
    public static Phone[] Of(char letter) => letter switch
    {
        'a' => [new(new Vector3(750, 1150, 2450))],
        'A' => [new(new Vector3(680, 1700, 2400))],
        'e' => [new(new Vector3(520, 1850, 2500))],
        'i' => [new(new Vector3(310, 2250, 2950), Level: 0.8f)],
        'o' => [new(new Vector3(520, 850, 2400))],
        'u' => [new(new Vector3(330, 800, 2250), Level: 0.8f)],
        'U' => [new(new Vector3(580, 1300, 2450))],
        'y' => [new(new Vector3(280, 2200, 3000), Share: 0.5f, Level: 0.55f)],
        'w' => [new(new Vector3(300, 650, 2200), Share: 0.5f, Level: 0.5f)],
        'r' => [new(new Vector3(400, 1150, 1550), Share: 0.6f, Level: 0.7f)],
        'l' => [new(new Vector3(350, 1100, 2800), Share: 0.5f, Level: 0.55f)],
        'm' => [new(new Vector3(240, 950, 2100), Share: 0.6f, Level: 0.4f)],
        'n' => [new(new Vector3(250, 1500, 2500), Share: 0.5f, Level: 0.4f)],
        'b' => [new(new Vector3(220, 800, 2100), Share: 0.4f, Level: 0.1f)],
        'd' => [new(new Vector3(220, 1700, 2600), Share: 0.4f, Level: 0.1f)],
        'g' => [new(new Vector3(220, 1950, 2200), Share: 0.4f, Level: 0.1f)],
        'h' => [new(null, Share: 0.55f, Level: 0.28f, Breath: 1)],
        's' => [new(null, Share: 0.7f, Level: 0, Hiss: 0.2f, HissHertz: 6500)],
        'S' => [new(null, Share: 0.7f, Level: 0, Hiss: 0.26f, HissHertz: 3200)],
        'p' => [Closed, Burst(900)],
        't' => [Closed, Burst(4500)],
        'k' => [Closed, Burst(2200)],
        ' ' => [Closed with { Share = 0.7f }],
        _ => throw new FormatException($"Nobody can say '{letter}'."),
    };

    private static Phone Burst(float hertz) => new(null, Share: 0.22f, Level: 0.2f, Breath: 1, Hiss: 0.28f, HissHertz: hertz);
}
