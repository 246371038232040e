namespace Zindle.Content;

/// <summary>The warnings that the libraries give in every healthy run. They belong in the log, but would only alarm a player.</summary>
public static class RoutineWarnings
{
    private static readonly string[] Phrases =
    [
        // The services of the ads layer make themselves when they are first asked for.
        "==> Singleton doesnt exist!!!",
        "==> Auto create ",
        "==> Creating the main thread queue",

        // The tables ship with the game, so no archive of them is ever downloaded.
        "is not exists!!!, Continue load from resource",
    ];

    public static bool Includes(LogEntry entry) => entry.Severity == LogSeverity.Warning && Array.Exists(Phrases, entry.Message.Contains);
}
