using Tavrel.Script;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Player;

/// <summary>Marks where a fist closes round an item with a handle. An item without one lies on the open palm.</summary>
public sealed class Grip : Component;

/// <summary>Has the right hand take hold of the player's item, wherever its held pose puts it, and throw it.</summary>
public sealed class PlayerHands : Component
{
    /// <summary>The rate, per second, at which an emptied hand goes back to its own place.</summary>
    private const float ReturnRate = 12;

    private ItemHandler itemHandler = null!;
    private SceneObject? held;

    /// <summary>The point of the held item that the hand is at, in the item's own space.</summary>
    private Vector3 touch;

    /// <summary>Where the holding clip has that part of the hand, from the eye.</summary>
    private Vector3 unmoved;

    /// <summary>What the held item shows, in its own space, to keep off the fire button.</summary>
    private Vector3[] shown = [];

    /// <summary>How far in the item is held, off the fire button; what it is on its way to; and where that left the item.</summary>
    private float inwards, wantedInwards;

    private Vector3 placed;

    /// <summary>The fire button and the window for which <see cref="wantedInwards"/> was worked out.</summary>
    private (Rect Button, Vector2 Screen) clearedFor;

    public required Animator RightArm { get; init; }

    /// <summary>Both arms, to go under the ray anchor. The left comes first, for the rig's <see cref="Animbase"/> to find.</summary>
    public static SceneObject Build()
    {
        var left = Arm.Build(isLeft: true).With(new Animator { Controller = HandMoves.Left, IsUnscaled = true });
        var right = Arm.Build(isLeft: false).Add(new Animator { Controller = HandMoves.Right, IsUnscaled = true });
        return new SceneObject("Hands").With(new PlayerHands { RightArm = right }).Holding(left, right.Owner);
    }

    protected override void OnStart()
    {
        itemHandler = Owner.GetInParents<ItemHandler>()!;
        itemHandler.OnItemEquip += TakeHold;
    }

    protected override void OnLateFrame()
    {
        if (held is not null && !(held.IsActiveInScene && held.Parent == Owner.Parent))
            LetGo(isThrown: held.IsActiveInScene);

        if (held is not null)
            KeepOffTheButton(held);

        var arm = RightArm.Owner;
        arm.LocalPosition = held is null
            ? arm.LocalPosition * (1 - Scalar.Damping(ReturnRate, Time.UnscaledDelta))
            : held.LocalPosition + held.LocalRotation * (touch * held.LocalScale) - unmoved;
    }

    /// <summary>
    /// Holds the item in from its pose by as much as keeps it off the fire button, on top of wherever the pose or its raising has it
    /// this frame. While the button is away, as it is during a use, the item stays where it was.
    /// </summary>
    private void KeepOffTheButton(SceneObject item)
    {
        if (ClearOfTheButton.FireButton() is { } button && Owner.Parent?.Get<HandSway>()?.Camera is { } camera && Camera.Current == camera
            && (button, World.Display.Size) != clearedFor)
        {
            clearedFor = (button, World.Display.Size);
            var pose = item.Require<ItemHolderHandler>().equipPos;
            var turn = Quaternion.Euler(pose.localRotation);
            var (hand, eye) = (item.Parent!, camera.Owner);
            var seen = shown.Select(point => eye.ToLocal(hand.ToWorld(pose.localPosition + turn * (point * pose.localScale))));
            wantedInwards = ClearOfTheButton.Inwards(seen, button, World.Display.Size, camera.FieldOfView);
        }

        // What the pose or a tween put there this frame is taken as it is; what is still there from the last frame was moved in by us.
        var own = item.LocalPosition == placed ? item.LocalPosition + Vector3.Right * inwards : item.LocalPosition;
        inwards += (wantedInwards - inwards) * Scalar.Damping(ReturnRate, Time.UnscaledDelta);
        item.LocalPosition = placed = own + Vector3.Left * inwards;
    }

    /// <summary>The middle of the underside of all that an item shows, as it will be held.</summary>
    private static Vector3 Underside(SceneObject item)
    {
        var turn = Quaternion.Euler(item.Require<ItemHolderHandler>().equipPos.localRotation);
        var bounds = Bounds.Empty;
        foreach (var shown in item.GetAllInChildren<MeshRenderer>())
        {
            foreach (var vertex in shown.Mesh.Vertices)
                bounds = bounds.Including(turn * item.ToLocal(shown.Owner.ToWorld(vertex.Position)));
        }

        return bounds.IsEmpty ? Vector3.Zero : turn.Inverted * bounds.Center with { Y = bounds.Min.Y };
    }

    private void TakeHold()
    {
        held = itemHandler.CurrentItem!;
        var grip = held.GetInChildren<Grip>();
        (touch, unmoved) = grip is null ? (Underside(held), HandMoves.Palm) : (held.ToLocal(grip.Owner.Position), HandMoves.Fist);
        RightArm.SetTrigger(grip is null ? HandMoves.Cup : HandMoves.Clench);
        shown = [.. Shown(held)];
        (inwards, placed, clearedFor) = (0, default, default);
    }

    /// <summary>Every point of the item that shows, in the item's own space.</summary>
    private static List<Vector3> Shown(SceneObject item)
    {
        var points = new List<Vector3>();
        foreach (var part in item.GetAllInChildren<MeshRenderer>())
        {
            foreach (var vertex in part.Mesh.Vertices)
                points.Add(item.ToLocal(part.Owner.ToWorld(vertex.Position)));
        }

        return points;
    }

    private void LetGo(bool isThrown)
    {
        held = null;
        RightArm.SetTrigger(isThrown ? HandMoves.Throw : HandMoves.Idle);
    }
}
