using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Tests.Cast;

public sealed class BubbleTests
{
    /// <summary>
    /// Her bubble stands on the reader's right of her head; seen near the right edge of the view it would run under the side buttons
    /// and off the screen, so it crosses to the other side, with the same words, and comes back once she is in the middle again.
    /// </summary>
    [Fact]
    public void A_speaker_near_the_right_edge_of_the_view_has_her_bubble_on_the_other_side_of_her_head()
    {
        using var game = TestGame.InClassroom();
        var teacher = game.Get<TeacherIdentifier>();
        var head = teacher.Head.Position;
        var eye = Camera.Current!.Owner.Position;

        float Aim(float degrees)
        {
            var turned = Vector3.Transform(head - eye, Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees)));
            game.RunUntil(() => game.SightOn(eye + turned), within: 3, "the view has turned");
            return Camera.Current!.ToScreen(head).X / World.Display.Size.X;
        }

        // Turned so that she stands near the right edge, whichever way round the turn goes.
        if (Aim(34) < 0.5f)
            Aim(-34);
        Assert.InRange(Camera.Current!.ToScreen(head).X / World.Display.Size.X, 0.75f, 0.95f);

        teacher.Owner.Require<WorldSpaceDialog>().OnShowDialog("dialog_teacher_title", "dialog_teacher_title");
        game.Run(0.6f);
        var bubble = teacher.Owner.GetInChildren<StaysInTheFrame>(includeInactive: true)!;
        var end = Camera.Current!.ToScreen(bubble.Beside.ToWorld(bubble.FarEnd)).X / World.Display.Size.X;
        Assert.True((false, true) == (bubble.Beside.IsActive, bubble.Across.IsActive), $"beside, it would reach {end:0.00} of the width");
        Assert.Equal(bubble.Texts.Select(text => text.Text), bubble.Copies.Select(text => text.Text));
        Assert.NotEmpty(bubble.Copies[0].Text);

        Aim(0);
        game.Step();
        Assert.Equal((true, false), (bubble.Beside.IsActive, bubble.Across.IsActive));
    }
}
