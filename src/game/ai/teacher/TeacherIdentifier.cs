namespace Tavrel.Script;

/// <summary>Whether it is safe to prank her.</summary>
public enum TeacherStateTroll
{
    SaveToTroll = 0,
    NotSavedToTroll = 1,
}

/// <summary>Marks the teacher, and holds how she feels.</summary>
public sealed class TeacherIdentifier : Component
{
    [NotCopied]
    public TeacherStateTroll TeacherStateTroll { get; set; }

    /// <summary>Her mood, which the rage meter sets.</summary>
    [NotCopied]
    public TeacherStateAngry TeacherStateAngry { get; set; }

    /// <summary>The top of her.</summary>
    public required SceneObject Head { get; init; }

    public required SceneObject Foot { get; init; }

    /// <summary>Fires a trigger, to be played in her present mood.</summary>
    public void Act(TeacherAnimTrigger trigger)
    {
        var anim = Owner.Require<Animbase>();
        anim.SetFloat(TeacherAnimParams.AnimStateIndex, (int)TeacherStateAngry);
        anim.ChangeAnim(trigger);
    }

    /// <summary>Makes it safe to prank her, and has the warning sign taken down.</summary>
    public void DropHerGuard(SignalBus signalBus)
    {
        TeacherStateTroll = TeacherStateTroll.SaveToTroll;
        signalBus.Fire(new ShowTeacherWarningSignal(IsSave: false));
    }
}
