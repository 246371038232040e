/*
 * Entering the listening step arms this component. The next tagged collider that carries a
 * MusicNote then ends the step and sets the time scale to zero. PlayMusicTutorialSignal sets the
 * scale back to one, disarms the component and plays the note through the MusicPlayableArea on the
 * same object.
 */
using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>In the music day's tutorial, stops the world as the first note comes into reach, until the player plays it.</summary>
public sealed class MusicPlayableAreaForTutorial : Component, IOverlapListener
{
    public const string MUSIC_NOTE = MusicPlayableArea.MUSIC_NOTE;
    public const int PLAY_MUSIC_TUTORIAL_STEP = NoteTimelinePlayerForTutorial.ListeningStep;

    private readonly Subscriptions subscriptions = new();

    [Inject] private readonly SignalBus signalBus = null!;

    /// <summary>
    /// Stays true while time is stopped, because PlayWaitingNote ignores its signal without it and
    /// the clock would not start again.
    /// </summary>
    private bool isOnTutorial;
    private MusicNote? tutorialNote;
    private MusicPlayableArea? musicPlayableArea;

    public void OnOverlapBegan(Collider other)
    {
        if (!isOnTutorial || other.Owner.Tag != MUSIC_NOTE)
            return;

        tutorialNote = other.Owner.Get<MusicNote>();
        if (tutorialNote is null)
            return;

        signalBus.Fire(new OnExitTutorialStepSignal(PLAY_MUSIC_TUTORIAL_STEP));
        Time.Scale = 0;
    }

    protected override void OnCreate() => musicPlayableArea = Owner.Get<MusicPlayableArea>();

    protected override void OnStart()
    {
        subscriptions.Add<OnEnterTutorialStepSignal>(signalBus, OnEnterStep);
        subscriptions.Add<PlayMusicTutorialSignal>(signalBus, PlayWaitingNote);
    }

    protected override void OnDestroy() => subscriptions.EndAll();

    private void OnEnterStep(OnEnterTutorialStepSignal entered)
    {
        if (entered.Step != PLAY_MUSIC_TUTORIAL_STEP)
            return;

        Log.Info(nameof(MusicPlayableAreaForTutorial));
        isOnTutorial = true;
    }

    private void PlayWaitingNote()
    {
        if (!isOnTutorial)
            return;

        Log.Info($"{nameof(MusicPlayableAreaForTutorial)} - {tutorialNote?.Owner.Name ?? ""}");
        Time.Scale = 1;
        isOnTutorial = false;
        // Without a MusicPlayableArea on the object no note sounds, but time is already running
        // again by then.
        musicPlayableArea?.PlayNote();
    }
}
