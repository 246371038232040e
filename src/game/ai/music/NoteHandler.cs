namespace Tavrel.Script;

/// <summary>Launches the music teacher's notes, each at the mark that its id names.</summary>
public sealed class NoteHandler : Component
{
    [Inject] private readonly MusicNoteBlueprint noteBlueprint = null!;
    [Inject] private readonly MusicModeItemFactory musicModeItemFactory = null!;

    private readonly List<Vector3> targetDirections = [];

    /// <summary>With a direction that reaches its mark and a note of mass 1, the note arrives in 1 / this seconds.</summary>
    public float NoteFlyForce { get; set; } = 0.5f;

    /// <summary>Where the notes fly, by note id.</summary>
    public List<SceneObject> TargetList { get; init; } = [];

    public async GameTask GenerateNote(int noteId)
    {
        var row = noteBlueprint.Values.FirstOrDefault(note => note.Id == noteId);
        if (row is null || string.IsNullOrEmpty(row.NoteName))
            return;

        var note = await musicModeItemFactory.SpawnItem(row.NoteName);
        if (note is null || IsDestroyed)
            return;

        note.Position = Owner.Position;
        if (!string.IsNullOrEmpty(row.SoundName))
            AudioService.Instance.PlaySound(row.SoundName);
        PlayNote(noteId, note);
    }

    public void PlayNote(int id, SceneObject noteObject)
    {
        if (noteObject.Get<MusicNote>() is not { } note || targetDirections.Count == 0)
            return;

        note.FireTowards(targetDirections[id < targetDirections.Count ? id : 0], NoteFlyForce);
    }

    protected override void OnStart() => targetDirections.AddRange(TargetList.Select(target => target.Position - Owner.Position));
}
