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
        var isSounding = Time.Now < nextStepTime;
        if (movementHandler.IsWalking && !isSounding)
        {
            audioService.PlaySound(ConstSoundName.SfxRun, fadeSeconds: 0);
            nextStepTime = Time.Now + RunSoundInterval;
        }
        else if (!movementHandler.IsWalking && isSounding)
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
