/*
 * Checks the components that animate materials: ShaderControllerAutoAnim, which drives shader
 * properties of an image, and VantorStudioAnimateTexture, which scrolls or flips the texture of a
 * renderer, along with the shader switch of VantorStudio. The helpers Shining and Animated build
 * an object with the parts under test and return the component to look at. Faults are read from
 * the world's log, where warnings stay but errors are taken out by TakeErrors. The catalog is
 * handed to the world at construction and may be filled later.
 */
using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;
using Zindle.Visuals;
using static Zindle.Engine.Widgets.ImageMaterial;

namespace Zindle.Tests.Visuals;

public sealed class AnimatedMaterialTests : IDisposable
{
    private readonly Catalog catalog = new();
    private readonly TestWorld world;

    public AnimatedMaterialTests() => world = new TestWorld(catalog);

    private IEnumerable<string> Warnings => world.Log.Where(entry => entry.Severity == LogSeverity.Warning).Select(entry => entry.Message);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_shine_swings_in_a_pause_and_fades_its_image_without_allocating()
    {
        Time.Scale = 0;
        // Half a second at speed pi is a quarter turn, where a sine peaks, hence 0.6 below. The
        // frames measured for allocation carry it on to the other end, 0.2, which the image's
        // alpha must show as well.
        var swing = new ShaderProperty { propertyName = ShineLocation, minValue = 0.2f, maxValue = 0.6f, speed = MathF.PI };
        var image = Shining(swing).SourceImage!;

        world.Run(0.5f);
        Assert.Equal(0.6f, image.Material![ShineLocation], tolerance: 0.001f);
        Assert.Equal(0, world.BytesAllocatedIn(frames: 60));
        Assert.Equal(0.2f, image.Alpha, tolerance: 0.001f);
    }

    [Fact]
    public void A_value_set_by_hand_is_kept_in_its_range_and_pushed_only_when_it_changes()
    {
        // The limits are given the wrong way round on purpose: 1 must still be cut to 0.8, and
        // later 0 raised to 0.2.
        var shine = Shining(new ShaderProperty { propertyName = ShineWidth, value = 1, minValue = 0.8f, maxValue = 0.2f });
        var material = shine.material!;
        world.Step();
        Assert.Equal(0.8f, material[ShineWidth]);

        // Written past the controller, this survives the step because the property's own value has
        // not changed since it was last pushed.
        material[ShineWidth] = 0.5f;
        world.Step();
        Assert.Equal(0.5f, material[ShineWidth]);

        shine.shaderProperties[0]!.value = 0;
        world.Step();
        Assert.Equal(0.2f, material[ShineWidth]);

        // No step follows, so this call must reach both the material and the alpha at once, and 7
        // is cut to 0.8.
        shine.SetPropertyValue(ShineWidth, 7);
        Assert.Equal((0.8f, 0.8f), (material[ShineWidth], shine.SourceImage!.Alpha));
    }

    [Fact]
    public void Faulty_entries_are_reported_and_passed_over()
    {
        // Three faulty entries: a null, one without a name and one the shader lacks. The warning
        // about _Rain comes first in the list because it is raised here, before any frame runs.
        Shining(null, new(), new() { propertyName = "_Fog", speed = 1 }).SetPropertyValue("_Rain", 1);
        SceneObject.Create("Bare").With(new ShaderControllerAutoAnim());
        // The renderer has a single material, so index 1 is out of range.
        Animated(Material.Matte, new() { matIndex = 1, speed = Vector2.One });
        world.Run(0.1f);

        Assert.Equal(
            [
                "Property _Rain not found in ShaderController", "Found null ShaderProperty in list!",
                "Shader property has empty name!", "Shader does not have property: _Fog",
            ],
            Warnings);
        Assert.Equal(
            ["SourceImage or Material not assigned in ShaderController", "VantorStudio: Invalid material index 1"], world.TakeErrors());
    }

    [Theory]
    [InlineData(false, false, -0.75f)]
    [InlineData(true, false, -1.75f)]
    [InlineData(false, true, 0.25f)]
    public void A_texture_scrolls_on_from_its_own_offset(bool isTriplanar, bool pingPong, float expected)
    {
        var material = new Material { TextureOffset = new(0.25f, 0), Shader = new Shader { IsTriplanar = isTriplanar } };
        var renderer = Animated(material, new() { speed = new(-1, 0), pingPong = pingPong, frequency = MathF.PI });
        world.Run(1);

        Assert.Equal(0, world.BytesAllocatedIn(frames: 60));
        // Without the starting 0.25 the texture has moved by -1, -2 and 0: a triplanar shader
        // scrolls twice as far as a plain one, and the ping-pong is back where it began.
        Near.Equal(new Vector2(expected, 0), renderer.TextureOffset!.Value);
    }

    [Fact]
    public void A_long_frame_flips_several_pictures_and_keeps_the_time_left_over()
    {
        Texture[] frames = [new(1, 1), new(1, 1), new(1, 1), new(1, 1)];
        var renderer = Animated(Material.Matte, new() { frames = frames, FPS = 20 });

        // At 20 pictures a second each lasts 0.05 seconds, so 0.175 makes three flips and leaves
        // 0.025. With the next 0.03 that is 0.055, enough for a fourth flip, which wraps round to
        // the first picture.
        World.Step(0.175f);
        Assert.Same(frames[3], renderer.Material.Texture);
        World.Step(0.03f);
        Assert.Same(frames[0], renderer.Material.Texture);
    }

    [Fact]
    public void The_studio_set_falls_back_and_returns_as_one()
    {
        // With the standard shader absent the answer is false plus a warning. The miss must not be
        // remembered, since the shaders added below have to be found.
        Assert.False(VantorStudio.IsFallbackShader());
        Assert.Equal(["VantorStudio: Cannot find VantorStudio/Standard"], Warnings);

        var triplanar = new Shader();
        catalog.Add(VantorStudio.Standard, () => new Shader()).Add(VantorStudio.Triplanar, () => triplanar);
        Assert.False(VantorStudio.IsFallbackShader());
        VantorStudio.SetFallbackShader();
        // Both shaders must switch together, so the triplanar one is kept in a variable to be
        // looked at directly.
        Assert.True(VantorStudio.IsFallbackShader() && triplanar.IsReduced);
        VantorStudio.SetNormalShader();
        Assert.False(VantorStudio.IsFallbackShader() || triplanar.IsReduced);
    }

    private static ShaderControllerAutoAnim Shining(params List<ShaderProperty?> properties)
    {
        var image = new Image { Material = new ImageMaterial() };
        var shine = new ShaderControllerAutoAnim { SourceImage = image, material = image.Material, shaderProperties = properties };
        // The parts are set up in full before the object is instantiated, and the controller
        // returned is the one found on the instantiated object.
        return new SceneObject("Image").With(image, shine).Instantiate().Require<ShaderControllerAutoAnim>();
    }

    private static MeshRenderer Animated(Material material, VantorStudioAnimateTexture.AnimatedTexture entry) => new SceneObject("Model")
        .With(new MeshRenderer { Material = material }, new VantorStudioAnimateTexture { texturesToAnimate = [entry] })
        .Instantiate().Require<MeshRenderer>();
}
