using Zindle.Content.Cast;
using Zindle.Content.CutScenes;
using Zindle.Content.Player;
using Zindle.Content.Rooms;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Tests;

/// <summary>The three halls of her fights, each built empty, and what their plans put where.</summary>
public sealed class BossHallTests
{
    /// <summary>Her face, in metres above her feet, at her fight's size.</summary>
    private const float FaceHeight = 4.5f;

    /// <summary>What stops a look: all but the ring that keeps the player back from her, which nothing sees.</summary>
    private static readonly LayerMask Seen = ~LayerMask.Of(Tavrel.Script.GameLayers.Fence);

    public static TheoryData<string> Halls => ["gym", "concert", "lab"];

    private static (HallPlan Plan, Func<IEnumerable<SceneObject>> Empty) Hall(string name) => name switch
    {
        "gym" => (Arena.Plan, Arena.Empty),
        "concert" => (ConcertHall.Plan, ConcertHall.Empty),
        _ => (LabHall.Plan, LabHall.Empty),
    };

    [Theory]
    [MemberData(nameof(Halls))]
    public void Every_pick_up_and_person_stands_on_open_floor_each_pick_up_out_of_reach_of_the_others_and_her_face_in_sight(string name)
    {
        using var world = new TestWorld();
        var (plan, empty) = Hall(name);
        foreach (var root in empty())
            World.Scenes.Active.Add(root);
        world.Step(2);

        Vector3[] pickUps = [.. plan.PickUps];
        foreach (var (place, other) in pickUps.SelectMany((place, i) => pickUps.Skip(i + 1).Select(other => (place, other))))
            Assert.True(Vector3.Distance(place, other) > 2 * PlayerRig.PickUpReach, $"{place} and {other} are both in reach at once");

        // The player, kept back from her, comes within reach of every pick-up along a stretch of the ring, not only at the one point
        // of it that a straight walk finds: one by the ring stands at most a metre and a half inside it.
        foreach (var place in pickUps)
            Assert.True(Vector3.Distance(place.Flat, plan.BossPlace.Flat) > plan.StandOff - 1.5f, $"{place} is hard to reach behind the ring round her");

        // None is in reach where the player starts: found before the HUD is up, its button would never show.
        Assert.All(pickUps, place => Assert.True(Vector3.Distance(place, plan.PlayerStart) > PlayerRig.PickUpReach + 0.3f, $"{place} is in reach of the start"));

        // Nothing solid stands where an item, a heart, a classmate or the player is put, from the knees to above the head.
        foreach (var place in plan.ItemPlaces.Concat(plan.HeartPlaces).Concat(plan.Class.Select(standing => standing.Place)).Append(plan.PlayerStart))
        {
            var clutter = World.Physics.FindWithin(place + Vector3.Up * 0.6f, 0.35f, LayerMask.All).Where(collider => collider.Body is null);
            Assert.True(!clutter.Any(), $"{place} in the {name} is inside the scenery");
        }

        var eye = plan.PlayerStart + Vector3.Up * ClassroomPlan.EyeHeight;
        var face = plan.BossPlace + Vector3.Up * FaceHeight;
        Assert.Null(World.Physics.Cast(new Ray(eye, face - eye), Vector3.Distance(eye, face), Seen));

        // A player who is out watches from high up, clear of the walls, with her face well inside the view and nothing in the way.
        var watcher = new SceneObject("Watcher").At(plan.Spectator.Place).Turned(plan.Spectator.Yaw, plan.Spectator.Pitch);
        Assert.DoesNotContain(World.Physics.FindWithin(watcher.Position, 1, LayerMask.All), collider => collider.Body is null);
        var (toFace, ahead) = (Vector3.Normalize(face - watcher.Position), watcher.Forward);
        Assert.True(Vector3.Dot(toFace, ahead) > MathF.Cos(float.DegreesToRadians(18)), $"from {watcher.Position} her face is {toFace}, the view {ahead}");
        Assert.Null(World.Physics.Cast(new Ray(watcher.Position, face - watcher.Position), Vector3.Distance(watcher.Position, face), Seen));
    }

    [Fact]
    public void Each_hall_has_its_own_plan_and_no_classmate_starts_at_the_players_shoulder()
    {
        HallPlan[] plans = [Arena.Plan, ConcertHall.Plan, LabHall.Plan];
        foreach (var (plan, other) in plans.SelectMany((plan, i) => plans.Skip(i + 1).Select(other => (plan, other))))
        {
            Assert.Empty(plan.Class.Select(standing => standing.Place).Intersect(other.Class.Select(standing => standing.Place)));
            Assert.Empty(plan.PickUps.Intersect(other.PickUps));
        }

        Assert.All(plans, plan => Assert.All(plan.Class, standing =>
            Assert.True(Vector3.Distance(standing.Place.Flat, plan.PlayerStart.Flat) > 1.2f, $"{standing.Place} crowds the player's view")));
    }

    [Fact]
    public void The_music_fight_begins_on_the_music_rooms_stage_with_nothing_of_its_own_but_her()
    {
        using var world = new TestWorld();
        var scene = MusicBossCutScenes.Entry().Instantiate();
        Near.Equal(MusicRoomPlan.TeacherPlace, scene.GetInChildren<Figure>()!.Owner.Position, 0.01f);
        Assert.All(scene.GetAllInChildren<MeshRenderer>(includeInactive: true), mesh =>
            Assert.InRange(Vector3.Distance(mesh.Owner.Position.Flat, MusicRoomPlan.TeacherPlace.Flat), 0, 1.5f));
    }
}
