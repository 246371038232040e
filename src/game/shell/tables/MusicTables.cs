using Zindle.Engine.Audio;

namespace Tavrel.Script;

/// <summary>The kinds of note that fly in the music lesson.</summary>
[BlueprintReader("MusicNoteData")]
public sealed class MusicNoteBlueprint : GenericBlueprintReaderByRow<int, MusicNoteRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class MusicNoteRecord
{
    public int Id { get; init; }

    [AssetKey<SceneObject>]
    public string NoteName { get; init; } = "";

    [AssetKey<AudioClip>]
    public string SoundName { get; init; } = "";
}

/// <summary>The notes of the music lesson, in the order they come.</summary>
[BlueprintReader("MusicNotesTimelineData")]
public sealed class MusicNotesTimelineBlueprints : GenericBlueprintReaderByRow<int, MusicNotesTimelineRecord>;

[CsvHeaderKey(nameof(Step))]
public sealed class MusicNotesTimelineRecord
{
    public int Step { get; init; }

    /// <summary>A <see cref="MusicNoteRecord.Id"/>.</summary>
    public int NodeId { get; init; }

    /// <summary>The seconds since the step before.</summary>
    public float Delay { get; init; }

    [AssetKey<AudioClip>]
    public string BgMusicName { get; init; } = "";
}
