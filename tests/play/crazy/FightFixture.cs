using Tavrel.Script;

namespace Zindle.Content.Tests.Crazy;

/// <summary>A game in the classroom, about to be sent into one of her fights, played at 30 frames a second.</summary>
public abstract class FightFixture : IDisposable
{
    protected readonly TestGame game = TestGame.InClassroom();

    protected FightFixture() => game.FramesPerSecond = 30;

    protected CrazyModeLocalDataHandleService Fight => game.Get<CrazyModeLocalDataHandleService>();

    protected SceneObject Player => game.Get<PlayerIdentifier>().Owner;

    protected SceneObject Boss => game.Get<TeacherIdentifier>().Owner;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
