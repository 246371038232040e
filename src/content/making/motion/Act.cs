using Zindle.Content.Cast;
using Zindle.Engine.Animation;

namespace Zindle.Content.Making.Motion;

/// <summary>
/// Writes a clip as what a figure does, beat by beat. Each beat takes the seconds it is given.
/// <code>Act.From(stand).WindUp(reared, 0.4f).Snap(struck, 0.1f).Hold(0.3f).Settle(stand, 0.5f).Once("Slap")</code>
/// </summary>
public sealed class Act
{
    private const float TracedKeysPerSecond = 40;

    private readonly List<PoseKey> keys;
    private readonly List<Cue> events = [];
    private readonly List<MishapSpell> mishaps = [];
    private HandProp? held;

    private Act(Pose first) => keys = [new PoseKey(0, first, Ease.Linear)];

    /// <summary>The length so far.</summary>
    public float Seconds => keys[^1].Time;

    private Pose Last => keys[^1].Pose;

    public static Act From(Pose pose) => new(pose);

    public Act To(Pose pose, float seconds, Ease ease = Ease.InOutSine)
    {
        keys.Add(new PoseKey(Seconds + seconds, pose, ease));
        return this;
    }

    /// <summary>Gathers for what comes next: off at once, and ever slower into the pose.</summary>
    public Act WindUp(Pose pose, float seconds) => To(pose, seconds * 0.9f, Ease.OutCubic).Hold(seconds * 0.1f);

    /// <summary>Ever faster, to hit the pose at full speed.</summary>
    public Act Snap(Pose pose, float seconds) => To(pose, seconds, Ease.InQuad);

    /// <summary>Fast, past the pose and back to it.</summary>
    public Act Overshoot(Pose pose, float seconds) => To(pose, seconds, Ease.OutBack);

    /// <summary>Comes to rest in the pose.</summary>
    public Act Settle(Pose pose, float seconds) => To(pose, seconds, Ease.InOutCubic);

    public Act Hold(float seconds) => To(Last, seconds);

    /// <summary>To a pose and back again, several times: wagging, tapping, shaking with laughter.</summary>
    public Act Rock(Pose other, int times, float seconds)
    {
        var home = Last;
        for (var i = 0; i < times; i++)
            To(other, seconds / times / 2).To(home, seconds / times / 2);
        return this;
    }

    /// <summary>Follows a pose that is worked out from the share of the beat gone by, from 0 to 1. Be at its start first.</summary>
    public Act Trace(Func<float, Pose> poseAt, float seconds)
    {
        var count = (int)MathF.Ceiling(seconds * TracedKeysPerSecond);
        var start = Seconds;
        for (var i = 1; i <= count; i++)
            keys.Add(new PoseKey(start + seconds * i / count, poseAt((float)i / count), Ease.Linear));
        return this;
    }

    /// <summary>Calls a component of the figure at this point.</summary>
    public Act Calling<T>(Action<T> call) where T : class
    {
        events.Add(Cue.Calling(Seconds, call));
        return this;
    }

    public Act Sounding(string key)
    {
        events.Add(Cue.Playing(Seconds, key));
        return this;
    }

    /// <summary>Has something show on the figure from this point on, for the given seconds or else to the end of the clip.</summary>
    public Act Showing(Mishap mishap, float seconds = float.PositiveInfinity)
    {
        mishaps.Add(new MishapSpell(mishap, Seconds, Seconds + seconds));
        return this;
    }

    /// <summary>Brings out, for the whole clip, something that the figure carries.</summary>
    public Act Using(HandProp prop)
    {
        held = prop;
        return this;
    }

    /// <summary>Exchanges left and right in all beats so far.</summary>
    public Act Mirrored() => Recast(pose => pose.Mirrored());

    /// <summary>Puts another pose in the place of each one so far.</summary>
    public Act Recast(Func<Pose, Pose> change)
    {
        for (var i = 0; i < keys.Count; i++)
            keys[i] = keys[i] with { Pose = change(keys[i].Pose) };
        return this;
    }

    /// <summary>A clip that stays in its last pose.</summary>
    public Clip Once(string name) => new PoseClip(name, [.. keys]) { Prop = held, Mishaps = [.. mishaps], Events = [.. events] };

    /// <summary>A clip that repeats. It must have come back to its first pose.</summary>
    /// <param name="groundSpeed">For a gait: see <see cref="Clip.GroundSpeed"/>.</param>
    public Clip Loop(string name, float groundSpeed = 0) =>
        new PoseClip(name, [.. keys])
        {
            Prop = held,
            Mishaps = [.. mishaps],
            Events = [.. events],
            Loops = true,
            GroundSpeed = groundSpeed,
        };

    /// <summary>A clip that takes the given seconds more to get back to its first pose, and repeats.</summary>
    public Clip LoopBack(string name, float seconds) => To(keys[0].Pose, seconds).Loop(name);
}
