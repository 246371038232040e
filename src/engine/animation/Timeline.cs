namespace Zindle.Engine.Animation;

/// <summary>Sets one object as it is at any moment of a timeline, whatever was shown before.</summary>
/// <param name="Part">The name of an object below the player, or null for the player's own.</param>
/// <param name="Show">Gets that object and the seconds from the start.</param>
public sealed record Track(string? Part, Action<SceneObject, float> Show);

/// <summary>A fixed run of events, such as a cut-scene or the way a screen comes in. It keeps no state, so players share it.</summary>
/// <param name="Duration">In seconds.</param>
/// <param name="Tracks">Shown in this order.</param>
public sealed record Timeline(float Duration, params IReadOnlyList<Track> Tracks)
{
    /// <summary>Each fires once in a playing, in order of time.</summary>
    public IReadOnlyList<Cue> Marks { get; init => field = [.. value.OrderBy(mark => mark.Time)]; } = [];
}
