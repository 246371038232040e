namespace Tavrel.Script;

/// <summary>Enters a student in the class register.</summary>
public sealed class StudentTrollHandler : Component
{
    [Inject] private readonly StudentTrollManager studentTrollManager = null!;

    /// <summary>False from being kicked out until being seated again.</summary>
    [NotCopied]
    public bool CanTrollTeacher { get; set; } = true;

    public void TrollTeacher(string itemTrollName)
    {
        var controller = Owner.Require<BotBehaviourController>();
        controller.GetBehaviour<TrollTeacherBehaviour>()?.TrollItemName = itemTrollName;
        controller.SwitchBehaviour<TrollTeacherBehaviour>();
    }

    protected override void OnCreate() => studentTrollManager.AssignStudentTroll(this);
}
