namespace Tavrel.Script.Gameplay.Item.ItemList.MaskEffect;

/// <summary>Brings an item's effect on the teacher alone, or on her and the whole class at once.</summary>
public sealed class MaskEffectHandler : Component
{
    [Inject]
    private readonly TeacherIdentifier teacherIdentifier = null!;

    [Inject]
    private readonly StudentTrollManager studentTrollManager = null!;

    /// <param name="item">The item, or any part of it.</param>
    public void ApplyEffectToTeacher(Component item) => ApplyEffectToTeacher(item.Owner);

    public void ApplyEffectToTeacher(SceneObject item) => item.Require<AbstractItem>().ApplyEffectToTarget(teacherIdentifier.Owner);

    /// <inheritdoc cref="ApplyMaskEffect(SceneObject)"/>
    /// <param name="item">The item, or any part of it.</param>
    public void ApplyMaskEffect(Component item) => ApplyMaskEffect(item.Owner);

    /// <summary>The teacher first, then the students in their order. Each hit decides for itself, so her rage rises once.</summary>
    public void ApplyMaskEffect(SceneObject item)
    {
        var kind = item.Require<AbstractItem>();
        kind.ApplyEffectToTarget(teacherIdentifier.Owner);
        foreach (var student in studentTrollManager.StudentTrollHandlers.ToArray())
            kind.ApplyEffectToTarget(student.Owner);
    }
}
