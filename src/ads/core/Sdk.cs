using Zindle.Engine.Widgets;

namespace KVOR;

/// <summary>What every part of the SDK uses.</summary>
public static class Sdk
{
    /// <summary>Marks the SDK's lines in the log.</summary>
    public const string Tag = "[Pellar3rdLib]";

    /// <summary>The sort order of what the SDK shows, which lies above every screen and popup of the game.</summary>
    public const int TopSortOrder = 10000;

    /// <summary>How often the SDK looks again at something that is still starting.</summary>
    internal const float PollSeconds = 0.1f;

    /// <inheritdoc cref="MainThreadQueue.AddJob"/>
    internal static void Post(Action? job) => MainThreadQueue.wkr.AddJob(job);

    /// <summary>Has the caller of a show told that nothing will come of it.</summary>
    internal static void Refuse(int ID, ShowCallback? callback) => Post(() => callback?.Invoke(ID, AdUnitState.None));

    /// <summary>Ends inside the call if the condition holds already.</summary>
    internal static async GameTask PollUntil(Func<bool> condition)
    {
        while (!condition())
            await Wait.UnscaledSeconds(PollSeconds);
    }

    internal static SceneObject AddTopCanvas(SceneObject parent) =>
        parent.AddChild("TopCanvas").With(new Canvas { SortOrder = TopSortOrder });
}
