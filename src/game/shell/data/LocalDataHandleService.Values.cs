/*
 * Passes plain reads and writes straight through to the one GameData that the class's other parts
 * share, so nothing is cached here and a change shows at the next read. Some of these values steer
 * the books of the days: ModeType picks the day whose rage, milestone and grade are written, and
 * GameplayMode picks the subject and so the difficulty. Set both before calling those methods, or
 * the result lands on the day that was set before.
 */
namespace Tavrel.Script.Data;

// Settings, flags and counters. Writing one only stores it: nothing is checked, applied or announced.
public sealed partial class LocalDataHandleService
{
    /// <summary>
    /// Read-only here; UpdateSensivity writes it. The field keeps its odd spelling because that is
    /// its name in the stored JSON.
    /// </summary>
    public float Sensitivity => gameData.Sensivity;

    public bool InvertY => gameData.InvertY;

    public float MusicVolume { get => gameData.MusicVolume; set => gameData.MusicVolume = value; }

    public float SoundVolume { get => gameData.SoundVolume; set => gameData.SoundVolume = value; }

    public bool VibrationOn { get => gameData.VibrationOn; set => gameData.VibrationOn = value; }

    public bool Shadow { get => gameData.Shadow; set => gameData.Shadow = value; }

    /// <summary>
    /// An index, not a size in pixels. Init starts it at 1.
    /// </summary>
    public int Resolution { get => gameData.ResolutionIndex; set => gameData.ResolutionIndex = value; }

    /// <summary>
    /// An index too, not a frame rate: the initial 1 does not mean one frame a second.
    /// </summary>
    public int FPS { get => gameData.FPSIndex; set => gameData.FPSIndex = value; }

    public string Language { get => gameData.Language; set => gameData.Language = value; }

    /// <inheritdoc cref="GameData.DoChangeLanguageAtFirst"/>
    public bool DoChangeLanguageAtFirst { get => gameData.DoChangeLanguageAtFirst; set => gameData.DoChangeLanguageAtFirst = value; }

    /// <summary>
    /// Don't cast between this and ModeType, as their numbers differ: 2 is Tuesday here but
    /// Thursday there.
    /// </summary>
    public GameplayMode GameplayMode { get => gameData.GameplayMode; set => gameData.GameplayMode = value; }

    /// <inheritdoc cref="GameData.ModeType"/>
    public ModeType ModeType { get => gameData.ModeType; set => gameData.ModeType = value; }

    /// <inheritdoc cref="GameData.CurrentDay"/>
    public ModeType CurrentDay { get => gameData.CurrentDay; set => gameData.CurrentDay = value; }

    public bool DoneTutorial { get => gameData.DoneTutorial; set => gameData.DoneTutorial = value; }

    public bool DoneTutorialMusic { get => gameData.DoneTutorialMusic; set => gameData.DoneTutorialMusic = value; }

    public bool UnlockMusicMode { get => gameData.UnlockMusicMode; set => gameData.UnlockMusicMode = value; }

    public bool UnlockChemistryMode { get => gameData.UnlockChemistryMode; set => gameData.UnlockChemistryMode = value; }

    /// <summary>
    /// Stored as HasEnterCrazyMode2, so renaming that field would lose the flag in existing saves.
    /// </summary>
    public bool HasEnterCrazyMode { get => gameData.HasEnterCrazyMode2; set => gameData.HasEnterCrazyMode2 = value; }

    public bool HasEnterCrazyMode2Music { get => gameData.HasEnterCrazyMode2Music; set => gameData.HasEnterCrazyMode2Music = value; }

    public bool HasEnterCrazyMode2Chemistry
    {
        get => gameData.HasEnterCrazyMode2Chemistry;
        set => gameData.HasEnterCrazyMode2Chemistry = value;
    }

    /// <inheritdoc cref="GameData.TimeToHideWarning"/>
    public int TimeToHideWarning { get => gameData.TimeToHideWarning; set => gameData.TimeToHideWarning = value; }

    /// <inheritdoc cref="GameData.TimeTeacherBeTrolled"/>
    public int TimeTeacherBeTrolled { get => gameData.TimeTeacherBeTrolled; set => gameData.TimeTeacherBeTrolled = value; }

    /// <inheritdoc cref="GameData.Attempt"/>
    public int Attempt { get => gameData.Attempt; set => gameData.Attempt = value; }

    /// <inheritdoc cref="GameData.LevelToCheck"/>
    public int LevelToCheck { get => gameData.LevelToCheck; set => gameData.LevelToCheck = value; }

    /// <summary>
    /// Kept apart from GameData.CompletedQuests: writing this count adds nothing to that set.
    /// </summary>
    public int CountQuestCompleted { get => gameData.CountQuestCompleted; set => gameData.CountQuestCompleted = value; }

    /// <inheritdoc cref="GameData.OrderPackItemId"/>
    public int OrderPackItemId { get => gameData.OrderPackItemId; set => gameData.OrderPackItemId = value; }

    public void UpdateSensivity(float sensitivity) => gameData.Sensivity = sensitivity;

    public void UpdateInvertY(bool invertY) => gameData.InvertY = invertY;

    /// <summary>
    /// Stored independently of GameplayMode, so a caller that changes one must also set the other.
    /// GetCurrentGameDifficult ignores it and passes gamePlay.Normal.
    /// </summary>
    public gamePlay GetGamePlay() => gameData.gamePlay;

    public void SetGamePlay(gamePlay gamePlay) => gameData.gamePlay = gamePlay;
}
