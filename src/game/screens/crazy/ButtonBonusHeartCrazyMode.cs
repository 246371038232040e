/*
 * Offers a rewarded ad when its button is clicked, and adds one heart through the crazy mode's
 * data service.
 */
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>A button of the fight's HUD that gives one more heart for a watched ad.</summary>
public sealed class ButtonBonusHeartCrazyMode : Component
{
    public const string Placement = "AddHeartBtn";

    private Button btn = null!;
    private CrazyModeLocalDataHandleService crazyModeLocalDataHandleService = null!;
    private IAdServices adServices = null!;

    protected override void OnCreate()
    {
        btn = Owner.Require<Button>();
        // Resolved in OnCreate, so both services are set before OnStart lets clicks through.
        var container = DIExtensions.GetCurrentContainer();
        (crazyModeLocalDataHandleService, adServices) = (container.Resolve<CrazyModeLocalDataHandleService>(), container.Resolve<IAdServices>());
    }

    protected override void OnStart() => btn.Clicked += AskForHeart;

    protected override void OnDestroy() => btn.Clicked -= AskForHeart;

    /// <summary>
    /// The heart is added in the callback given to the ad service, not by the click itself.
    /// </summary>
    private void AskForHeart() => adServices.ShowRewardedAd(Placement, () => crazyModeLocalDataHandleService.AddPlayerHealth(1), ForcedToReward: false);
}
