using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Items;
using Zindle.Content.Player;
using Zindle.Content.Rooms;
using Zindle.Content.Views;

namespace Zindle.Content.Scenes;

/// <summary>The fight after the chemistry day, in the lab that went wrong.</summary>
public static class ChemistryBossScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var plan = LabHall.Plan;
        var spectator = BossFightProps.SpectatorPlace(plan);
        return
        [
            Holder(new Gameplay2SceneInstaller()), .. LabHall.Empty(), spectator, ChemistryBossFight.Teacher(), BossFight.Class(plan),
            .. BossFightProps.PickUps(plan),

            // After the holders, since its detector lists those that there are when it is made.
            PlayerRig.InBossFight(plan.PlayerStart, yaw: 180, spectator), Screens.RootCanvas(), Curtain.Build(),
        ];
    }

    private static SceneObject Holder(Component component) => new SceneObject(component.GetType().Name).With(component);
}
