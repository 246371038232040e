using System.Collections;
using Zindle.Engine.Audio;

namespace Tavrel.Script.Gameplay.Item.ItemList.Gun.Interface;

/// <summary>
/// Flies straight to a point above the teacher, where its effect lands on her, and then circles over her head, wherever she walks,
/// until its recycle delay is over. It never tests for a hit: she is the target from the start.
/// </summary>
public sealed class DoveItem : AbstractItem
{
    [Inject]
    private readonly TeacherIdentifier teacherIdentifier = null!;

    private RecycleItemAfterUse recycle = null!;
    private Routine? moving;

    /// <summary>Of the circle, in metres.</summary>
    public float radius { get; init; } = 2;

    /// <summary>Turns a second.</summary>
    public float speed { get; init; } = 1;

    /// <summary>In metres above her, on the way in. The circle is <see cref="radius"/> times higher.</summary>
    public float height { get; init; } = 2;

    /// <summary>In seconds.</summary>
    public float durationToTeacher { get; init; } = 0.5f;

    /// <summary>Heard as it reaches her.</summary>
    [AssetKey<AudioClip>]
    public string? ArriveSound { get; init; }

    protected override void Init()
    {
        base.Init();
        Owner.LocalScale = Vector3.Zero;
        recycle = Owner.Require<RecycleItemAfterUse>();
    }

    protected override void OnDisable() => moving?.Stop();

    protected override GameTask Use()
    {
        Owner.SetParent(null);
        Owner.LocalScale = Vector3.One;
        moving = StartRoutine(MoveToTeacher());
        return GameTask.Completed;
    }

    private IEnumerator MoveToTeacher()
    {
        var teacher = teacherIdentifier.Owner;
        Owner.MoveTo(teacher.Position + Vector3.Up * height, durationToTeacher);
        yield return Wait.Seconds(durationToTeacher);
        if (ArriveSound is not null)
            Sfx.Play(ArriveSound);
        ApplyEffectToTarget(teacher);
        StartRoutine(RotateAroundCenter());
    }

    private IEnumerator RotateAroundCenter()
    {
        var (angle, time) = (0f, 0f);
        while (time < recycle.delay)
        {
            angle += speed * Time.Delta * 360;
            var radians = angle * MathF.PI / 180;
            var offset = new Vector3(radius * MathF.Cos(radians), height * radius, radius * MathF.Sin(radians));
            Owner.Position = teacherIdentifier.Owner.Position + offset;
            if (Vector3.Cross(offset, Vector3.Up).Normalized is var along && along != Vector3.Zero)
                Owner.Forward = along;
            time += Time.Delta;
            yield return null;
        }

        recycle.Recycle();
    }
}
