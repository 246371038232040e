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

    public List<NoteStep> ReadNoteTimelineFromBlueprints() =>
        [.. notesTimelineBlueprints.Values.Select(row => new NoteStep(row.NodeId, row.Delay))];
}

/// <summary>
/// Has the music teacher play the timeline, once the tutorial is behind the player. A resumed game waits the whole of the current
/// step again.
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
    }

    public void OnResumeGame() => StartPlayback();

    public async GameTask PlayMusicAsync(CancellationToken cancellationToken)
    {
        delay = 0;
        try
        {
            while (!cancellationToken.IsCancellationRequested)
            {
                if (noteTimelineServices.CurrentNote is { } step)
                {
                    delay += Time.Delta;

                    // What is over is kept, so that the notes stay on the beat of the tune they were written to.
                    if (delay >= step.Delay)
                    {
                        delay -= step.Delay;
                        PlayNote(step.Id);
                        noteTimelineServices.UpdateNote();
                    }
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
        if (localDataHandleService.DoneTutorialMusic)
            StartPlayback();
    }

    protected override void OnDestroy()
    {
        subscriptions.EndAll();
        StopPlayback();
    }
}
