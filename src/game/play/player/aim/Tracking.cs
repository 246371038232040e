namespace Tavrel.Script;

/// <summary>Something that notices being looked at.</summary>
public interface ITrackable
{
    /// <summary>Called in every frame in which <paramref name="trackingSource"/> aims at it.</summary>
    void OnBeingTracked(SceneObject trackingSource);
}

/// <summary>Marks what the player can unlock by looking at it. Its collider is on <see cref="GameLayers.Pickup"/>.</summary>
public interface INormalModeItemTrackable;

/// <summary>An object that is aimed at. One that has been hidden or destroyed since counts as none.</summary>
public abstract class TrackedInfo<TTrackable> where TTrackable : class
{
    private SceneObject? target;
    private TTrackable? trackable;

    public SceneObject? Target => target is { IsActiveInScene: true } ? target : null;

    public TTrackable? Trackable => Target is null ? null : trackable;

    public void Update(SceneObject? newTarget)
    {
        if (newTarget != target)
            (target, trackable) = (newTarget, newTarget?.Get<TTrackable>());
    }
}

public sealed class TrackedTargetInfo : TrackedInfo<ITrackable>;

public sealed class TrackedItemInfo : TrackedInfo<INormalModeItemTrackable>;

/// <summary>The base of what reacts to being watched. A watch lasts through gaps of up to a tenth of a second.</summary>
public abstract class BeingTracked : AutoRegisterBehaviour, ITrackable, ITickable
{
    private const float LongestGap = 0.1f;

    private double watchedUntil = double.NegativeInfinity;
    private double timeBeforeBeingTracked;

    public void OnBeingTracked(SceneObject trackingSource) => watchedUntil = Time.Now + Math.Max(LongestGap, 2 * Time.Delta);

    public void Tick()
    {
        if (Time.Now < watchedUntil)
            UpdateWhileBeingTracked();
        else
            timeBeforeBeingTracked = Time.Now;
    }

    /// <summary>Runs in every frame of a watch.</summary>
    protected abstract void UpdateWhileBeingTracked();

    /// <summary>Whether the present watch has lasted longer than so many seconds of game time.</summary>
    protected bool CheckIfPassTime(float secondsNeedToPass) => Time.Now - timeBeforeBeingTracked > secondsNeedToPass;
}
