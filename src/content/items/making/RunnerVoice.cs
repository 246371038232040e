using Hollin.Audio;
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.ChaseTarget;

namespace Zindle.Content.Items;

/// <summary>What a runner is heard to say as it goes: a call now and then, and a sound that runs on under it.</summary>
public sealed class RunnerVoice : Component
{
    private ChaseAroundTarget runner = null!;
    private bool isRunning;
    private double lastCall;

    public required string Call { get; init; }

    /// <summary>In seconds between calls.</summary>
    public float Every { get; init; } = 2;

    /// <summary>A looped sound, played for as long as any runner with it is going.</summary>
    public string? Loop { get; init; }

    protected override void OnFrame()
    {
        var isGoing = runner.Target is not null;
        if (isGoing && (!isRunning || Time.Now - lastCall >= Every))
        {
            Sfx.Play(Call);
            lastCall = Time.Now;
            if (!isRunning && Loop is not null)
                AudioService.Instance.PlaySound(Loop, isLoop: true);
        }

        if (isRunning && !isGoing)
            Hush();
        isRunning = isGoing;
    }

    protected override void OnCreate() => runner = Owner.Require<ChaseAroundTarget>();

    protected override void OnDisable()
    {
        if (isRunning)
            Hush();
        isRunning = false;
    }

    private void Hush()
    {
        if (Loop is not null && !World.Live<RunnerVoice>().ToArray().Any(other => other != this && other.isRunning && other.Loop == Loop))
            AudioService.Instance.StopSound(Loop);
    }
}
