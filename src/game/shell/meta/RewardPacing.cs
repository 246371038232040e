using Interface;
using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Tavrel.Script;

/// <summary>
/// Keeps the reward popups that open by themselves from crowding a lesson: they wait their turn and open one at a time, only while
/// a lesson is being played, with a spell of play before each. On the player's first day a lesson begins with a longer spell, so
/// that a new player first gets to play, and a lesson's tutorial is never interrupted.
/// </summary>
public sealed class RewardPacing(GameStateMachine gameStateMachine, GameData gameData, IScreenManager screenManager, SignalBus signalBus)
    : IInitializable, ITickable
{
    /// <summary>Seconds of play at the start of each lesson of the first day before anything opens by itself.</summary>
    public const float FirstDayQuietSeconds = 90;

    /// <summary>Seconds of play after a popup that opened by itself has closed, or after a lesson began, before the next opens.</summary>
    public const float SecondsBetween = 60;

    private readonly List<Entry> waiting = [];
    private float playedSinceLast;
    private float playedInLesson;

    /// <summary>Her meter is full and the lesson is about to give way to her fight, where a popup would go unseen.</summary>
    private bool isLessonOver;

    /// <summary>The popups that wait for their turn.</summary>
    public IEnumerable<string> Waiting => waiting.Select(entry => entry.Id);

    public void Initialize()
    {
        signalBus.Subscribe<OnStateEnterSignal>(OnStateEnter);
        signalBus.Subscribe<EndNormalModeSignal>(() => isLessonOver = true);
    }

    /// <summary>
    /// Queues a popup to open in its turn. One that waits under the same id already keeps its place. One that belongs to the scene is
    /// given up when the scene is left, and <paramref name="isStillDue"/>, if given, is asked again before it opens.
    /// </summary>
    public void Offer(string id, Func<GameTask> open, bool belongsToScene = false, Func<bool>? isStillDue = null)
    {
        if (waiting.Exists(entry => entry.Id == id))
            return;
        waiting.Add(new Entry(id, open, belongsToScene, isStillDue));
    }

    /// <summary>The player has opened the popup first: it no longer waits.</summary>
    public void Withdraw(string id) => waiting.RemoveAll(entry => entry.Id == id);

    public void Tick()
    {
        // With nothing waiting, a popup that leaves the world running is not worth asking after every frame.
        if (!IsInLesson() || !IsHudUp() || isLessonOver || waiting.Count > 0 && screenManager.IsAnyPopupOpen())
            return;

        // A lesson's tutorial comes first, and a spell of play after it, or a popup would open over its cards or as they close.
        if (IsTutorialDue())
        {
            playedSinceLast = 0;
            return;
        }

        // Scaled time: a paused world is no play.
        playedInLesson += Time.Delta;
        playedSinceLast += Time.Delta;
        while (waiting.Count > 0 && playedInLesson >= QuietSeconds() && playedSinceLast >= SecondsBetween)
        {
            var entry = waiting[0];
            waiting.RemoveAt(0);
            if (entry.IsStillDue?.Invoke() == false)
                continue;

            playedSinceLast = 0;
            entry.Open().Forget();
            return;
        }
    }

    private void OnStateEnter(OnStateEnterSignal signal)
    {
        waiting.RemoveAll(entry => entry.BelongsToScene);
        (playedInLesson, playedSinceLast, isLessonOver) = (0, SecondsBetween, false);
    }

    private bool IsTutorialDue() => gameStateMachine.CurrentState switch
    {
        Gameplay1State => !gameData.DoneTutorial,
        MusicModeState => !gameData.DoneTutorialMusic,
        _ => false,
    };

    private bool IsInLesson() => gameStateMachine.CurrentState is Gameplay1State or MusicModeState or Gameplay1ChemistryState;

    /// <summary>
    /// Whether the room has loaded and its HUD has come up. Until then the lesson has not begun, and a popup opened meanwhile would
    /// be hidden under the HUD when that opens, and there keep the others from their turn all lesson long.
    /// </summary>
    private bool IsHudUp() => screenManager.CurrentActiveScreen.Value is { ScreenStatus: ScreenStatus.Opened };

    private float QuietSeconds() => gameData.GetDayAfterFirstOpen() == 0 ? FirstDayQuietSeconds : 0;

    private sealed record Entry(string Id, Func<GameTask> Open, bool BelongsToScene, Func<bool>? IsStillDue);
}
