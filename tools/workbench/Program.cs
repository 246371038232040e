using Zindle.Desktop;
using Zindle.Workbench;

const string Usage = """
    dotnet run -c Release --project tools/workbench -- COMMAND

      shots DIR [FILTER]   Writes a PNG of everything in the catalog whose file name holds each word of FILTER.
                           Names begin with scene-, view-, model-, clip-MODEL-, effect- or cutscene-.
      sounds DIR [FILTER]  Writes a WAV of every sound whose key holds each word of FILTER, and prints its measures.
      budget               Checks what a frame of the classroom costs, and fails if it is too much.

    Options: --quality low|medium|high   --no-shadows   --size 1920x1080
    """;

try
{
    var options = Options.Parse(args);
    return options.Words switch
    {
        ["shots", var folder, .. var filter] => ShotsCommand.Run(options, folder, filter),
        ["sounds", var folder, .. var filter] => SoundsCommand.Run(folder, filter),
        ["budget"] => BudgetCommand.Run(options),
        _ => Fail(Usage),
    };
}
catch (Exception problem) when (problem is FormatException or NoWindowException)
{
    return Fail(problem.Message);
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
