/*
 * Checks that a cut scene moves its figure, prop and camera by one script, and starts that script
 * again when its object is switched off and on. The scene is built once and played twice in a
 * small test world. Positions are sampled at 1.5 and 4.5 seconds of a four-second scene, so the
 * second sample shows what stays after the end.
 */
using Zindle.Content.Cast;
using Zindle.Content.Making.Motion;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Tests.Making;

public class CutSceneTests
{
    private static readonly Framing Wide = new(new(0, 1, 5), Vector3.Zero), Close = new(new(0, 1, 1), Vector3.Zero);

    [Fact]
    public void A_scene_plays_its_script_and_plays_it_afresh_when_it_is_reused()
    {
        using var world = new TestWorld();
        var hops = 0;
        var hop = Act.From(new Pose()).To(new Pose { Place = Vector3.Up }, 0.5f).Calling<Figure>(_ => hops++).LoopBack("Hop", 0.5f);
        var crouch = Act.From(new Pose { Place = Vector3.Down }).Hold(1).Once("Crouch");
        var prop = new SceneObject("Ball").At(1, 0, 0);
        var scene = new CutScene("Gag", 4)
            .Plays(Figures.Teacher(), (0, hop), (2.2f, crouch))
            .Moves(prop, Route.From(Spot.Rest).Wait(1).To(Vector3.Forward * 2, 1, Ease.Linear, arc: 1)).Shows(prop, from: 1, until: 2)
            .Shot(0, Wide, Close, Ease.Linear).Shot(3, Wide, Wide)
            .Build().Instantiate();
        var (ball, root) = (scene.Find("Ball")!, scene.Find(nameof(Bone.Root))!);

        for (var playing = 1; playing <= 2; playing++)
        {
            Assert.False(ball.IsActive);
            world.Run(1.5f);
            Assert.True(ball.IsActive);
            // The ball rests at (1, 0, 0), waits one second and then travels for one. At 1.5
            // seconds it is halfway, one unit forward and at the top of its arc.
            Near.Equal(new Vector3(1, 1, 1), ball.Position);
            Near.Equal(Vector3.Up, root.Position);
            // The first shot goes from z = 5 to z = 1 until the next begins at 3 seconds, so
            // halfway it stands at 3.
            Near.Equal(new Vector3(0, 1, 3), Camera.Current!.Owner.Position);

            world.Run(3);
            Near.Equal(Vector3.Down, root.Position);
            Near.Equal(Wide.From, Camera.Current.Owner.Position);
            // The hop takes a second and calls at its top, at 0.5 and 1.5 seconds. The crouch at
            // 2.2 comes before a third call.
            Assert.Equal(2 * playing, hops);

            scene.IsActive = false;
            Assert.Null(Camera.Current);
            scene.IsActive = true;
        }
    }

    [Fact]
    public void Two_objects_of_one_name_are_refused() => Assert.Throws<ArgumentException>(() =>
        new CutScene("Gag", 1).Shows(new SceneObject("Ball")).Shows(new SceneObject("Ball")));
}
