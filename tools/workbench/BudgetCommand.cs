using System.Diagnostics;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Desktop.Rendering;
using Zindle.Engine.Graphics;

namespace Zindle.Workbench;

/// <summary>Holds the classroom and its HUD to their limits from every camera, and prints what a frame takes at each quality.</summary>
internal static class BudgetCommand
{
    private const int MostDrawCalls = 150;
    private const int MostTriangles = 150_000;
    private const int MostTrianglesAtLowest = 70_000;
    private const int WarmUpFrames = 20, TimedFrames = 60;

    /// <summary>Of the timed frames. One in which a timer restarts or a bot takes up something new is not steady, and allocates.</summary>
    private const int MostEventfulFrames = 8;

    /// <summary>Long enough for every figure to have been through its clips, so that nothing is done for the first time.</summary>
    private const float SettlingSeconds = 120, SettlingSecondsPerDraw = 10;

    /// <returns>Zero if every limit is kept.</returns>
    public static int Run(Options options)
    {
        using var studio = new Studio(options);
        studio.Launch();
        while (Time.Now < SettlingSeconds)
        {
            // A mesh is uploaded when it is first drawn, and the teacher has one for each mood.
            Studio.Run(SettlingSecondsPerDraw);
            studio.DrawAndWait();
        }

        Console.WriteLine($"{Gameplay1State.SceneName} at {options.Size.Width}x{options.Size.Height}, on {studio.Renderer.Driver}");
        Console.WriteLine("quality  shadows  draw calls  triangles  ms a frame  frames that allocate");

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
        var began = Stopwatch.GetTimestamp();
        var allocating = Play(studio, TimedFrames);
        var milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds / TimedFrames;

        var triangleLimit = quality == GraphicsQuality.Low ? MostTrianglesAtLowest : MostTriangles;
        var isKept = calls <= MostDrawCalls && triangles <= triangleLimit && allocating <= MostEventfulFrames;
        var verdict = isKept ? "" : $"  over the limits of {MostDrawCalls} calls, {triangleLimit} triangles or {MostEventfulFrames} frames";
        Console.WriteLine(
            $"{quality,-7}  {(shadows ? "on" : "off"),-7}  {calls,10}  {triangles,9}  {milliseconds,10:0.0}  {allocating,20}{verdict}");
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

    /// <returns>How many of the frames allocated.</returns>
    private static int Play(Studio studio, int frames)
    {
        var allocating = 0;
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            World.Step(Studio.FrameSeconds);
            studio.DrawAndWait();
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        return allocating;
    }
}
