namespace Tavrel.Script;

/// <summary>Sends the one note that the music day's tutorial waits for, at the step that asks the player to listen.</summary>
public sealed class NoteTimelinePlayerForTutorial : Component
{
    public const int ListeningStep = 7;

    private readonly Subscriptions subscriptions = new();

    [Inject] private readonly SignalBus signalBus = null!;

    /// <summary>The note, and with it the mark it flies to.</summary>
    public int PlayerPositionIndex { get; init; } = 3;

    public void HandleTutorialStep(OnEnterTutorialStepSignal entered)
    {
        if (entered.Step != ListeningStep)
            return;

        Log.Info(nameof(NoteTimelinePlayerForTutorial));
        Owner.Require<NoteHandler>().GenerateNote(PlayerPositionIndex).Forget();
    }

    protected override void OnStart() => subscriptions.Add<OnEnterTutorialStepSignal>(signalBus, HandleTutorialStep);

    protected override void OnDestroy() => subscriptions.EndAll();
}
