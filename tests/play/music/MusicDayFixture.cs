using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Zindle.Content.Tests.Music;

/// <summary>
/// A player who has done the music day's tutorial and has won the day before, so that the whole timeline plays, in the music room
/// once its first popup is out of the way.
/// </summary>
public abstract class MusicDayFixture : IDisposable
{
    protected readonly TestGame game;

    protected MusicDayFixture(bool tutorialDone = true, bool wonBefore = true)
    {
        game = TestGame.InClassroom();
        var data = game.Get<Tavrel.Script.Data.LocalDataHandleService>();
        (data.DoneTutorialMusic, data.HasEnterCrazyMode2Music) = (tutorialDone, wonBefore);
        game.Get<GameStateMachine>().TransitionTo<MusicModeState>();
        game.SettledIn(MusicModeState.SceneName);
        if (tutorialDone)
            game.WaitFor<UIPopupPackItemPresenter>(within: 5).CloseView();
        game.RunUntil(() => game.Shows<MusicModeScreenPresenter>(), within: 3);
        Timeline.CanPlayMusic = false;
        Timeline.StopPlayback();
        foreach (var note in World.Live<MusicNote>().ToArray())
            note.Recycle();
        game.Run(0.1f);

        // Whatever got by while the popup was being dealt with is forgiven.
        Hearts.InitPlayerHealth();
    }

    protected SignalBus Bus => game.Get<SignalBus>();

    protected MusicPlayableArea Zone => World.Scenes.Find<MusicPlayableArea>()!;

    protected NoteHandler Launcher => World.Scenes.Find<NoteHandler>()!;

    protected NoteTimelinePlayer Timeline => World.Scenes.Find<NoteTimelinePlayer>()!;

    protected PlayerHealthServices Hearts => game.Get<PlayerHealthServices>();

    protected ITeacherRageReaction Meter => game.Get<TeacherIdentifier>().Owner.Require<ITeacherRageReaction>();

    protected bool IsCueShown => ((MusicModeScreenPresenter)game.TopScreen!).View.TutorialCircleVFX.IsActive;

    /// <summary>The notes in flight.</summary>
    protected List<MusicNote> Flying => [.. World.Live<MusicNote>().ToArray().Where(note => note.Owner.IsActiveInScene)];

    protected MusicNote Launch(int id)
    {
        var before = Flying;
        Launcher.GenerateNote(id).Forget();
        game.Step();
        return Flying.Except(before).Single();
    }

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
