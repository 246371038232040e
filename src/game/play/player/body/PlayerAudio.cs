namespace Tavrel.Script;

/// <summary>Plays the player's footsteps.</summary>
public sealed class PlayerAudio : AutoRegisterBehaviour, ITickable
{
    /// <summary>In seconds. The sound is a run of several steps.</summary>
    private const float RunSoundInterval = 1.5f;

    [Inject]
    private readonly IAudioService audioService = null!;

    private MovementHandler movementHandler = null!;
    private double nextStepTime;

    public void Tick()
    {
        if (!movementHandler.IsWalking || Time.Now <= nextStepTime)
            return;

        audioService.PlaySound(ConstSoundName.SfxRun, fadeSeconds: 0);
        nextStepTime = Time.Now + RunSoundInterval;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        movementHandler = Owner.Require<MovementHandler>();
    }
}
