/*
 * Chooses a bot's next behaviour once an item's effect is over, by one roll against Rate:
 * AngryFindCulpritBehaviour if it succeeds, and a pick of the bot's RandomBehaviourHandler if not.
 */
namespace Tavrel.Script;

/// <summary>What follows an item's effect in a lesson: by chance anger, and otherwise business as usual.</summary>
public sealed class ChangeToEffectFindCulpritBehaviour : Component, IDoActionAfterEffect
{
    [Inject] private readonly LocalDataHandleService localDataHandleService = null!;
    [Inject] private readonly NormalModeBalanceBlueprint normalModeBalanceBlueprint = null!;

    /// <summary>The chance of anger, in percent.</summary>
    [NotCopied]
    public float Rate { get; set; }

    public void DoAction(BotBehaviourController botBehaviourController, SceneObject? realCulprit)
    {
        // A bot that has no angry behaviour is left as it is: neither branch runs, so it gets no
        // random behaviour either.
        if (botBehaviourController.GetBehaviour<AngryFindCulpritBehaviour>() is null)
            return;

        if (Chance.Roll(Rate))
        {
            Log.Info("CHANGE TO EFFECT ANGRY");
            botBehaviourController.SwitchBehaviour<AngryFindCulpritBehaviour>();
        }
        else
        {
            botBehaviourController.SwitchBehaviour(botBehaviourController.Owner.Require<RandomBehaviourHandler>().GetRandomBehaviour());
        }
    }

    /// <summary>
    /// Looked up once, at the start, so a difficulty chosen later leaves Rate as it was.
    /// </summary>
    protected override void OnStart() =>
        Rate = normalModeBalanceBlueprint.GetDataById(localDataHandleService.GetCurrentGameDifficult()).onHitCaughtRate;
}
