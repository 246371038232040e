/*
 * Checks the poses of the player's two arms by firing signals and reading the animators' states
 * frame by frame. The right arm holds and throws items, while the left one makes the reaction
 * gestures. PlayerFixture supplies the rig, the bus and the game.
 */
using Tavrel.Script;
using Zindle.Content.Player;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Tests.Player;

public sealed class HandTests : PlayerFixture
{
    private Animator RightArm => Rig.GetInChildren<PlayerHands>()!.RightArm;

    [Theory]
    [InlineData("PaperBall", "Cup")]
    [InlineData("Axe", "Clench")]
    public void The_hand_stays_on_its_item_while_it_is_raised_and_comes_back_empty_from_the_throw(string name, string hold)
    {
        var handler = Rig.Require<ItemHandler>();
        Bus.Fire(new OnSelectItemSignal(name));
        // The item is not there as soon as the signal is fired, and the loop below reads its
        // position.
        game.RunUntil(() => handler.CurrentItem is not null);
        game.Run(0.1f);
        // The gap is measured in each of 20 successive frames, so an item that trails the fingers
        // for a single frame is caught.
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            Assert.InRange(Vector3.Distance(RightArm.Owner.Find("RightFingers")!.Position, handler.CurrentItem!.Position), 0, 0.18f);
        }

        Assert.Equal(hold, RightArm.State);

        Bus.Fire(new OnBtnContextActionClickSignal(ContextActionType.Fire));
        game.RunUntil(() => RightArm.State == "Throw", within: 0.05f);
        game.RunUntil(() => RightArm.State == "Idle", within: 1);
        Near.Equal(Vector3.Zero, RightArm.Owner.LocalPosition);
    }

    [Fact]
    public void The_left_hand_makes_the_gestures_and_neither_shows_through_another_camera()
    {
        var left = Rig.Require<Animbase>().Animator!;
        Bus.Fire<PlayerReactionSignal>();
        game.Step();
        // Any of the trigger names will do, as the test does not fix which gesture is made.
        Assert.Contains(left.State, Enum.GetNames<PlayerAnimTrigger>());
        Assert.Equal("Idle", RightArm.State);

        // The arm is shrunk to nothing rather than deactivated while the other camera is live, so
        // its scale is what tells whether it shows.
        var other = SceneObject.Create("CutScene").With(new Camera());
        game.Step();
        Assert.Equal(Vector3.Zero, left.Owner.Scale);
        other.IsActive = false;
        game.Step();
        Near.Equal(Vector3.One, left.Owner.Scale);
    }
}
