using System.Diagnostics;
using Zindle.Content.Rooms;
using Zindle.Desktop.Rendering;
using Zindle.Engine.Graphics;

namespace Zindle.Workbench;

/// <summary>Holds the classroom to its limits from every one of its cameras, and prints what a frame takes at each quality.</summary>
internal static class BudgetCommand
{
    private const int MostDrawCalls = 150;
    private const int MostTriangles = 150_000;
    private const int MostTrianglesAtLowest = 70_000;
    private const int WarmUpFrames = 20, TimedFrames = 60;

    /// <summary>Long enough for every figure to have been through its clips, so that nothing is done for the first time.</summary>
    private const float SettlingSeconds = 120, SettlingSecondsPerDraw = 10;

    /// <returns>Zero if every limit is kept.</returns>
    public static int Run(Options options)
    {
        using var studio = new Studio(options);
        studio.BeginIn(Classroom.Key);
        while (Time.Now < SettlingSeconds)
        {
            // A mesh is uploaded when it is first drawn, and the teacher has one for each mood.
            Studio.Run(SettlingSecondsPerDraw);
            studio.DrawAndWait();
        }

        Console.WriteLine($"{Classroom.Key} at {options.Size.Width}x{options.Size.Height}, on {studio.Renderer.Driver}");
        Console.WriteLine("quality  shadows  draw calls  triangles  ms a frame  bytes allocated");

        var isKept = true;
        foreach (var quality in Enum.GetValues<GraphicsQuality>())
        {
            isKept &= Check(studio, quality, shadows: false);
            isKept &= Check(studio, quality, shadows: true);
        }

        return isKept && studio.Errors == 0 ? 0 : 1;
    }

    private static bool Check(Studio studio, GraphicsQuality quality, bool shadows)
    {
        (World.Display.Quality, World.Display.Shadows) = (quality, shadows);
        var (calls, triangles) = Dearest(studio);

        Play(studio, WarmUpFrames);
        var (began, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Play(studio, TimedFrames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds / TimedFrames;

        var triangleLimit = quality == GraphicsQuality.Low && !shadows ? MostTrianglesAtLowest : MostTriangles;
        var isKept = calls <= MostDrawCalls && triangles <= triangleLimit && allocated == 0;
        var verdict = isKept ? "" : $"  over the limits of {MostDrawCalls} calls, {triangleLimit} triangles and 0 bytes";
        Console.WriteLine(
            $"{quality,-7}  {(shadows ? "on" : "off"),-7}  {calls,10}  {triangles,9}  {milliseconds,10:0.0}  {allocated,15}{verdict}");
        return isKept;
    }

    /// <summary>The most that any of the scene's cameras asks for.</summary>
    private static FrameStats Dearest(Studio studio)
    {
        var most = new FrameStats();
        foreach (var camera in World.Scenes.FindAll<Camera>(includeInactive: true))
        {
            Studio.LookThrough(camera, studio.DrawAndWait);
            var (calls, triangles) = studio.Renderer.Stats;
            most = new FrameStats(Math.Max(most.DrawCalls, calls), Math.Max(most.Triangles, triangles));
        }

        return most;
    }

    private static void Play(Studio studio, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(Studio.FrameSeconds);
            studio.DrawAndWait();
        }
    }
}
