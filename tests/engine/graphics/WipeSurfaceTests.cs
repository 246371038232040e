/*
 * Wipes a half-dirty board through posted mouse events and reads back its progress and texture.
 * Drag turns points on the board into screen positions with OnScreen and posts press, move and
 * release, each in a frame of its own. The camera and the board share the half turn, so the camera
 * looks at the board on the -Z side.
 */
using Zindle.Engine.Graphics;
using Zindle.Engine.Input;

namespace Zindle.Engine.Tests;

public sealed class WipeSurfaceTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Camera camera = SceneObject.Create("Camera").Turned(yaw: 180).Add<Camera>();
    private readonly WipeSurface board;

    /// <summary>A board of 2 by 1 on the -Z wall, of which only the upper half is dirty.</summary>
    public WipeSurfaceTests()
    {
        var dirt = new Texture(80, 40);
        // The first half of the pixels is the upper half of the picture.
        dirt.Pixels.AsSpan(0, dirt.Pixels.Length / 2).Fill(255);
        board = SceneObject.Create("Board").At(0, 0, -3).Turned(yaw: 180)
            .Add(new WipeSurface { Dirt = dirt, Size = new(2, 1), BrushRadius = 0.35f });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void One_quick_drag_wipes_all_that_it_passes_and_only_dirt_counts()
    {
        // With a radius of 0.35 the brush reaches up to -0.05, just short of the dirt, which
        // starts at 0.
        Drag(new(-1, -0.4f), new(1, -0.4f));
        Assert.Equal(0, board.Progress);

        // Here it covers -0.1 to 0.6 and so the whole dirty half. The single move spans the board,
        // so the stretch between its ends has to be wiped too.
        Drag(new(-1, 0.25f), new(1, 0.25f));
        Assert.Equal(1, board.Progress);
    }

    [Fact]
    public void Separate_dabs_are_not_joined_and_land_under_the_pointer()
    {
        Drag(new(-0.9f, 0.25f), new(-0.9f, 0.25f));
        Drag(new(0.5f, 0.25f), new(0.5f, 0.25f));

        float[] across = [0.05f, 0.4f, 0.75f, 0.99f];
        // The dabs are centred on u 0.05 and 0.75. Clean dirt at 0.4 would mean that they were
        // joined, and at 0.99 that they landed mirrored.
        Assert.Equal([0, 1, 0, 1], across.Select(u => board.Material.Texture!.ColorAt(new(u, 0.25f)).A));
    }

    [Fact]
    public void It_is_dirty_again_when_it_is_shown_again()
    {
        board.Wipe(new(-5, 0.25f), new(5, 0.25f));

        board.Owner.IsActive = false;
        board.Owner.IsActive = true;

        Assert.Equal(0, board.Progress);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Post(InputEvent.Of(MouseButton.Left, down: true, OnScreen(from)));
        Post(InputEvent.Move(InputEvent.MouseId, OnScreen(to), OnScreen(to) - OnScreen(from)));
        Post(InputEvent.Of(MouseButton.Left, down: false, OnScreen(to)));
    }

    private Vector2 OnScreen(Vector2 point) => camera.ToScreen(board.Owner.ToWorld(new Vector3(point, 0))).XY;

    private void Post(InputEvent input)
    {
        World.Input.Post(input);
        world.Step();
    }
}
