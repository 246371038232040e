namespace Tavrel.Script;

/// <summary>How risky a prank would be just now.</summary>
public enum Exposure
{
    /// <summary>She is writing on the board, and will be for a while.</summary>
    Safe,

    /// <summary>She does not see the player, but may at any moment.</summary>
    Careful,

    Seen,
}

/// <summary>Shows one sign for each <see cref="Exposure"/>, by the same sight with which the teacher finds her culprit.</summary>
public sealed class TeacherWatch : Component
{
    /// <summary>How long before she stops writing the warning comes.</summary>
    private const float WarningSeconds = 1;

    private DetectCulpritHandler? teacher;
    private PlayerIdentifier? player;

    /// <summary>In the order of <see cref="Script.Exposure"/>.</summary>
    public required SceneObject[] Signs { get; init; }

    public Exposure Exposure { get; private set; }

    protected override void OnStart() =>
        (teacher, player) = (World.Scenes.Find<DetectCulpritHandler>(), World.Scenes.Find<PlayerIdentifier>());

    protected override void OnLateFrame()
    {
        if (teacher is null || player is null)
            return;

        Exposure = teacher.CheckIfUseSourceInEyeSight(player.Owner) ? Exposure.Seen
            : IsBusyWriting(teacher.Owner) ? Exposure.Safe
            : Exposure.Careful;
        // While a cover's banner hangs over the room, it alone is read there.
        var covered = false;
        foreach (var overlay in World.Live<OverlayManager>())
            covered |= overlay.wrapperElement.Owner.IsActive;
        for (var i = 0; i < Signs.Length; i++)
            Signs[i].IsActive = !covered && i == (int)Exposure;
    }

    private static bool IsBusyWriting(SceneObject bot) =>
        bot.Require<BotBehaviourController>().IsDoing<WriteOnBoardBehaviour>()
        && bot.Require<Animbase>().Animator is { State: nameof(TeacherAnimTrigger.WriteOnBoard), Playing: { } playing }
        && playing.Clip.Length - playing.Time > WarningSeconds;
}
