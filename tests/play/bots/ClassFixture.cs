using Hollin.Scripts.UIModule.ScreenFlow;
using Tavrel.Script;
using Zindle.Content.Tests.Items;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Tests.Classmates;

/// <summary>Monday's lesson with a class that pranks only when it is told to, and a teacher whom every hit makes angry.</summary>
public abstract class ClassFixture : ItemFixture
{
    protected ClassFixture(int seed = 1) : base(seed)
    {
        game.FramesPerSecond = 30;
        Register.TrollOffsetDuration = float.PositiveInfinity;
        AngerChance = 100;
    }

    protected StudentTrollManager Register => game.Get<StudentTrollManager>();

    protected SceneObject[] Students => field ??= [.. Register.StudentTrollHandlers.Select(student => student.Owner)];

    protected BotBehaviourController Mind => MindOf(Teacher);

    protected ITeacherRageReaction Meter => Teacher.Require<ITeacherRageReaction>();

    protected DetectCulpritHandler Sight => Teacher.Require<DetectCulpritHandler>();

    protected float AngerChance { set => Mind.GetBehaviour<ChangeToEffectFindCulpritBehaviour>()!.Rate = value; }

    protected static BotBehaviourController MindOf(SceneObject bot) => bot.Require<BotBehaviourController>();

    protected static string ClipOf(SceneObject bot) => bot.Require<Animbase>().AnimState;

    /// <summary>The line in the bot's speech bubble, or null while that is hidden.</summary>
    protected static string? LineOf(SceneObject bot) =>
        bot.GetAllInChildren<AlwaysFaceCamera>().Select(bubble => bubble.textDialog).OfType<WorldText>().SingleOrDefault()?.Text;

    /// <summary>Gets rid of whatever has come up over the lesson, such as the request for a rating.</summary>
    protected void DismissPopups()
    {
        if (game.TopScreen is not { ScreenStatus: ScreenStatus.Opened } popup || popup is Gameplay1ScreenPresenter)
            return;

        // The popup of a player who was caught gives the controls back only through its buttons.
        popup.CloseView();
        Bus.Fire<EnableCameraControllerSignal>();
    }

    protected void Until<TBehaviour>(SceneObject bot, float within = 20) where TBehaviour : class =>
        game.RunUntil(MindOf(bot).IsDoing<TBehaviour>, within, $"{bot.Name} is in {typeof(TBehaviour).Name}");

    /// <summary>Steps until she has settled at the board with her back to the class.</summary>
    protected void UntilSheWrites()
    {
        game.RunUntil(() => ClipOf(Teacher) != nameof(TeacherAnimTrigger.WriteOnBoard), within: 10);
        game.RunUntil(() => ClipOf(Teacher) == nameof(TeacherAnimTrigger.WriteOnBoard), within: 30);
        game.Run(1);
    }

    /// <summary>Has the bot suffer an effect that does nothing but last.</summary>
    protected static void Afflict(SceneObject bot, float seconds, Action<SceneObject>? ended = null)
    {
        var suffering = new[] { Wait.Seconds(seconds) }.GetEnumerator();
        MindOf(bot).GetBehaviour<BotDoEffectBehaviour>()!.SetAction(bot, suffering, ended, realCulprit: null, canExitState: false);
        MindOf(bot).SwitchBehaviour<BotDoEffectBehaviour>();
    }

    /// <summary>Steps to the end of an effect on her, and tells what she does about it.</summary>
    protected string HerAnswer()
    {
        game.RunUntil(() => !Mind.IsDoing<BotDoEffectBehaviour>(), within: 20);
        return Mind.CurrentBehaviour!.Name;
    }

    /// <summary>Angers her as a hit would that she had seen coming from that culprit, or from nobody.</summary>
    protected string Provoke(SceneObject? seen)
    {
        Sight.TheCulprit = seen;
        Afflict(Teacher, seconds: 0.1f);
        return HerAnswer();
    }
}
