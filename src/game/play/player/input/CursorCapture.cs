using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>
/// Marks the full-screen widget through which the player sees the room: it lies at the back of a gameplay screen and takes hits.
/// The cursor is captured while nothing that takes hits covers its middle.
/// </summary>
public sealed class PlayArea : WidgetPart;

/// <summary>Keeps the cursor free while it is live: for a panel, such as the item list, that leaves the play area uncovered.</summary>
public sealed class FreesCursor : Component;

/// <summary>
/// Captures the cursor while the player faces a <see cref="PlayArea"/> and the rig's input is on. It looks afresh in every frame,
/// so no popup has to give the cursor back.
/// </summary>
public sealed class CursorCapture : Component
{
    private Player.PlayerInput playerInput = null!;

    protected override void OnCreate() => playerInput = Owner.Require<Player.PlayerInput>();

    protected override void OnLateFrame() =>
        World.Input.WantsCursorCaptured = playerInput.IsLive && World.Live<FreesCursor>().Count == 0 && FacesPlayArea();

    protected override void OnDisable() => World.Input.WantsCursorCaptured = false;

    private static bool FacesPlayArea()
    {
        foreach (var area in World.Live<PlayArea>())
        {
            if (area.Widget.IsReachable)
                return true;
        }

        return false;
    }
}
