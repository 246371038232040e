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

    /// <summary>
    /// Every pick-up of the hall in turn: the item spots, the heart at each of its places (moved there as it comes), then the crates.
    /// </summary>
    protected static IEnumerable<IItemParent> PickUpsInTurn()
    {
        foreach (var spot in World.Scenes.FindAll<ItemSpawnPoint>().Where(point => point is not HeartSpawnPoint).ToArray())
            yield return spot;

        var heart = World.Scenes.Find<HeartSpawnPoint>()!;
        foreach (var place in World.Scenes.Find<HeartSpawnPointContainer>()!.Owner.Children.ToArray())
        {
            heart.Owner.SetParent(place);
            heart.Owner.LocalPosition = Vector3.Zero;
            yield return heart;
        }

        foreach (var crate in World.Scenes.FindAll<BreakItemParent>().ToArray())
            yield return crate;
    }

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
