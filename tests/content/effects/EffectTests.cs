using Zindle.Content.Making.Effects;
using Zindle.Engine.Graphics;
using Zindle.Engine.Particles;

namespace Zindle.Content.Tests;

public sealed class EffectTests : IDisposable
{
    private const int MostQuads = 250;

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

        Assert.All(keys.Where(key => World.Assets.Load<Mount>(key).Setting != Setting.Screen), key =>
        {
            var effect = World.Assets.Load<SceneObject>(key).Instantiate().Scaled(World.Assets.Load<Mount>(key).Scale);
            int[] quads = [.. Enumerable.Range(0, 180).Select(_ => QuadsInNextFrame())];
            var player = effect.Require<ParticlePlayer>();
            player.Stop();
            world.RunUntil(() => !player.IsPlaying, within: 3);

            Assert.NotEqual(0, quads[2]);
            Assert.InRange(quads.Max(), 1, MostQuads);
        });

        int QuadsInNextFrame()
        {
            world.Step();
            list.Gather(viewpoint, shadowVolume: null);
            Assert.True(list.Quads.Vertices.ToArray().All(vertex => vertex.Position.Length() < 10), "A particle has strayed.");
            return list.Quads.Vertices.Length / 4;
        }
    }

    [Fact]
    public void No_more_than_two_bursts_pile_up_on_one_spot_and_a_burst_elsewhere_is_left_alone()
    {
        var template = World.Assets.Load<SceneObject>("VFX_Hit");
        var far = Burst(new Vector3(6, 1, 0));
        ParticlePlayer[] pile = [Burst(Vector3.Zero), Burst(new Vector3(0.3f, 0.2f, 0)), Burst(new Vector3(-0.2f, 0, 0.1f))];

        Assert.Equal([false, true, true, true], [.. pile.Append(far).Select(player => player.IsPlaying)]);

        ParticlePlayer Burst(Vector3 at)
        {
            var effect = template.Instantiate();
            effect.Position = at;
            world.Step();
            return effect.Require<ParticlePlayer>();
        }
    }

    [Theory]
    [InlineData("VFX_CorrectAnswer", 0.5f)]
    [InlineData("VFX_Impact", 1)]
    [InlineData("VFX_CoinBurst", 2.5f)]
    public void A_burst_is_over_before_the_game_takes_it_away(string key, float seconds)
    {
        var effect = World.Assets.Load<SceneObject>(key).Require<ParticlePlayer>().Effect;

        Assert.False(effect.Loops);
        Assert.InRange(effect.Duration, 0, seconds);
    }
}
