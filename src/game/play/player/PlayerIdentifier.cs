namespace Tavrel.Script;

/// <summary>
/// Marks the rig as the player: a gameplay scene's scope resolves it, and a use source that carries it is the player. It also
/// switches the rig's parts on and off as items and popups come and go.
/// </summary>
public sealed class PlayerIdentifier : Component
{
    private readonly Subscriptions subscriptions = new();

    [Inject]
    private readonly SignalBus signalBus = null!;

    [Inject]
    private readonly LocalDataHandleService localDataHandleService = null!;

    [Inject]
    private readonly IAudioService audioService = null!;

    private bool isPreparing;

    protected override void OnCreate() => GameLayers.Separate(World.Physics);

    protected override void OnStart()
    {
        subscriptions.Add<OnSelectItemSignal>(signalBus, OnEquipItem);
        subscriptions.Add<DisableCameraControllerSignal>(signalBus, OnQuizGame);
        subscriptions.Add<EnableCameraControllerSignal>(signalBus, CompleteQuizGame);
        subscriptions.Add<DoneUseItemSignal>(signalBus, OnUnequipItem);
        subscriptions.Add<PlayerReactionSignal>(signalBus, RandomPlayerReaction);
    }

    protected override void OnDestroy() => subscriptions.EndAll();

    private void OnEquipItem()
    {
        SetMusic(preparing: true);
        Owner.Require<AimHandler>().Enabled = false;
    }

    private void OnUnequipItem(DoneUseItemSignal signal)
    {
        SetMusic(preparing: false);
        if (signal.UseSource.IsPlayer)
            Owner.Require<AimHandler>().Enabled = true;
    }

    private void OnQuizGame() => SetSenses(false);

    private void CompleteQuizGame() => SetSenses(true);

    private void SetSenses(bool areOn) => Owner.Require<Player.PlayerInput>().Enabled = Owner.Require<TrackingWithEye>().Enabled = areOn;

    private void RandomPlayerReaction()
    {
        var gestures = Enum.GetValues<PlayerAnimTrigger>();
        Owner.Require<Animbase>().ChangeAnim(gestures[Rng.Range(0, gestures.Length)]);
    }

    /// <summary>Only a change counts: asking for the track that is playing would start it again, at every student's prank.</summary>
    private void SetMusic(bool preparing)
    {
        if (preparing == isPreparing || localDataHandleService.GameplayMode != GameplayMode.Monday)
            return;

        isPreparing = preparing;
        audioService.PlayPlayList(preparing ? ConstSoundName.SfxPlayerPrepareTroll : ConstSoundName.BGMAmbient, fadeSeconds: 0);
    }
}
