/*
 * Fires the dove and the bow without aiming first and checks the flight at chosen moments against
 * the durations, heights and delays set on the projectile itself. Choose takes the gun, a wait
 * lets it load, Fire launches, and from then on the expected places are worked out from where the
 * teacher stands.
 */
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.Gun;
using Tavrel.Script.Gameplay.Item.ItemList.Gun.Interface;
using Tavrel.Script.Gameplay.Item.ItemList.Longbow;

namespace Zindle.Content.Tests.Items;

/// <summary>The shots that need no aim: the dove and the arrow find her wherever she is.</summary>
public sealed class FlyingShotTests : ItemFixture
{
    [Fact]
    public void A_dove_flies_over_her_and_then_circles_her_head_wherever_she_walks_until_it_is_recycled()
    {
        var gun = Choose("DoveGun").Require<FireProjectileItem>();
        // Gives the gun time to load, as the next line needs a first projectile to exist.
        game.Run(0.5f);
        var dove = gun.LoadedProjectiles[0].Require<DoveItem>();
        Fire();
        game.Step();
        var arrival = Teacher.Position + Vector3.Up * dove.height;

        game.Run(dove.durationToTeacher - 0.02f);
        Near.Equal(arrival, dove.Owner.Position, 0.1f);
        game.Run(0.3f);
        Assert.True(IsTeacherSuffering);

        // Moves her after the dove has arrived, so the circle has to follow her present position
        // and not the point it flew to.
        Teacher.Position += Vector3.Left;
        game.Run(0.4f);
        var offset = dove.Owner.Position - Teacher.Position;
        Assert.Equal(dove.height * dove.radius, offset.Y, tolerance: 0.01f);
        Assert.Equal(dove.radius, offset.Flat.Length(), tolerance: 0.01f);
        // The cross product of the offset and up is at right angles to the radius, so the dove
        // must look along its circle.
        Near.Equal(Vector3.Cross(offset, Vector3.Up).Normalized, dove.Owner.Forward, 0.01f);

        var recycle = dove.Owner.Require<RecycleItemAfterUse>();
        Assert.InRange(game.RunUntil(() => !dove.Owner.IsActive), recycle.delay - 1.5f, recycle.delay);
    }

    [Fact]
    public void The_bow_hits_her_as_it_shoots_and_its_arrow_climbs_and_comes_down_on_her_twenty_times_the_size()
    {
        var bow = Choose("Longbow");
        var gun = bow.Require<FireProjectileItem>();
        game.RunUntil(() => gun.LoadedProjectiles.Count > 0, within: 1);
        var arrow = gun.LoadedProjectiles[0];
        var flight = arrow.Require<LongbowItemProjectile>();
        var shakes = game.Hear<ShakeCameraSignal>();
        var top = Teacher.Position + Vector3.Up * 20;

        Fire();
        game.Step();
        Assert.True(IsTeacherSuffering);
        Assert.Equal(LongbowFire.LongbowEnd, bow.Require<Animbase>().AnimState);
        Assert.False(bow.Require<LongbowFire>().arrowVisual.IsActive);

        // Looks shortly before the middle of the flight, when the arrow is at most 2 units under
        // its top, and again 0.05 seconds later, when it must already be enlarged and pointing
        // down.
        game.Run(flight.duration / 2 - 0.03f);
        Assert.InRange(arrow.Position.Y, top.Y - 2, top.Y);
        game.Run(0.05f);
        Assert.Equal(new Vector3(20), arrow.LocalScale);
        Near.Equal(Vector3.Down, arrow.Forward, 0.01f);

        game.RunUntil(() => shakes.Count > 0, within: flight.duration);
        // At the shake the arrow's own position is still 10 units above hers.
        Near.Equal(Teacher.Position + Vector3.Up * 10, arrow.Position, 0.05f);
        Assert.Single(shakes);
        Assert.InRange(game.RunUntil(() => !arrow.IsActive), flight.TimeToRecycle, flight.TimeToRecycle + 0.3f);
    }
}
