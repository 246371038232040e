using System.Collections;

namespace Tavrel.Script;

/// <param name="rate">Its chance, relative to that of the others.</param>
[Copied]
public sealed record ReactionWithRandomRate(SceneObject reaction, int rate);

/// <summary>What a bot does when nothing else is asked of it. A bot that was given no first behaviour starts in one of these.</summary>
public sealed class RandomBehaviourHandler : Component
{
    private BotBehaviourController botBehaviourController = null!;

    /// <summary>At least one.</summary>
    public List<ReactionWithRandomRate> randomBehaviours { get; init; } = [];

    public SceneObject GetRandomBehaviour()
    {
        var lot = Rng.Range(0, randomBehaviours.Sum(entry => entry.rate));
        foreach (var (reaction, rate) in randomBehaviours)
        {
            lot -= rate;
            if (lot < 0)
                return reaction;
        }

        return randomBehaviours[0].reaction;
    }

    public IEnumerator WaitFinishAnimToSwitchRandomBehaviour()
    {
        yield return Owner.Require<Animbase>().WaitForEndOfAnimation(0);
        yield return SwitchToRandomBehaviour();
    }

    /// <summary>Switches as soon as the bot is not blocked. A refused switch would leave it with nothing to do for good.</summary>
    public IEnumerator SwitchToRandomBehaviour()
    {
        while (botBehaviourController.DoesBotDenySwitchBehaviour())
            yield return null;
        botBehaviourController.SwitchBehaviour(GetRandomBehaviour());
    }

    protected override void OnCreate()
    {
        botBehaviourController = Owner.Require<BotBehaviourController>();
        botBehaviourController.CurrentBehaviour ??= GetRandomBehaviour();
    }
}
