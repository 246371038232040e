using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;

namespace Tavrel.Script.Gameplay.Item.ItemList.MaskEffect;

/// <summary>Wherever it lands, the music turns to disco and the whole class is under its effect. Nothing is left of it.</summary>
public sealed class DiscoBall : Component
{
    protected override void OnCreate() => Owner.Require<ThrowableItem>().OnImpactAction += _ => GroupImpacts.Strike(Owner);
}

/// <summary>
/// Like the disco ball, but with fire. Nothing else brings the lesson's music back after it, so it does so itself once its
/// effect has burnt out.
/// </summary>
public sealed class FireBall : Component
{
    protected override void OnCreate() => Owner.Require<ThrowableItem>().OnImpactAction += _ => Strike();

    private void Strike()
    {
        var burning = Owner.Get<IItemRecordAttribute>()?.EffectDuration() ?? 0;
        GroupImpacts.Strike(Owner);
        BringBackLessonMusic(burning).Forget();
    }

    private static async GameTask BringBackLessonMusic(float afterSeconds)
    {
        var lesson = GlobalCancellationToken.Token;
        await SafeTask.WaitForSeconds(afterSeconds);
        if (!lesson.IsCancellationRequested)
            ClassroomState.PlayLessonMusicAgain();
    }
}

internal static class GroupImpacts
{
    public static void Strike(SceneObject item)
    {
        AudioService.Instance.PlayPlayList(ConstSoundName.SfxDiscoLight, fadeSeconds: 0);
        item.Require<MaskEffectHandler>().ApplyMaskEffect(item);
        item.Recycle();
    }
}
