using System.Collections;

namespace Tavrel.Script.Gameplay.Item.ItemList.Storm;

/// <summary>A pocket cloud that sails up over the teacher, swelling into a storm on the way, and breaks over her.</summary>
public sealed class StormItem : AbstractItem
{
    /// <summary>The cloud's size in the hand, after its first use.</summary>
    private const float RestingCloudScale = 0.25f;

    [Inject]
    private readonly TeacherIdentifier teacherIdentifier = null!;

    /// <summary>In metres above the teacher's feet.</summary>
    public float height { get; init; } = 2.7f;

    /// <summary>In seconds.</summary>
    public float durationToTeacher { get; init; } = 0.8f;

    public SceneObject stormGO { get; set; } = null!;

    /// <summary>How many times bigger the cloud grows on its way.</summary>
    public float scaleStorm { get; init; } = 16;

    /// <summary>In seconds.</summary>
    public float durationScaleStorm { get; init; } = 0.5f;

    protected override void Init()
    {
        base.Init();
        Owner.LocalScale = Vector3.One;
    }

    protected override void OnDisable()
    {
        Tween.KillAll(Owner);
        Tween.KillAll(stormGO);
        stormGO.LocalScale = new Vector3(RestingCloudScale);
    }

    protected override GameTask Use()
    {
        Owner.SetParent(null);
        StartRoutine(MoveToTeacher());
        return GameTask.Completed;
    }

    private IEnumerator MoveToTeacher()
    {
        var teacher = teacherIdentifier.Owner;
        stormGO.ScaleTo(stormGO.LocalScale * scaleStorm, durationScaleStorm);
        Owner.MoveTo(teacher.Position + Vector3.Up * height, durationToTeacher);
        yield return Wait.Seconds(durationToTeacher);
        ApplyEffectToTarget(teacher);
    }
}
