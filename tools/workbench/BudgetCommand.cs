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
    private const int WarmUpFrames = 5, TimedFrames = 30;

    /// <summary>Long enough for the lesson to be in full swing.</summary>
    private const float SettlingSeconds = 60;

    /// <returns>Zero if every limit is kept.</returns>
    public static int Run(Options options)
    {
        using var studio = new Studio(options);
        studio.LaunchIntoLesson();
        Studio.Run(SettlingSeconds);

        Console.WriteLine($"{Gameplay1State.SceneName} at {options.Size.Width}x{options.Size.Height}, on {studio.Renderer.Driver}");
        Console.WriteLine("quality  shadows  draw calls  triangles  ms a frame  bytes to draw");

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
        var bytes = Play(studio, TimedFrames);
        var milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds / TimedFrames;

        var triangleLimit = quality == GraphicsQuality.Low ? MostTrianglesAtLowest : MostTriangles;
        var isKept = calls <= MostDrawCalls && triangles <= triangleLimit && bytes == 0;
        var verdict = isKept ? "" : $"  over the limits of {MostDrawCalls} calls, {triangleLimit} triangles or 0 bytes";
        Console.WriteLine(
            $"{quality,-7}  {(shadows ? "on" : "off"),-7}  {calls,10}  {triangles,9}  {milliseconds,10:0.0}  {bytes,13}{verdict}");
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

    /// <returns>
    /// What the renderer allocated in the median frame. The first sight of a mesh or a letter may allocate; garbage that comes with
    /// every frame may not. What stepping the world allocates is held to its limits by the tests, which need no window.
    /// </returns>
    private static long Play(Studio studio, int frames)
    {
        var bytes = new long[frames];
        for (var i = 0; i < frames; i++)
        {
            World.Step(Studio.FrameSeconds);
            var before = GC.GetAllocatedBytesForCurrentThread();
            studio.DrawAndWait();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return bytes.Order().ElementAt(frames / 2);
    }
}
