using Zindle.Content.Player;

namespace Zindle.Content.Tests.Player;

public sealed class HeldClearanceTests
{
    private const float FieldOfView = 60;

    private static readonly Vector2 Screen = new(1600, 900);

    /// <summary>A round button of 200 pixels at the lower right, as the HUD lays out its fire button.</summary>
    private static readonly Rect Button = new(1340, 60, 200, 200);

    private static float PixelsPerMetreAtOne => Screen.Y / (2 * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>The point, a metre ahead of the eye, that shows at a pixel.</summary>
    private static Vector3 At(float x, float y, float ahead = 1) =>
        new Vector3((x - Screen.X / 2) / PixelsPerMetreAtOne, (y - Screen.Y / 2) / PixelsPerMetreAtOne, 1) * ahead;

    public static TheoryData<string, float, float, float> Cases => new()
    {
        // What it is, where it shows, and where it must be brought in to, across the picture.
        { "left of the button and its gap", 1200, 150, 1200 },
        { "over the button", 1400, 150, 1340 - ClearOfTheButton.Gap * 900 },
        { "in the gap over its top", 1330, 270, 1340 - ClearOfTheButton.Gap * 900 },
        { "above it, within the picture", 1500, 500, 1500 },
        { "above it, past the right edge", 1630, 500, 1600 - ClearOfTheButton.Gap * 900 },
        { "below the picture", 1700, -20, 1700 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_item_is_held_in_until_all_of_it_is_clear_of_the_button_and_within_the_picture(string what, float x, float y, float clearAt)
    {
        foreach (var ahead in (float[])[0.4f, 0.8f])
        {
            var inwards = ClearOfTheButton.Inwards([At(x, y, ahead), At(900, 450, ahead)], Button, Screen, FieldOfView);
            var moved = At(x, y, ahead) + Vector3.Left * inwards;
            Assert.True(MathF.Abs(moved.X / moved.Z * PixelsPerMetreAtOne + Screen.X / 2 - clearAt) < 0.5f, $"{what}, {ahead} m ahead");
        }
    }

    [Fact]
    public void What_is_behind_the_eye_is_not_seen_and_no_item_is_moved_in_beyond_reach()
    {
        Assert.Equal(0, ClearOfTheButton.Inwards([new Vector3(2, -0.2f, -0.5f)], Button, Screen, FieldOfView));
        Assert.Equal(ClearOfTheButton.Farthest, ClearOfTheButton.Inwards([At(1590, 100, ahead: 8)], Button, Screen, FieldOfView));
    }
}
