using Hollin.Assets;
using Hollin.DI;
using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Effects;
using Zindle.Content.Items;
using Zindle.Content.Player;
using Zindle.Content.Rooms;
using Zindle.Content.Views;
using Zindle.Engine.Audio;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Scenes;

/// <summary>Wednesday: the lab, with the teacher in her white coat, the class at the benches and the player at the back.</summary>
public static class ChemistryDay
{
    /// <summary>What she says in the lab, in place of her lines in the classroom.</summary>
    private static readonly string[] Lines = [.. Enumerable.Range(0, 12).Select(line => $"dialog_chemistry_{line}")];

    public static IEnumerable<SceneObject> Build()
    {
        var marks = LabPlan.Marks();
        IEnumerable<SceneObject> cast = [.. Bots.Class(marks, new TeacherRageReactionChemistry())];
        var teacher = LabCoat.Dress(cast.First(bot => bot.Get<TeacherIdentifier>() is not null));
        teacher.Require<TeacherDialogController>().Lines = Lines;
        return
        [
            new SceneObject(nameof(Gameplay1SceneInstaller)).With(new Gameplay1SceneInstaller()),
            .. Lab.Empty(marks), .. cast, .. Player(), SpawnPoints.InClass(marks.ItemSpots), TimeChestModel.Holder(),
            LabSet.AtTheHood(new SceneObject(nameof(LabAmbience)).With(new LabAmbience())
                .Holding(EffectCatalog.Build("VFX_Chemistry_Brew").Scaled(0.16f))),
            Screens.RootCanvas(), Curtain.Build(), WarmUp.Swatches(),
        ];
    }

    /// <summary>The player at the bench at the back, and the doorway that only others may leave by.</summary>
    private static IEnumerable<SceneObject> Player()
    {
        var doorway = LabPlan.Doorway;
        var threshold = new Vector3(LabPlan.Width / 2, 0, doorway.Center.X);
        return
        [
            PlayerRig.At(LabPlan.PlayerStart, LabPlan.ToBoard),
            PlayerRig.Fence(Bounds.Around(threshold + new Vector3(0.5f, doorway.Height / 2, 0), new Vector3(1, doorway.Height, doorway.Width + 1))),
            new SceneObject("OutsideClassRoom").At(threshold + Vector3.Right * LabPlan.CorridorWidth / 2).With(new OutsideClassRoomPoint()),
        ];
    }
}

/// <summary>
/// The bubbling of the experiment in the fume hood, under the music while the lesson lasts: loud next to the hood, faint at the
/// far benches, and from the side of the room that it is on.
/// </summary>
public sealed class LabAmbience : Component
{
    [AssetKey<AudioClip>]
    public const string Loop = "sfx_lab_bubbling";

    private const float Volume = 0.6f;

    /// <summary>Within this many metres the bubbling is heard at its full volume, and beyond it falls off with the distance.</summary>
    private const float FullWithin = 2;

    /// <summary>How much of the other side is taken away from a sound straight to one side: never all of it.</summary>
    private const float MostBalance = 0.7f;

    [Inject] private readonly IGameAssets gameAssets = null!;

    private AudioSource? source;

    protected override void OnStart() => Begin().Forget();

    protected override void OnFrame()
    {
        if (source is null || Camera.Current is not { } camera)
            return;

        var towards = Owner.Position - camera.Owner.Position;
        var distance = towards.Length();
        source.Volume = Volume * Math.Min(1, FullWithin / Math.Max(distance, 0.01f));
        source.Balance = distance > 0.01f ? MostBalance * Vector3.Dot(camera.Owner.Right, towards / distance) : 0;
    }

    private async GameTask Begin()
    {
        var clip = await gameAssets.LoadAssetAsync<AudioClip>(Loop);
        if (IsDestroyed)
            return;

        source = Owner.GetOrAdd<AudioSource>();
        (source.Clip, source.Loops, source.Bus) = (clip, true, AudioBus.Sound);
        OnFrame();
        source.Play();
    }
}
