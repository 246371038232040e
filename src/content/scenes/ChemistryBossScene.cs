using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Items;
using Zindle.Content.Player;
using Zindle.Content.Rooms;
using Zindle.Content.Views;

namespace Zindle.Content.Scenes;

/// <summary>The fight after the chemistry day, in the lab that went wrong. The class, the items and the coins stand as after Monday.</summary>
public static class ChemistryBossScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var spectator = new SceneObject("SpectatorPlace").At(Arena.SpectatorPlace).Turned(yaw: 200, pitch: 14);
        return
        [
            Holder(new Gameplay2SceneInstaller()), .. LabHall.Empty(), spectator, ChemistryBossFight.Teacher(), BossFight.Class(),
            BossFightProps.ItemSpawnPoints(), BossFightProps.HeartPlaces(), .. BossFightProps.Crates(), BossFightProps.CoinSpawner(),

            // After the holders, since its detector lists those that there are when it is made.
            PlayerRig.InBossFight(Arena.PlayerStart, yaw: 180, spectator), Screens.RootCanvas(), Curtain.Build(),
        ];
    }

    private static SceneObject Holder(Component component) => new SceneObject(component.GetType().Name).With(component);
}
