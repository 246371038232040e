using System.Text.RegularExpressions;
using Hollin.Localization;

namespace Zindle.Content;

/// <summary>
/// The warnings that the libraries give in every healthy run, and the traces that the ads layer logs as errors. They belong in
/// the log, but would only alarm a player.
/// </summary>
public static partial class RoutineWarnings
{
    private const string Untranslated = " have no localization";

    private static readonly string[] Phrases =
    [
        // The services of the ads layer make themselves when they are first asked for.
        "==> Singleton doesnt exist!!!",
        "==> Auto create ",
        "==> Creating the main thread queue",

        // The tables ship with the game, so no archive of them is ever downloaded.
        "is not exists!!!, Continue load from resource",
    ];

    public static bool Includes(LogEntry entry) => entry.Severity switch
    {
        LogSeverity.Warning => Array.Exists(Phrases, entry.Message.Contains) || IsTranslatedAsItsKey(entry.Message),
        LogSeverity.Error => entry.Message == "Call show aysnc!" || NativeShow().IsMatch(entry.Message),
        _ => false,
    };

    /// <summary>The terms warn of a translation spelled like its key as they do of a missing one; only the first is healthy.</summary>
    private static bool IsTranslatedAsItsKey(string message) =>
        message.EndsWith(Untranslated, StringComparison.Ordinal) && Translations.Current.Translate(message[..^Untranslated.Length]) is not null;

    /// <summary>Each native ad shown in a view names its unit and its view.</summary>
    [GeneratedRegex(@"^-?\d+--\d+$")]
    private static partial Regex NativeShow();
}
