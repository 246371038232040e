using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Effects;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;
using Zindle.Engine.Particles;

namespace Zindle.Content.Making.Motion;

/// <summary>
/// Writes a cut-scene as a script: who and what is in it, what they do, and how it is shot. Times are seconds from its start.
/// An object joins the scene, where it lies, the first time it is mentioned, and needs a name of its own.
/// </summary>
/// <param name="seconds">The game waits only for the whole seconds of it.</param>
public sealed class CutScene(string name, float seconds)
{
    private const string CameraName = "CutSceneCamera";
    private const int CameraPriority = 100;
    private const float FadeSeconds = 0.15f;

    private readonly SceneObject stage = new(name);
    private readonly List<Track> tracks = [];
    private readonly List<Cue> marks = [];
    private readonly CameraWork camera = new(seconds);

    /// <summary>Whether it plays on while game time stands still.</summary>
    public bool IsUnscaled { get; init; }

    /// <summary>Where a point that a bone carries will be at a moment of a clip: for aiming props and cameras.</summary>
    public static Vector3 Locate(SceneObject actor, Clip clip, float time, Bone bone, Vector3 offset = default)
    {
        var standIn = actor.Copy();
        standIn.Require<Animator>().Show(clip, time);
        return standIn.Require<Figure>()[bone].ToWorld(offset);
    }

    /// <summary>Has an actor play clips one after another, each from its time until the next begins, and fires their events.</summary>
    public CutScene Plays(SceneObject actor, params (float Time, Clip Clip)[] parts)
    {
        actor.GetOrAdd<Animator>().IsUnscaled = IsUnscaled;
        foreach (var part in actor.Subtree())
            part.Get<ParticlePlayer>()?.IsUnscaled = IsUnscaled;

        var actorName = actor.Name;
        foreach (var (index, (start, clip)) in parts.Index())
        {
            var end = index + 1 < parts.Length ? parts[index + 1].Time : seconds;
            var passes = Enumerable.Range(0, clip.Loops ? (int)((end - start) / clip.Length) + 1 : 1);
            marks.AddRange(
                from pass in passes
                from cue in clip.Events
                let time = start + pass * clip.Length + cue.Time
                where time < end
                select cue with { Time = time, Fire = root => cue.Fire(root.Find(actorName)!) });
        }

        return Track(actor, (target, time) => Perform(target.Require<Animator>(), parts, time));
    }

    /// <summary>Sends an actor or a prop along a route that starts with the scene.</summary>
    public CutScene Moves(SceneObject thing, Route route)
    {
        var rest = LocalPose.Of(thing);
        return Track(thing, (target, time) => route.At(time, rest).ApplyTo(target));
    }

    /// <summary>Has a prop or an effect active only for a while. It may be something that an actor carries.</summary>
    public CutScene Shows(SceneObject thing, float from = 0, float until = float.PositiveInfinity) =>
        Track(thing.Inactive(), (target, time) => target.IsActive = time >= from && time < until);

    /// <summary>Cuts to a shot that travels from one framing to another by the time of the next cut.</summary>
    public CutScene Shot(float time, Framing start, Framing end, Ease ease = Ease.InOutSine)
    {
        camera.Cut(time, start, end, ease);
        return this;
    }

    /// <summary>Shakes the camera for a moment.</summary>
    public CutScene Jolt(float time, float degrees)
    {
        camera.Jolt(time, degrees);
        return this;
    }

    /// <summary>Sets off an effect of the catalog at a place in the room.</summary>
    public CutScene Effect(float time, string key, Vector3 place, float scale = 1, float until = float.PositiveInfinity)
    {
        var effect = EffectCatalog.Build(key).At(place).Scaled(scale);
        effect.Name = $"{key} {tracks.Count}";
        effect.Require<ParticlePlayer>().IsUnscaled = IsUnscaled;
        return Shows(effect, time, until);
    }

    /// <summary>Plays a sound at each of some times.</summary>
    public CutScene Sounds(string key, params float[] times) => times.Aggregate(this, (scene, time) => scene.Sound(time, key));

    public CutScene Sound(float time, string key) => Mark(Cue.Playing(time, key));

    public CutScene Mark(Cue cue)
    {
        marks.Add(cue);
        return this;
    }

    /// <summary>The template, which plays each time a copy of it is activated.</summary>
    public SceneObject Build()
    {
        if (!camera.HasShots)
            throw new InvalidOperationException($"The cut-scene \"{name}\" has no shot.");

        // The player's hands and aim are no part of the picture.
        var lens = new Camera { Priority = CameraPriority, Sees = ~LayerMask.Of(GameLayers.Player), SeesForeground = false };
        Track(new SceneObject(CameraName).With(lens), camera.Show);
        return stage.With(new TimelinePlayer { Timeline = new Timeline(seconds, tracks) { Marks = marks }, IsUnscaled = IsUnscaled });
    }

    private static void Perform(Animator animator, (float Time, Clip Clip)[] parts, float time)
    {
        var index = parts.Length - 1;
        while (index > 0 && parts[index].Time > time)
            index--;

        var playing = PlayheadOf(index);
        animator.Show(index > 0 ? PlayheadOf(index - 1) : null, playing, Scalar.Clamp01(playing.Elapsed / FadeSeconds));

        Playhead PlayheadOf(int part) => new(parts[part].Clip, time - parts[part].Time);
    }

    private CutScene Track(SceneObject thing, Action<SceneObject, float> show)
    {
        if (!thing.IsWithin(stage))
            stage.AddChild(thing.Root);
        if (stage.Find(thing.Name) != thing)
            throw new ArgumentException($"The cut-scene \"{name}\" has two objects named \"{thing.Name}\".");

        tracks.Add(new Track(thing.Name, show));
        return this;
    }
}
