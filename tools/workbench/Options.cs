using Hollin.Localization;

namespace Zindle.Workbench;

/// <summary>The command line.</summary>
internal sealed record Options
{
    /// <summary>The command and its arguments: all that is not an option.</summary>
    public string[] Words { get; private init; } = [];

    public GraphicsQuality Quality { get; private init; } = GraphicsQuality.High;

    public bool Shadows { get; private init; } = true;

    public (int Width, int Height) Size { get; private init; } = (1920, 1080);

    public string Language { get; private init; } = Translations.DefaultLanguage;

    /// <summary>The seed of a route's chances.</summary>
    public int Seed { get; private init; } = 1;

    /// <summary>The frames of each second that a route is played at, whatever its steps ask for, or null for theirs.</summary>
    public float? FramesPerSecond { get; private init; }

    /// <summary>How many seeds a soak plays, from <see cref="Seed"/> on.</summary>
    public int Seeds { get; private init; } = 1;

    /// <summary>The minutes of game time that a soak plays for each seed and mode.</summary>
    public float Minutes { get; private init; } = 10;

    /// <summary>The only mode that a soak starts from, or null for all.</summary>
    public string? Mode { get; private init; }

    /// <summary>The seconds of play after which a crash is injected.</summary>
    public float FailAfter { get; private init; } = 15;

    /// <summary>How many times the game is killed.</summary>
    public int Times { get; private init; } = 100;

    /// <summary>Where a route's pictures go. Without it, the route is played unseen.</summary>
    public string? Shots { get; private init; }

    /// <summary>The folder a route plays on and leaves its save in, so that someone can go on from there. Without it, a scratch one.</summary>
    public string? Folder { get; private init; }

    /// <exception cref="FormatException">An option is unknown or its value makes no sense.</exception>
    public static Options Parse(string[] arguments) => arguments switch
    {
        [] => new Options(),
        ["--no-shadows", .. var rest] => Parse(rest) with { Shadows = false },
        ["--quality", var name, .. var rest] => Parse(rest) with { Quality = ParseQuality(name) },
        ["--size", var size, .. var rest] => Parse(rest) with { Size = ParseSize(size) },
        ["--language", var language, .. var rest] => Parse(rest) with { Language = language },
        ["--shots", var folder, .. var rest] => Parse(rest) with { Shots = folder },
        ["--folder", var folder, .. var rest] => Parse(rest) with { Folder = folder },
        ["--seed", var seed, .. var rest] => Parse(rest) with { Seed = ParseSeed(seed) },
        ["--fps", var rate, .. var rest] => Parse(rest) with { FramesPerSecond = ParseCount(rate) },
        ["--seeds", var seeds, .. var rest] => Parse(rest) with { Seeds = ParseCount(seeds) },
        ["--minutes", var minutes, .. var rest] => Parse(rest) with { Minutes = ParseAmount(minutes, "minutes") },
        ["--after", var seconds, .. var rest] => Parse(rest) with { FailAfter = ParseAmount(seconds, "seconds") },
        ["--times", var times, .. var rest] => Parse(rest) with { Times = ParseCount(times) },
        ["--mode", var mode, .. var rest] => Parse(rest) with { Mode = mode },
        [['-', '-', ..] option, ..] => throw new FormatException($"The option {option} is unknown or lacks its value."),
        [var word, .. var rest] => Parse(rest).StartingWith(word),
    };

    private static GraphicsQuality ParseQuality(string name) => Enum.TryParse(name, ignoreCase: true, out GraphicsQuality quality)
        ? quality
        : throw new FormatException($"\"{name}\" is not low, medium or high.");

    private static int ParseSeed(string seed) =>
        int.TryParse(seed, out var number) ? number : throw new FormatException($"\"{seed}\" is not a whole number.");

    private static int ParseCount(string count) =>
        int.TryParse(count, out var number) && number > 0 ? number : throw new FormatException($"\"{count}\" is not a count above 0.");

    private static float ParseAmount(string amount, string unit) =>
        float.TryParse(amount, System.Globalization.CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : throw new FormatException($"\"{amount}\" is not a number of {unit} above 0.");

    private static (int, int) ParseSize(string size) =>
        size.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            ? (width, height)
            : throw new FormatException($"\"{size}\" is not a size such as 1280x720.");

    private Options StartingWith(string word) => this with { Words = [word, .. Words] };
}
