/*
 * Puts a classmate on the line from the camera to the teacher and then far beyond her, and expects
 * its meshes to be switched off and on again after a single step.
 */
using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Tests.Cast;

public sealed class ClassmateSightTests
{
    /// <summary>A classmate at a desk who comes between the player and her goes at once, and comes back whole: never half seen.</summary>
    [Fact]
    public void A_classmate_before_her_in_the_classroom_goes_and_comes_back_at_once()
    {
        using var game = TestGame.InClassroom();
        var (eye, her) = (Camera.Current!.Owner.Position, game.Get<TeacherIdentifier>());
        var classmate = World.Scenes.FindAll<HiddenAgainstTheEye>().First().Owner;
        // Only renderers that are on at the start are kept, since one that is off anyway would
        // fail the check for coming back.
        var drawn = classmate.GetAllInChildren<MeshRenderer>().Where(shown => shown.Enabled).ToArray();
        Assert.NotEmpty(drawn);

        var between = eye + Vector3.Normalize((her.Owner.Position - eye).Flat) * 2.2f;
        classmate.Position = between with { Y = her.Owner.Position.Y };
        game.Step();
        Assert.All(drawn, shown => Assert.False(shown.Enabled));

        // Still on the same line but past her, at four times her horizontal distance from the eye.
        classmate.Position = her.Owner.Position + (her.Owner.Position - eye).Flat * 3;
        game.Step();
        Assert.All(drawn, shown => Assert.True(shown.Enabled && shown.Material.Blend != Blend.Alpha, $"{shown.Owner.Path} is not whole"));
    }
}
