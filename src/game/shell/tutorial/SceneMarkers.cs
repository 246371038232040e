namespace Tavrel.Script;

/// <summary>Receives the cue of the tutorial's timeline that lets the player go on.</summary>
public sealed class TutorialCutsceneEventHandler : Component
{
    [Inject]
    private readonly SignalBus signalBus = null!;

    public void OnTutorialNotice() => signalBus.Fire(new TutorialNotice());
}

/// <summary>Marks the point outside the classroom that a chase leaves for.</summary>
public sealed class OutsideClassRoomPoint : Component;
