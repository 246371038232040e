using System.Diagnostics.CodeAnalysis;
using Tavrel.Script.Signals.Gameplay;
using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>A note has come into reach of the player.</summary>
public readonly struct OnMusicNoteEnterSignal;

/// <summary>No note is in reach of the player any more.</summary>
public readonly struct OnNotePlayableZoneEmptySignal;

/// <summary>
/// The stretch of a note's flight in which the player can play it. The music button plays the note that came in first; a note that
/// flies out unplayed costs the player hearts. The notes that the teacher takes back, for a cut-scene or at the end of the day,
/// cost nothing.
/// </summary>
public sealed class MusicPlayableArea : Component, IOverlapListener
{
    public const string MUSIC_NOTE = "MusicNote";

    [AssetKey<SceneObject>]
    public const string CorrectVfx = "VFX_MusicBeam_Green2";

    /// <summary>Shown and heard where a note gets away, so that a miss is as plain as a hit.</summary>
    [AssetKey<SceneObject>]
    public const string MissedVfx = "VFX_NoteMissed";

    [AssetKey<Zindle.Engine.Audio.AudioClip>]
    public const string MissedSound = "SFX_NoteMissed";

    private const float VfxScale = 1.5f;

    private readonly Queue<MusicNote> notesInZone = new();
    private readonly Subscriptions subscriptions = new();

    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly PlayerHealthServices playerHealthServices = null!;
    [Inject] private readonly IGameAssets gameAssets = null!;

    /// <summary>Hearts lost for each note let through.</summary>
    public int DamageOnMissNote { get; init; } = 1;

    /// <summary>How many notes wait to be played.</summary>
    public int Count => notesInZone.Count;

    public void OnOverlapBegan(Collider other)
    {
        if (other.Owner.Tag != MUSIC_NOTE || other.Owner.Get<MusicNote>() is not { } note)
            return;

        notesInZone.Enqueue(note);
        signalBus.Fire<OnMusicNoteEnterSignal>();
    }

    /// <summary>Whichever note leaves, the one that came in first is the one that is lost.</summary>
    public void OnOverlapEnded(Collider other)
    {
        if (other.Owner.Tag == MUSIC_NOTE && other.Owner.Get<MusicNote>() is { } note && notesInZone.Contains(note))
        {
            notesInZone.Dequeue();
            SpawnVfx(MissedVfx, other.Owner.Position, scale: 1).Forget();
            AudioService.Instance.PlaySound(MissedSound);
            playerHealthServices.DecreasePlayerHealth(DamageOnMissNote);
        }

        CheckNoteInZone();
    }

    public void CheckNoteInZone()
    {
        if (notesInZone.Count == 0)
            signalBus.Fire<OnNotePlayableZoneEmptySignal>();
    }

    /// <summary>Plays the oldest note in reach, if there is one.</summary>
    public void PlayNote()
    {
        if (!TryHitNote(out var note))
            return;

        SpawnCorrectVfx(Owner.Position).Forget();
        AudioService.Instance.PlaySound(ConstSoundName.SfxMusicButton);
        note.Recycle();
        CheckNoteInZone();
    }

    public bool TryHitNote([NotNullWhen(true)] out MusicNote? note) => notesInZone.TryDequeue(out note);

    public GameTask SpawnCorrectVfx(Vector3 position) => SpawnVfx(CorrectVfx, position, VfxScale);

    /// <summary>The effect goes back to its pool once it has played, for a day brings hundreds of notes.</summary>
    private async GameTask SpawnVfx(string key, Vector3 position, float scale)
    {
        var template = await gameAssets.LoadAssetAsync<SceneObject>(key);
        var effect = template.Spawn();
        (effect.Position, effect.LocalScale) = (position, Vector3.One * scale);
        effect.OnLoan().RecycleAfter(Wait.Seconds(effect.Require<Zindle.Engine.Particles.ParticlePlayer>().Duration));
    }

    protected override void OnStart()
    {
        subscriptions.Add<OnBtnContextActionClickSignal>(signalBus, OnClickMusicButton);
        subscriptions.Add<OpenCutscene>(signalBus, ForgetNotes);
        subscriptions.Add<OnChangeWinLoseStateSignal>(signalBus, ForgetNotes);
    }

    protected override void OnDestroy() => subscriptions.EndAll();

    private void ForgetNotes()
    {
        notesInZone.Clear();
        CheckNoteInZone();
    }

    private void OnClickMusicButton(OnBtnContextActionClickSignal clicked)
    {
        if (clicked.ContextActionType == ContextActionType.PlayMusic)
            PlayNote();
    }
}
