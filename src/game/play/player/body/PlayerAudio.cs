namespace Tavrel.Script;

/// <summary>Plays footsteps for just as long as the player walks.</summary>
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
        var (isWalking, isSounding) = (movementHandler.IsWalking && Time.Scale > 0, Time.Now < nextStepTime);
        if (isWalking && !isSounding)
        {
            audioService.PlaySound(ConstSoundName.SfxRun, fadeSeconds: 0);
            nextStepTime = Time.Now + RunSoundInterval;
        }
        else if (!isWalking && isSounding)
        {
            audioService.StopSound(ConstSoundName.SfxRun);
            nextStepTime = 0;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        movementHandler = Owner.Require<MovementHandler>();
    }
}
