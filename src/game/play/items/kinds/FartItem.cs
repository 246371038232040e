namespace Tavrel.Script.Gameplay.Item.ItemList;

/// <summary>Lets one rip where the player stands. The cloud takes a second to reach the teacher, who never sees who it was.</summary>
public sealed class FartItem : AbstractItem
{
    private const float SecondsToReachHer = 1;

    [Inject]
    private readonly TeacherIdentifier teacherIdentifier = null!;

    /// <summary>The cloud. It stays out until the item is put away.</summary>
    public required SceneObject vfx { get; init; }

    protected override void OnEnable() => vfx.IsActive = false;

    protected override async GameTask Use()
    {
        vfx.IsActive = true;
        Sfx.Play(ConstSoundName.SfxFart);
        await SafeTask.WaitForSeconds(SecondsToReachHer);
        ApplyEffectToTarget(teacherIdentifier.Owner);
    }
}
