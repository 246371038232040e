/*
 * Tests the catalog's particle effects, and the arithmetic that sizes and moves bursts and numbers
 * on the screen. xUnit makes a new instance for each test case, so each has its own catalog and
 * TestWorld, and no effect plays on into another case. The effect tests advance the world with
 * Step or RunUntil; the others only compare numbers.
 */
using Zindle.Content.Effects;
using Zindle.Content.Making.Effects;
using Zindle.Engine.Graphics;
using Zindle.Engine.Particles;

namespace Zindle.Content.Tests;

public sealed class EffectTests : IDisposable
{
    private const int MostQuads = 250;

    /// <summary>
    /// Field initializers run before the constructor's body, so the catalog is there when the world
    /// is made from it.
    /// </summary>
    private readonly Catalog catalog = GameCatalog.Create();
    private readonly TestWorld world;

    public EffectTests() => world = new TestWorld(catalog);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_effect_in_the_world_shows_soon_stays_within_its_budget_and_ends_when_stopped()
    {
        var viewpoint = new Viewpoint(SceneObject.Create("Camera").At(0, 1.5f, -5).Add<Camera>(), aspect: 1);
        var list = new DrawList();
        var keys = catalog.Labelled(Labels.Effect).Select(entry => entry.Key);

        // Assert.All goes on after a failure and reports all the failing keys together. Effects
        // set on the screen are left out.
        Assert.All(keys.Where(key => World.Assets.Load<Mount>(key).Setting != Setting.Screen), key =>
        {
            var effect = World.Assets.Load<SceneObject>(key).Instantiate().Scaled(World.Assets.Load<Mount>(key).Scale);
            // The collection expression runs all 180 frames at once, so the effect has been seen
            // for that long before it is stopped below.
            int[] quads = [.. Enumerable.Range(0, 180).Select(_ => QuadsInNextFrame())];
            var player = effect.Require<ParticlePlayer>();
            player.Stop();
            // Waiting for the end also keeps this effect's quads out of the next one's count,
            // because the world and the draw list are shared.
            world.RunUntil(() => !player.IsPlaying, within: 3);

            // Index 2 is the third frame, by which something must be drawn.
            Assert.NotEqual(0, quads[2]);
            Assert.InRange(quads.Max(), 1, MostQuads);
        });

        int QuadsInNextFrame()
        {
            world.Step();
            list.Gather(viewpoint, shadowVolume: null);
            Assert.True(list.Quads.Vertices.ToArray().All(vertex => vertex.Position.Length() < 10), "A particle has strayed.");
            // A quad has four vertices, so the budget of 250 quads is reached at 1000 vertices.
            return list.Quads.Vertices.Length / 4;
        }
    }

    [Fact]
    public void No_more_than_two_bursts_pile_up_on_one_spot_and_a_burst_elsewhere_is_left_alone()
    {
        var template = World.Assets.Load<SceneObject>("VFX_Hit");
        var far = Burst(new Vector3(6, 1, 0));
        // The order matters: each burst is made one step after the one before, so the first of the
        // pile is its oldest.
        ParticlePlayer[] pile = [Burst(Vector3.Zero), Burst(new Vector3(0.3f, 0.2f, 0)), Burst(new Vector3(-0.2f, 0, 0.1f))];

        // Only the oldest of the pile has given way. The far burst was made before all of them and
        // still plays, which shows that nearness decides and not age alone.
        Assert.Equal([false, true, true, true], [.. pile.Append(far).Select(player => player.IsPlaying)]);

        ParticlePlayer Burst(Vector3 at)
        {
            var effect = template.Instantiate();
            effect.Position = at;
            // The position must be set before this step, or the burst would spend its first frame
            // at the template's place.
            world.Step();
            return effect.Require<ParticlePlayer>();
        }
    }

    [Theory]
    [InlineData(0.8f, 0.9f)]
    [InlineData(1.5f, 0.9f)]
    [InlineData(3, 1.9f)]
    public void A_burst_close_to_the_camera_shrinks_to_its_share_of_the_picture_and_a_far_one_grows_to_be_read(float ahead, float reach)
    {
        var kept = Framing.Shrink(ahead, reach, fieldOfView: 60);
        // The height seen at a distance is twice the distance times the tangent of half the field
        // of view. At 0.8 that is about 0.92, so a burst reaching 0.9 each way would be 1.8 high,
        // almost twice the picture.
        var pictureHeight = 2 * ahead * MathF.Tan(float.DegreesToRadians(30));

        Assert.InRange(2 * reach * kept / pictureHeight, 0, Framing.MostOfPicture + 1e-4f);

        var far = Framing.Shrink(ahead: 14, reach, fieldOfView: 60);
        var farPicture = 2 * 14 * MathF.Tan(float.DegreesToRadians(30));
        Assert.InRange(far, 1, Framing.MostGrowth);
        // At 14 the picture is about 16.2 high. The burst must fill its least share of that,
        // unless the limit on growth stops it first.
        Assert.True(far == Framing.MostGrowth || 2 * reach * far / farPicture >= Framing.LeastOfPicture - 1e-4f, $"grown by {far}");
        Assert.Equal(Framing.MostGrowth, Framing.Shrink(ahead: 60, reach, fieldOfView: 60));
    }

    [Fact]
    public void A_burst_over_her_face_goes_out_to_the_side_it_is_on_and_one_beside_it_stays()
    {
        var (face, right, up) = (new Vector3(0, 1.7f, 0), Vector3.Right, Vector3.Up);

        // The small offsets, 0.05 to the right and 0.1 to the left, decide the side to which each
        // burst must go.
        var onTheNose = Framing.Beside(face + new Vector3(0.05f, -0.1f, 0), face, faceRadius: 0.24f, reach: 0.6f, right, up);
        var onTheLeftCheek = Framing.Beside(face - new Vector3(0.1f, 0, 0), face, faceRadius: 0.24f, reach: 0.6f, right, up);
        var aside = face + new Vector3(1.2f, 0, 0);

        // The least distance is 0.24 + 0.36 = 0.6 from the middle of the face, so the edge of the
        // burst may still overlap it.
        Assert.True(onTheNose.X - face.X >= 0.24f + 0.6f * 0.6f);
        Assert.True(face.X - onTheLeftCheek.X >= 0.24f + 0.6f * 0.6f);
        // At 1.2 it is already further out than face and reach together, 0.84, and must come back
        // unchanged.
        Assert.Equal(aside, Framing.Beside(aside, face, faceRadius: 0.24f, reach: 0.6f, right, up));
    }

    [Fact]
    public void A_word_let_down_onto_a_towering_boss_goes_out_beside_her_arms_at_that_height_and_one_clear_of_her_stays()
    {
        // She is two and a half times her everyday size: her face is 0.6 m round, her feet 7 m below it.
        var (face, right, up) = (new Vector3(0, 8, -6), Vector3.Right, Vector3.Up);
        const float Radius = 0.6f, Feet = -7, Reach = 1;

        var onHerChest = Framing.BesideHerArms(face + new Vector3(0.3f, -1.2f, 0), face, Radius, Feet, Reach, right, up);
        var onHerLeftSleeve = Framing.BesideHerArms(face + new Vector3(-0.5f, -1, 0), face, Radius, Feet, Reach, right, up);
        // The bound of 1.5 is two and a half face radii, measured sideways from the middle of the
        // face.
        Assert.True(onHerChest.X - face.X > 1.5f, $"on her chest, it went to {onHerChest}");
        Assert.True(face.X - onHerLeftSleeve.X > 1.5f, $"on her left sleeve, it went to {onHerLeftSleeve}");
        // The word may move only sideways: it started 1.2 below the face and must still be there.
        Assert.Equal(face.Y - 1.2f, onHerChest.Y, 0.001f);

        // Three ways to be clear: 3 to the side, above the middle of the face, and half a metre
        // below the feet.
        foreach (var clear in new[] { face + new Vector3(3, -1, 0), face + new Vector3(0.2f, 0.3f, 0), face + new Vector3(0, -7.5f, 0) })
            Assert.Equal(clear, Framing.BesideHerArms(clear, face, Radius, Feet, Reach, right, up));
    }

    /// <summary>
    /// The edge called top lies 60 from the middle and shows by its side which way the screen
    /// counts. For 880 and 940, 1080 - 940 = 140, and 216 - 140 = 76, as in the second case. For
    /// -260 the sum would be 476, which is cut to 320.
    /// </summary>
    [Theory]
    [InlineData(300, 240, 0)] // well below the strip, on a screen that counts downwards
    [InlineData(200, 140, 76)] // its top 76 pixels into a strip that ends at 216
    [InlineData(-200, -260, 320)] // far up in it: let down no more than its most
    [InlineData(880, 940, 76)] // the same as the second, on a screen that counts upwards
    public void A_rising_number_is_let_down_by_as_much_as_it_would_go_under_the_hud(float middle, float top, float drop) =>
        Assert.Equal(drop, Zindle.Content.Views.UnderTheHud.Drop(middle, top, halfHeight: 60, screenHeight: 1080), 0.5f);

    [Theory]
    [InlineData("VFX_CorrectAnswer", 0.5f)]
    [InlineData("VFX_Impact", 1)]
    [InlineData("VFX_CoinBurst", 2.5f)]
    public void A_burst_is_over_before_the_game_takes_it_away(string key, float seconds)
    {
        // Reads the effect from the template itself, so nothing has to be played. A looping effect
        // would have no end to compare, which is why that is ruled out first.
        var effect = World.Assets.Load<SceneObject>(key).Require<ParticlePlayer>().Effect;

        Assert.False(effect.Loops);
        Assert.InRange(effect.Duration, 0, seconds);
    }
}
