/*
 * Checks components that move or copy scene objects: the orbiting camera, the steady rotation, the
 * spawner and the drop shadow. Each test places an object, lets the world run, and compares its
 * position or rotation with values worked out by hand.
 */
using Zindle.Engine.Graphics;
using Zindle.Engine.Input;
using Zindle.Visuals;

namespace Zindle.Tests.Visuals;

public sealed class MovingVisualTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_drag_orbits_the_focus_and_the_wheel_closes_in_at_any_frame_rate(float frameRate)
    {
        world.FramesPerSecond = frameRate;
        var camera = SceneObject.Create("Camera").At(0, 0, -4).With(new CameraPanAndRotate());

        World.Input.Press(MouseButton.Left);
        World.Input.MoveMouseBy(new(360, -120));
        World.Input.TurnWheel(6);
        world.Step();
        // A quarter of a degree per unit of mouse travel: 360 across gives a yaw of 90, and -120
        // gives a pitch of 30. One step must do it at either frame rate.
        Near.Equal(Quaternion.Euler(30, 90, 0), camera.Rotation);
        // The wheel was turned during the drag, yet the distance from the origin is still 4.
        Near.Equal(-4 * camera.Forward, camera.Position);

        World.Input.Release(MouseButton.Left);
        World.Input.TurnWheel(6);
        world.Step();
        // With the button up, the same six notches bring the camera one unit closer.
        Near.Equal(-3 * camera.Forward, camera.Position);
    }

    [Fact]
    public void A_rotation_goes_round_the_objects_own_axis_and_rests_in_a_pause()
    {
        // Rolled by 90 degrees, the object's own Y axis lies level, so two seconds at 45 degrees
        // lift its forward direction to straight up. A turn about the world's Y axis would keep it
        // level.
        var tilted = SceneObject.Create("Tilted").Turned(roll: 90).With(new CameraRotation { Speed = new(0, 45, 0) });
        world.Run(2);
        Time.Scale = 0;
        world.Run(1);

        Near.Equal(Vector3.Up, tilted.Forward);
    }

    [Fact]
    public void A_spawner_wakes_a_copy_nearby_every_four_seconds()
    {
        var template = new SceneObject("Copy").With(new Billboard()).Inactive();
        var spawner = SceneObject.Create("Spawner").At(5, 1, 0).Turned(40).With(new Spawner { template = template });
        // Copies are due at 4, 8 and 12 seconds; the run stops just short of the fourth at 16.
        world.Run(15.9f);

        var copies = World.Live<Billboard>().ToArray();
        Assert.Equal(3, copies.DistinctBy(copy => copy.Owner.Position).Count());
        Assert.All(copies, copy => Near.Equal(spawner.Position, copy.Owner.Position, tolerance: 0.5f));
        Assert.All(copies, copy => Near.Equal(spawner.Rotation, copy.Owner.Rotation));
    }

    [Fact]
    public void A_drop_shadow_shows_the_same_picture_and_follows_its_offset()
    {
        var picture = new Texture(1, 1);
        var shadow = SceneObject.Create("Sprite").At(1, 1, 0)
            .With(new Billboard { Material = Material.Sprite with { Texture = picture }, Size = new(2, 3) })
            .Add(new ShadowController { ShadowColor = Color.Black });
        world.Step();
        // Changed after the first step, so the shadow must follow the offset afterwards too: (1,
        // 1, 0) plus (1, -1, 1) is (2, 0, 1).
        shadow.offset = new(1, -1, 1);
        world.Step();

        var shown = shadow.shadowPlane!.Require<Billboard>();
        Assert.Equal((picture, new Vector2(2, 3), Color.Black), (shown.Material.Texture, shown.Size, shown.Color));
        Near.Equal(new Vector3(2, 0, 1), shown.Owner.Position);
    }
}
