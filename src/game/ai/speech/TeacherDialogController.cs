namespace Tavrel.Script;

/// <summary>Has the teacher say one of her lines now and then, and puts her warning sign up and takes it down.</summary>
public sealed class TeacherDialogController : Component
{
    [Term]
    private const string Title = "dialog_teacher_title";

    private const int PranksPerLine = 3;

    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly LocalDataHandleService localDataHandleService = null!;
    [Inject] private readonly TeacherDialogBlueprints teacherDialogBlueprints = null!;

    /// <summary>The terms of the lines of a teacher who has her own. With none, she says those of the dialog table.</summary>
    [Term]
    public string[] Lines { get; set; } = [];

    protected override void OnStart()
    {
        signalBus.Subscribe<ShowTeacherDialog>(ShowDialogTalking);
        signalBus.Subscribe<ShowTeacherWarningSignal>(ShowDialogWarning);
    }

    private void ShowDialogTalking()
    {
        if (localDataHandleService.TimeTeacherBeTrolled % PranksPerLine != 0)
            return;

        var line = Lines.Length > 0 ? Lines[Rng.Range(0, Lines.Length)]
            : teacherDialogBlueprints.GetDataById(Rng.Range(0, teacherDialogBlueprints.Count - 1)).KeyNameLocalize;
        Owner.Require<WorldSpaceDialog>().OnShowDialog(line, Title);
    }

    private void ShowDialogWarning()
    {
        if (Owner.Get<ShowWarningDialog>() is not { } sign)
            return;

        if (Owner.Require<TeacherIdentifier>().TeacherStateTroll == TeacherStateTroll.SaveToTroll)
        {
            sign.ScaleDialogObj(0);
        }
        else if (!sign.IsShown)
        {
            localDataHandleService.TimeToHideWarning++;
            sign.ShowDialogWarningTeacher();
        }
    }
}
