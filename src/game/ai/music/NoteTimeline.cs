namespace Tavrel.Script;

/// <summary>One note of the timeline.</summary>
/// <param name="Id">Which note, and so which mark it flies to.</param>
/// <param name="Delay">The seconds since the note before.</param>
public sealed record NoteStep(int Id, float Delay);

/// <summary>The notes of the music day, in the order of their table, round and round.</summary>
public sealed class NoteTimelineServices(MusicNotesTimelineBlueprints notesTimelineBlueprints) : IInitializable
{
    private List<NoteStep> noteTimeline = [];
    private int currentNoteIndex;

    /// <summary>Null before the scope has started, or for an empty table.</summary>
    public NoteStep? CurrentNote => noteTimeline.ElementAtOrDefault(currentNoteIndex);

    public void Initialize()
    {
        noteTimeline = ReadNoteTimelineFromBlueprints();
        currentNoteIndex = 0;
    }

    public void UpdateNote()
    {
        if (noteTimeline.Count > 0)
            currentNoteIndex = (currentNoteIndex + 1) % noteTimeline.Count;
    }

    public int GetCurrentNoteIndex() => currentNoteIndex;

    /// <summary>The seconds of one time round, which is the length of the tune it is written to.</summary>
    public float Length => noteTimeline.Sum(step => step.Delay);

    /// <summary>
    /// Moves to the step that falls due next at <paramref name="seconds"/> into the tune, and tells how far into that step's wait
    /// the tune is.
    /// </summary>
    public float SeekTo(float seconds)
    {
        var length = Length;
        if (length <= 0)
            return 0;

        seconds = ((seconds % length) + length) % length;
        var stepStart = 0f;
        for (var i = 0; i < noteTimeline.Count; i++)
        {
            var due = stepStart + noteTimeline[i].Delay;
            if (seconds < due)
            {
                currentNoteIndex = i;
                return seconds - stepStart;
            }

            stepStart = due;
        }

        currentNoteIndex = 0;
        return 0;
    }

    public List<NoteStep> ReadNoteTimelineFromBlueprints() =>
        [.. notesTimelineBlueprints.Values.Select(row => new NoteStep(row.NodeId, row.Delay))];
}

/// <summary>
/// Has the music teacher play the timeline, once the tutorial is behind the player. The timeline keeps the time of the tune it is
/// written to: it follows the tune's play position, and a resumed game goes on from where the tune is. While the world stands
/// still the tune waits with it, so that the notes already in the air still arrive on the beat. Without a tune it goes by the
/// game's time.
/// </summary>
public sealed class NoteTimelinePlayer : Component
{
    [Inject] private readonly NoteTimelineServices noteTimelineServices = null!;
    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly LocalDataHandleService localDataHandleService = null!;

    private readonly Subscriptions subscriptions = new();
    private NoteHandler? noteHandler;
    private float delay;
    private CancellationTokenSource? cts;

    /// <summary>More of the tune than this between two frames is a jump, not a frame.</summary>
    private const float MostTuneInAFrame = 0.5f;

    /// <summary>
    /// In game time: one bar of the tune in which no note leaves, whenever the notes begin and whenever the world moves again after
    /// standing still, so that a player who has just closed a popup has a moment to look up. The notes that fall due in it are let
    /// go, and those after it keep the beat.
    /// </summary>
    public const float LeadInSeconds = 2;

    /// <summary>
    /// In game time: two bars when the notes first begin, long enough for the offer that the music day's HUD opens by itself a
    /// moment after it comes up to find no note in the air.
    /// </summary>
    public const float FirstLeadInSeconds = 2 * LeadInSeconds;

    private double leadInEnds;
    private bool wasStill;

    /// <summary>The notes that have fallen due, sent or not.</summary>
    private int notesDue;

    /// <summary>
    /// Until the player has won the music day once, only every other note of the timeline is sent: the tune and its beat stay
    /// the same, and a first-timer has time to throw between the notes.
    /// </summary>
    private bool IsFirstMusicDay => !localDataHandleService.HasEnterCrazyMode2Music;

    /// <summary>Where the tune was at the last frame; null until a tune is heard.</summary>
    private float? tunePosition;

    /// <summary>Whether the tune is paused because the world stands still.</summary>
    private bool isTuneHeld;

    public bool CanPlayMusic { get; set; } = true;

    public void StartPlayback()
    {
        if (!CanPlayMusic)
            return;

        StopPlayback();
        cts = new CancellationTokenSource();
        PlayMusicAsync(cts.Token).Forget();
    }

    public void StopPlayback()
    {
        cts?.Cancel();
        cts?.Dispose();
        cts = null;
        ReleaseTune();
    }

    public void OnResumeGame() => StartPlayback();

    public async GameTask PlayMusicAsync(CancellationToken cancellationToken)
    {
        delay = 0;
        tunePosition = null;
        (leadInEnds, wasStill) = (Time.Now + (notesDue == 0 ? FirstLeadInSeconds : LeadInSeconds), false);
        try
        {
            while (!cancellationToken.IsCancellationRequested)
            {
                HoldTuneWithWorld();
                LeadInAfterStandingStill();
                if (noteTimelineServices.CurrentNote is not null)
                {
                    // Apart, because hearing the tune for the first time sets the delay itself.
                    var passed = Elapsed();
                    delay += passed;
                }

                // What is over is kept, so that the notes stay on the beat of the tune.
                if (noteTimelineServices.CurrentNote is { } step && delay >= step.Delay)
                {
                    delay -= step.Delay;
                    if (Time.Now >= leadInEnds && (!IsFirstMusicDay || notesDue % 2 == 0))
                        PlayNote(step.Id);
                    notesDue++;
                    noteTimelineServices.UpdateNote();
                }

                await Wait.NextFrame(cancellationToken);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    public void PlayNote(int noteId)
    {
        if (noteHandler is null)
        {
            Log.Warning("Note handler is null!");
            return;
        }

        noteHandler.GenerateNote(noteId).Forget();
    }

    protected override void OnCreate() => noteHandler = Owner.Get<NoteHandler>();

    protected override void OnStart()
    {
        subscriptions.Add<ResumeGameSignal>(signalBus, OnResumeGame);
        subscriptions.Add<OnChangeWinLoseStateSignal>(signalBus, OnDayOver);
        if (localDataHandleService.DoneTutorialMusic)
            StartPlayback();
    }

    protected override void OnDestroy()
    {
        subscriptions.EndAll();
        StopPlayback();
    }

    /// <summary>A won or lost day sends no more notes.</summary>
    private void OnDayOver(OnChangeWinLoseStateSignal changed)
    {
        if (changed.State == PlayerWinLoseState.None)
            return;

        CanPlayMusic = false;
        StopPlayback();
    }

    /// <summary>
    /// The seconds of the tune since the last frame. The first frame that hears the tune moves the timeline to the step that the
    /// tune has come to.
    /// </summary>
    private float Elapsed()
    {
        var position = AudioService.Instance.GetPlayListTime();
        if (position < 0)
        {
            tunePosition = null;
            return Time.Delta;
        }

        var before = tunePosition;
        tunePosition = position;
        if (before is null)
        {
            delay = noteTimelineServices.SeekTo(position);
            return 0;
        }

        var passed = position - before.Value;
        if (passed < 0)
            passed += noteTimelineServices.Length;

        // The tune went on while the timeline could not follow it (an ad, a stall, another tune in between): the notes it went
        // past are let go, rather than sent all at once.
        if (passed > MostTuneInAFrame)
        {
            delay = noteTimelineServices.SeekTo(position);
            return 0;
        }

        return passed;
    }

    private void LeadInAfterStandingStill()
    {
        if (WorldStandsStill)
            wasStill = true;
        else if (wasStill)
            (leadInEnds, wasStill) = (Time.Now + LeadInSeconds, false);
    }

    private void HoldTuneWithWorld()
    {
        var audio = AudioService.Instance;
        if (WorldStandsStill && !isTuneHeld && audio.IsPlayingPlayList())
        {
            audio.PausePlayList();
            isTuneHeld = true;
        }
        else if (!WorldStandsStill)
        {
            ReleaseTune();
        }
    }

    /// <summary>Paused by the game, or held from outside it, as while an ad has the screen.</summary>
    private static bool WorldStandsStill => Time.Scale == 0 || Time.IsPaused || Time.IsHeld;

    /// <summary>Lets the tune go on, unless another one has taken its place meanwhile.</summary>
    private void ReleaseTune()
    {
        if (!isTuneHeld)
            return;

        isTuneHeld = false;
        if (!AudioService.Instance.IsPlayingPlayList())
            AudioService.Instance.ResumePlayList();
    }
}
