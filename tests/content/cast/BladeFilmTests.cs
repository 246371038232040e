using Zindle.Content.Cast;
using Zindle.Content.CutScenes;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Tests.Cast;

public class BladeFilmTests
{
    /// <summary>Her middle, from the hips to the neck, as far out as her blouse and skirt reach.</summary>
    private const float Trunk = 0.24f;

    /// <summary>In seconds of the film: when the blade has gone into the board, and when it springs out of it.</summary>
    private const float Stuck = 1.05f, Sprung = 3.4f;

    /// <summary>
    /// The blade flies in, sticks in the board, droops and springs back at her head. At no moment before it gets her does any
    /// part of it lie inside her middle; and while it is stuck in the board, where the camera dwells on it, no part of it is seen
    /// across her chest.
    /// </summary>
    [Fact]
    public void The_spring_back_blade_keeps_out_of_her_until_it_gets_her_on_the_head()
    {
        using var world = new TestWorld(GameCatalog.Create());
        var film = SwiftBladeFilms.SpringBack().Instantiate();
        var (blade, hips, neck) = (film.Find("Blade")!, film.Find(nameof(Bone.Hips))!, film.Find(nameof(Bone.Neck))!);
        var mesh = blade.Require<MeshRenderer>().Mesh;

        for (var time = 0f; time < 3.55f; time += 1 / 60f)
        {
            world.Run(1 / 60f);
            if (!blade.IsActiveInScene)
                continue;

            var (from, to) = (hips.Position, neck.Position);
            var camera = Camera.Current!.Owner.Position;
            foreach (var vertex in mesh.Vertices)
            {
                var at = blade.ToWorld(vertex.Position);
                Assert.True(Distance(at, from, to) > Trunk, $"The blade is inside her at {time:0.00} s");

                // Seen from the camera, the blade is across her chest if the sight line to her chest passes close by a part of it
                // that is nearer than she is.
                var chest = Vector3.Lerp(from, to, 0.75f);
                var sight = (chest - camera).Normalized;
                var ahead = Vector3.Dot(at - camera, sight);
                var aside = (at - camera - sight * ahead).Length();
                var isStuck = time is > Stuck and < Sprung;
                Assert.False(isStuck && ahead < (chest - camera).Length() && aside < Trunk * ahead / (chest - camera).Length(),
                    $"The blade crosses her chest in the picture at {time:0.00} s");
            }
        }
    }

    private static float Distance(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = Scalar.Clamp01(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared());
        return (point - Vector3.Lerp(from, to, along)).Length();
    }
}
