using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public enum TeacherStateAngry
{
    Happy = 0,
    Annoyed = 1,
    Furious = 2,
    Crazy = 3,
}

/// <summary>Whether a student speaks because the player stares at them, or after a prank.</summary>
public enum TypeDialog
{
    Normal = 0,
    Troll = 1,
}

/// <summary>The teacher's moods, as bands of rising rage.</summary>
[BlueprintReader("ReactionTeacherData")]
public sealed class ReactionTeacherBlueprints : GenericBlueprintReaderByRow<int, ReactionTeacherRecord>
{
    /// <summary>The last band that the rage has reached, or else the first one.</summary>
    /// <param name="rageFraction">The rage divided by its maximum.</param>
    public ReactionTeacherRecord GetBand(float rageFraction)
    {
        var index = Count - 1;
        while (index > 0 && GetAt(index).Key > rageFraction * 100)
            index--;
        return GetAt(index).Value;
    }
}

[CsvHeaderKey(nameof(Rage))]
public sealed class ReactionTeacherRecord
{
    /// <summary>Where the band starts, in percent of the maximum.</summary>
    public int Rage { get; init; }

    public TeacherStateAngry TeacherStateAngry { get; init; }

    public string ColorScreen { get; init; } = "";

    [AssetKey<Sprite>]
    public string Icon { get; init; } = "";

    [AssetKey<Sprite>]
    public string NameStatus { get; init; } = "";

    [AssetKey<Sprite>]
    public string ImageSlider { get; init; } = "";

    public float SpeedLookBackMultiplier { get; init; }
}

/// <summary>What students say. The lines of one kind have consecutive ids.</summary>
[BlueprintReader("StudentDialogData")]
public sealed class StudentDialogBlueprints : GenericBlueprintReaderByRow<int, StudentDialogRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class StudentDialogRecord
{
    public int Id { get; init; }

    public string Dialog { get; init; } = "";

    public TypeDialog TypeDialog { get; init; }

    [Term]
    public string KeyNameLocalize { get; init; } = "";
}

/// <summary>What the teacher says. The ids count from 0.</summary>
[BlueprintReader("TeacherDialogData")]
public sealed class TeacherDialogBlueprints : GenericBlueprintReaderByRow<int, TeacherDialogRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class TeacherDialogRecord
{
    public int Id { get; init; }

    public string Dialog { get; init; } = "";

    [Term]
    public string KeyNameLocalize { get; init; } = "";
}
