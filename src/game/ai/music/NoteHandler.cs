using Tavrel.Script.Signals.Gameplay;

namespace Tavrel.Script;

/// <summary>
/// Launches the music teacher's notes, each at the mark that its id names. It sends none while a cut-scene has the screen, and
/// none once the day is won or lost; the notes in the air then go away with the rest of the music.
/// </summary>
public sealed class NoteHandler : Component
{
    [Inject] private readonly MusicNoteBlueprint noteBlueprint = null!;
    [Inject] private readonly MusicModeItemFactory musicModeItemFactory = null!;
    [Inject] private readonly SignalBus signalBus = null!;

    private readonly List<Vector3> targetDirections = [];
    private readonly HashSet<MusicNote> inFlight = [];
    private readonly Subscriptions subscriptions = new();
    private bool isDayOver;
    private bool isCutSceneOn;

    /// <summary>With a direction that reaches its mark and a note of mass 1, the note arrives in 1 / this seconds.</summary>
    public float NoteFlyForce { get; set; } = 0.5f;

    /// <summary>Where the notes fly, by note id.</summary>
    public List<SceneObject> TargetList { get; init; } = [];

    private bool IsSilent => isDayOver || isCutSceneOn;

    public async GameTask GenerateNote(int noteId)
    {
        var row = noteBlueprint.Values.FirstOrDefault(note => note.Id == noteId);
        if (row is null || string.IsNullOrEmpty(row.NoteName) || IsSilent)
            return;

        var note = await musicModeItemFactory.SpawnItem(row.NoteName);
        if (note is null)
            return;

        if (IsDestroyed || IsSilent)
        {
            note.Get<MusicNote>()?.Recycle();
            return;
        }

        note.Position = Owner.Position;
        if (!string.IsNullOrEmpty(row.SoundName))
            AudioService.Instance.PlaySound(row.SoundName);
        PlayNote(noteId, note);
    }

    public void PlayNote(int id, SceneObject noteObject)
    {
        if (noteObject.Get<MusicNote>() is not { } note || targetDirections.Count == 0)
            return;

        inFlight.RemoveWhere(flying => flying.IsDestroyed || !flying.Owner.IsActiveInScene);
        inFlight.Add(note);
        note.FireTowards(targetDirections[id < targetDirections.Count ? id : 0], NoteFlyForce);
    }

    protected override void OnStart()
    {
        targetDirections.AddRange(TargetList.Select(target => target.Position - Owner.Position));
        subscriptions.Add<OnChangeWinLoseStateSignal>(signalBus, OnDayOver);
        subscriptions.Add<OpenCutscene>(signalBus, () => Silence(ref isCutSceneOn));
        subscriptions.Add<HideCutScene>(signalBus, () => isCutSceneOn = false);
    }

    protected override void OnDestroy() => subscriptions.EndAll();

    private void OnDayOver(OnChangeWinLoseStateSignal changed)
    {
        if (changed.State != PlayerWinLoseState.None)
            Silence(ref isDayOver);
    }

    /// <summary>The player could not see them, let alone play them.</summary>
    private void Silence(ref bool reason)
    {
        reason = true;
        foreach (var note in inFlight.ToArray())
            note.Recycle();
        inFlight.Clear();
    }
}
