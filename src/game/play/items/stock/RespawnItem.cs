namespace Tavrel.Script;

/// <summary>Swaps what its spawn point offers for something else now and then, so that the offer changes while the player looks around.</summary>
public sealed class RespawnItem : Component
{
    private ItemSpawnPoint spawnPoint = null!;

    /// <summary>Seconds left until the next switch.</summary>
    public float ResetTime { get; private set; }

    /// <summary>Clearing it ends the count-down at its next step.</summary>
    public bool canRespawn { get; set; } = true;

    /// <summary>The step of the count-down, in seconds of game time.</summary>
    public float delaySeconds { get; init; } = 1;

    /// <summary>Counts a step down, and switches the item once the time is up.</summary>
    public void ResetItem()
    {
        ResetTime -= delaySeconds;
        if (ResetTime >= 0)
            return;

        spawnPoint.ResetItem();
        ResetTime = FirebaseKeys.track_item_switch.FloatValue;
    }

    protected override void OnStart()
    {
        ResetTime = FirebaseKeys.track_item_switch.FloatValue;
        spawnPoint = Owner.Require<ItemSpawnPoint>();
        CountDown().Forget();
    }

    /// <summary>The first step is taken at once.</summary>
    private async GameTask CountDown()
    {
        var leaving = GlobalCancellationToken.Token;
        while (canRespawn && !IsDestroyed && !leaving.IsCancellationRequested)
        {
            ResetItem();
            await Wait.Seconds(delaySeconds, leaving).IgnoreCancellation();
        }
    }
}
