using Zindle.Engine.Animation;

namespace Hollin.Scripts.UIModule.ScreenFlow;

public enum TimeUpdateMode
{
    GameTime,
    UnscaledGameTime,
}

/// <summary>Plays a view's intro and outro, one at a time, and keeps all widgets from taking input meanwhile.</summary>
public sealed class UIScreenTransition : Component
{
    public bool lockInput = true;
    public TimeUpdateMode TimeUpdateMode = TimeUpdateMode.UnscaledGameTime;

    private GameTaskSource? animationTask;

    /// <summary>It may be without a timeline, and so may <see cref="OutroAnimation"/>.</summary>
    public TimelinePlayer IntroAnimation { get; init; } = null!;

    public TimelinePlayer OutroAnimation { get; init; } = null!;

    public GameTask PlayIntroAnim() => PlayAnim(IntroAnimation);

    public GameTask PlayOutroAnim() => PlayAnim(OutroAnimation);

    /// <summary>
    /// Ends when the player stops, as it also does when the view is switched off or destroyed. Ends at once, playing nothing, when
    /// the timeline is missing or empty, or another transition is running.
    /// </summary>
    public GameTask PlayAnim(TimelinePlayer player)
    {
        if (player.Duration == 0 || animationTask is not null || !IsLive)
            return GameTask.Completed;

        var playing = animationTask = new GameTaskSource();
        SetLookInput(false);
        player.Play();
        return playing.Task;
    }

    public void SetLookInput(bool value)
    {
        if (lockInput)
            World.EventSystem.Enabled = value;
    }

    protected override void OnCreate()
    {
        Prepare(IntroAnimation, "Intro Animation");
        Prepare(OutroAnimation, "Outro animation");
    }

    private void Prepare(TimelinePlayer player, string name)
    {
        player.IsUnscaled = TimeUpdateMode == TimeUpdateMode.UnscaledGameTime;
        player.PlaysOnActivation = false;
        player.Stopped += OnAnimComplete;
        if (player.Timeline is null)
            Log.Warning($"{name} for {Owner.Name} is not available");
    }

    private void OnAnimComplete(TimelinePlayer player)
    {
        if (animationTask is not { } played)
            return;

        // Unlocked first, because the waiter resumes inside the call and may start the next transition.
        animationTask = null;
        SetLookInput(true);
        played.Succeed();
    }
}
