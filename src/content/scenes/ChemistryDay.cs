using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Items;
using Zindle.Content.Player;
using Zindle.Content.Rooms;
using Zindle.Content.Views;

namespace Zindle.Content.Scenes;

/// <summary>Wednesday: the lab, with the teacher in her white coat, the class at the benches and the player at the back.</summary>
public static class ChemistryDay
{
    public static IEnumerable<SceneObject> Build()
    {
        var marks = LabPlan.Marks();
        IEnumerable<SceneObject> cast = [.. Bots.Class(marks, new TeacherRageReactionChemistry())];
        LabCoat.Dress(cast.First(bot => bot.Get<TeacherIdentifier>() is not null));
        return
        [
            new SceneObject(nameof(Gameplay1SceneInstaller)).With(new Gameplay1SceneInstaller()),
            .. Lab.Empty(marks), .. cast, .. Player(), SpawnPoints.InClass(marks.ItemSpots), TimeChestModel.Holder(),
            new SceneObject(nameof(LabAmbience)).With(new LabAmbience()),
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

/// <summary>The bubbling of the lab's experiments, under the music while the lesson lasts.</summary>
public sealed class LabAmbience : Component
{
    public const string Loop = "sfx_lab_bubbling";

    private const float Volume = 0.35f;

    protected override void OnStart() => Hollin.Audio.AudioService.Instance.PlaySound(Loop, isLoop: true, volumeScale: Volume);
}
