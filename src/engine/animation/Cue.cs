using Zindle.Engine.Audio;

namespace Zindle.Engine.Animation;

/// <summary>Something that happens at one moment of a clip or a timeline.</summary>
/// <param name="Time">Seconds from the start.</param>
/// <param name="Fire">Gets the object that plays the clip or timeline.</param>
public sealed record Cue(float Time, Action<SceneObject> Fire)
{
    /// <summary>The kind of component that the cue calls, if it calls one.</summary>
    public Type? Receiver { get; private init; }

    /// <summary>The key of the sound that the cue plays, if it plays one.</summary>
    public string? Sound { get; private init; }

    public static Cue Playing(float time, string sound) =>
        new(time, player => player.GetOrAdd<AudioSource>().PlayOnce(World.Assets.Load<AudioClip>(sound))) { Sound = sound };

    /// <summary>
    /// Calls the first <typeparamref name="T"/> on or below the playing object, or else above it. Without one, nothing happens.
    /// </summary>
    public static Cue Calling<T>(float time, Action<T> call) where T : class => new(time, player =>
    {
        if ((player.GetInChildren<T>() ?? player.GetInParents<T>()) is { } receiver)
            call(receiver);
    })
    { Receiver = typeof(T) };
}
