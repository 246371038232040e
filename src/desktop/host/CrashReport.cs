using System.Reflection;
using Zindle.Engine.Storage;

namespace Zindle.Desktop;

/// <summary>What is done when an error ends the game: it saves what it can, writes down what happened, and tells where.</summary>
internal static class CrashReport
{
    /// <summary>Ends the world, which saves, and writes a report of the error into the player's folder.</summary>
    /// <param name="log">Gives the last lines for the report.</param>
    /// <returns>A plain message for the player, which is in the log and on the terminal already.</returns>
    public static string Write(Exception exception, string title, IFolder folder, LogFile log, DateTimeOffset now)
    {
        Log.Exception(exception);
        var saved = EndAndSave();
        var name = $"crash-{now:yyyyMMdd-HHmmss}.txt";
        var report = $"""
            {title} {Version} had to close at {now:yyyy-MM-dd HH:mm:ss zzz}.
            {(saved ? "The game was saved first." : "The game could not be saved.")}

            {exception}

            The last lines of its log:
            {string.Join('\n', log.Latest)}

            """;

        string? written = null;
        try
        {
            folder.WriteText(name, report);
            written = Path.Combine(folder.Location, name);
        }
        catch (IOException problem)
        {
            Log.Error($"The crash report could not be written: {problem.Message}\n{report}");
        }

        // A line for each sentence, so that a message box of any width shows all of it.
        var message = $"{title} has to close because of an error.\n"
            + (saved ? "Your progress up to now was saved.\n" : "Your latest progress could not be saved.\n")
            + (written is null ? "The report of the error is in the text above." : $"A report of the error is in\n{written}");
        Log.Error(message);
        return message;
    }

    /// <summary>Informational version of the program, which says which build it is.</summary>
    private static string Version =>
        (Assembly.GetEntryAssembly() ?? typeof(CrashReport).Assembly).GetCustomAttribute<AssemblyInformationalVersionAttribute>()
            ?.InformationalVersion ?? "(unknown version)";

    /// <returns>Whether every change reached storage.</returns>
    private static bool EndAndSave()
    {
        try
        {
            World.End();
        }
        catch (Exception problem)
        {
            // What broke the game may break its end too; the save comes last in it, so it is tried on its own.
            Log.Exception(problem);
            try
            {
                World.Preferences.Save();
            }
            catch (IOException failure)
            {
                Log.Error($"The game could not be saved: {failure.Message}");
            }
        }

        return !World.Preferences.HasUnsavedChanges;
    }
}
