/*
 * Checks three small components: canvas scaling by window shape, the press animation of a button,
 * and the stacking of cameras. Each test builds its objects in a bare test world, without the
 * screen framework, and drives them by resizing, input or direct calls. The camera list is static,
 * so it is shared by the stackers of a scene.
 */
using Hollin.Scripts.UIModule.Utilities;
using UIModule.Utilities.UIStuff;
using Zindle.Engine.Graphics;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Tests.UIUtilities;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject canvas = SceneObject.Create("Canvas").With(new Canvas());

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1920, 1080, 0)]
    [InlineData(2400, 1080, 1)]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 2400, 0)]
    public void The_canvas_follows_the_shape_of_the_window(int width, int height, float matchHeight)
    {
        canvas.Add<ScaleScreenRatio>();

        // The window changes after the component was added, so it must react to the change. Of the
        // landscape shapes the longer one matches height, while of the portrait ones the longer
        // one matches width.
        World.Display.Resize(width, height);

        Assert.Equal(matchHeight, canvas.Require<Canvas>().MatchHeight);
    }

    [Fact]
    public void A_button_shrinks_while_held_and_comes_back_even_if_the_press_disabled_it()
    {
        var button = canvas.AddChild("Button")
            .With(new Widget { SizeBeyondAnchors = new(100) }, new HitArea(), new Button(), new AnimationButton())
            .With(new Hotkey { Key = Key.Space });
        // The button becomes unusable in the middle of the press, and the release must still bring
        // its size back.
        button.Require<Button>().Clicked += () => button.Require<Button>().Interactable = false;
        // With game time stopped, the animation can only advance on unscaled time.
        Time.Scale = 0;
        world.Step();

        World.Input.Post(InputEvent.Of(Key.Space, down: true));
        world.Run(0.2f);
        Assert.Equal(0.92f, button.LocalScale.X);

        World.Input.Post(InputEvent.Of(Key.Space, down: false));
        world.Run(0.4f);
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void A_button_that_cannot_be_used_keeps_the_size_that_its_screen_gave_it()
    {
        var press = canvas.AddChild("Button").With(new Button { Interactable = false }).Add<AnimationButton>();
        press.Owner.LocalScale = new Vector3(0.8f);

        // The handlers are called directly and without event data. Neither may touch the scale of
        // an unusable button; a release that set it to one would undo the 0.8.
        press.OnPress(null!);
        press.OnRelease(null!);
        world.Run(0.4f);

        Assert.Equal(0.8f, press.Owner.LocalScale.X);
    }

    [Fact]
    public void The_base_camera_collects_overlays_in_order_whenever_they_come()
    {
        var high = Stacker(order: 5);
        var baseCamera = Stacker(isBase: true);
        // Comes after the base camera and still takes its place ahead of the one with order 5.
        var low = Stacker(order: 1);
        Assert.Equal([low, high], CameraStacker.CameraStackers);
        // Only the base may update the stack; an overlay throws.
        Assert.Throws<InvalidOperationException>(low.UpdateCameraStack);

        baseCamera.Enabled = false;
        Assert.Empty(CameraStacker.CameraStackers);

        static CameraStacker Stacker(int order = 0, bool isBase = false) => SceneObject.Create("Camera").With(new Camera())
            .Add(new CameraStacker { orderInCameraStack = order, isBaseCameraStack = isBase });
    }
}
