/*
 * Turns a command line into one run of a workbench command and an exit code. The list patterns
 * match the words that Options.Parse yields to a command, whose result becomes the exit code.
 * Where no pattern fits, the usage text goes to standard error with code 2, as do the messages of
 * the two exception types caught here. Code 2 thus marks a run that could not be done as asked,
 * whereas play, soak and sounds return 1 for a failed or empty result.
 */
using Zindle.Desktop;
using Zindle.Workbench;

const string Usage = """
    dotnet run -c Release --project tools/workbench -- COMMAND

      shots DIR [FILTER]   Writes a PNG of everything in the catalog whose file name holds each word of FILTER.
                           Names begin with launch, scene-, view-, model-, clip-MODEL-, effect- or cutscene-.
      sounds DIR [FILTER]  Writes a WAV of every sound whose key holds each word of FILTER, and prints its measures.
      play ROUTE           Plays a route by keys and mouse as a new player, and fails on any error or step not reached.
                           With --shots DIR, it writes a PNG at each of the route's moments. --seed N changes its luck.
                           --fps N plays every step of it at N frames a second, as a slower or faster machine would.
                       --folder DIR plays it on that save folder and leaves the save there, to go on from by hand.
      budget               Checks what a frame of the classroom costs, and fails if it is too much.
      bench [PLACE...]     Plays the busiest classroom and the boss fight, and prints the worse of the two for each figure of
                           speed, smoothness, drawing and memory, one "name value" a line. PLACE, one or more of classroom,
                           fight, music and lab, plays those instead.
      soak                 Plays at random from every mode, --seeds N of them (from --seed on) for --minutes M of game time
                           each, and fails on an error, a missing key, a player out of the room, a balance below zero, a bot
                           stuck for a minute or a soft lock. --mode NAME starts from one mode only.
      kills                Starts the game in a process of its own on a scratch folder, has it save all the time, and kills
                           it without warning --times N times (100), some of them in the middle of a save. Fails, naming the
                           kill, if a start does not come up holding the last completed save.
      crash                Plays the game in its real window, on the player's real folder, until an error is injected after
                           --after S seconds (15) of play, to show what the player is told and what is kept.

    Options: --quality low|medium|high   --no-shadows   --size 1920x1080   --language English|Spanish|French|German
    """;

try
{
    // Parsing stands inside the try so that a FormatException from it ends as a plain message too.
    // The patterns fix how many words a command takes: "play" without a route falls through to the
    // usage, while "shots out" matches with an empty filter. VictimCommand has to stay a constant
    // to serve as a pattern.
    var options = Options.Parse(args);
    return options.Words switch
    {
        ["shots", var folder, .. var filter] => ShotsCommand.Run(options, folder, filter),
        ["sounds", var folder, .. var filter] => SoundsCommand.Run(folder, filter),
        ["play", var route] => PlayCommand.Run(options, route),
        ["budget"] => BudgetCommand.Run(options),
        ["soak"] => SoakCommand.Run(options),
        ["bench", .. var places] => BenchCommand.Run(options, places),
        ["kills"] => KillsCommand.Run(options),
        ["crash"] => CrashCommand.Run(options),
        [KillsCommand.VictimCommand] => KillsCommand.PlayUntilKilled(options),
        _ => Fail(Usage),
    };
}
catch (Exception problem) when (problem is FormatException or NoWindowException)
{
    // An unknown route, for one, arrives here as PlayCommand's FormatException, so the user reads
    // its list of routes without a stack trace. Exceptions of other types are not caught and end
    // the process.
    return Fail(problem.Message);
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
