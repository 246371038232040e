using Hollin.Localization;
using Tavrel.Script;

namespace Zindle.Tests;

// What the cast says, as it is shown over their heads.
public sealed partial class TestGame
{
    /// <summary>
    /// Shows each line in the speaker's bubble in every language, and fails at the first that does not fit: more than three lines, or
    /// a letter that the bubble's font does not have. Time stands still meanwhile, or a line would run out under the next.
    /// </summary>
    public void ShowEachInTheBubbleOf(SceneObject speaker, IReadOnlyCollection<string> lines)
    {
        Time.Scale = 0;
        foreach (var language in LocalizationService.Instance.ListLanguages())
        {
            LocalizationService.Instance.ChangeLanguage(language);
            foreach (var line in lines)
            {
                speaker.Require<WorldSpaceDialog>().OnShowDialog(line, "dialog_teacher_title");
                Step();
                var text = speaker.GetInChildren<AlwaysFaceCamera>(includeInactive: true)!.textDialog!;
                if (text.Lines.Count > 3 || !string.Concat(text.Lines).All(text.Font.Has))
                    throw new TestFailure($"In {language}, \"{text.Text}\" does not fit the bubble");
            }
        }
    }
}
