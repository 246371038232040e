/*
 * Takes guns from the hand through firing, hitting and being put away, and checks that a second
 * use starts clean. Choose selects a gun, LookAt aims it and waits for the hand to settle, and
 * Fire sends the button signal, after which the tests step the game until rage, shots or the gun's
 * own activity change. Guns and shots come back as the same objects, so several tests use one
 * twice to catch state left over from the first time.
 */
using Hollin.Assets;
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.Gun;
using Tavrel.Script.Gameplay.Item.ItemList.Harpoon;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;
using Zindle.Engine.Input;
using Zindle.Engine.Navigation;

namespace Zindle.Content.Tests.Items;

public sealed class GunTests : ItemFixture
{
    public static TheoryData<string> Guns { get; } =
        ["SpudGun", "ChickGun", "DoveGun", "Longbow", "ElectricGun", "Harpoon", "WizardStaff", "PortalGun", "BuzzGun"];

    private Vector3 Chest => Teacher.Position + Vector3.Up * 1.1f;

    private NormalModeBalanceRecord Balance => game.Get<NormalModeBalanceBlueprint>()[Saved.GetCurrentGameDifficult()];

    [Theory]
    [MemberData(nameof(Guns))]
    public void A_gun_used_twice_on_her_rages_her_each_time_and_leaves_nothing_about(string name)
    {
        // Expected rage is the row's value times the item multiplier of the current difficulty, so
        // a row of 10 with a multiplier of 1.5 would give 15 for each use.
        var rage = RowOf(name).Rage * Balance.itemDamageMutiplier;
        for (var use = 1; use <= 2; use++)
        {
            var gun = Choose(name);
            LookAt(Chest);
            // Read afresh for each use, since the rage of the first use stays on the meter.
            var before = Rage;
            Fire();

            game.RunUntil(() => Rage > before, within: 4);
            Assert.Equal(before + rage, Rage, tolerance: 0.01f);
            // Dismissed stands first because it acts as well as answers: it has to run on every
            // check, or a screen that stops the lesson would keep the other conditions from coming
            // true.
            game.RunUntil(() => Dismissed() && !IsTeacherSuffering && !gun.IsActive, within: 15);
            game.RunUntil(() => !ShotsAbout().Any(), within: 8);
            game.RunUntil(() => Teacher.LocalScale == Vector3.One, within: 1);
            Assert.True(Teacher.Require<Agent>().Enabled);
        }
    }

    [Theory]
    [InlineData("SpudGun", 0, 0.25f)]
    [InlineData("ChickGun", 0.35f, 0.5f)]
    public void Shots_go_one_after_another_after_the_fire_clip_and_the_delay(string name, float first, float gap)
    {
        var gun = Choose(name).Require<FireProjectileItem>();
        LookAt(Chest);
        // Waits for a full magazine so that loading time does not slip into the measured delays.
        game.RunUntil(() => gun.LoadedProjectiles.Count == gun.Magazine, within: 1);
        var shotsAt = new List<double>();
        var clipLeft = new List<float>();
        gun.AfterUseAction += () =>
        {
            shotsAt.Add(Time.Now);
            // Matches only while the chicken gun's fire state is playing, so the list stays empty
            // for a gun without it.
            if (gun.Owner.Get<Animator>() is { State: ChickenGunFire.ChickGunAnimFireTrigger, Playing: { } clip })
                clipLeft.Add(clip.Clip.Length - clip.Elapsed);
        };

        var firedAt = Time.Now;
        Fire();
        // The gun leaves the player only after the last shot, its delay, the time it stays shown
        // and the time the hand takes to lower it. The sum asserted below follows that order.
        var took = game.RunUntil(() => !gun.Owner.IsWithin(Player), within: 5);

        Assert.Equal(gun.Magazine, shotsAt.Count);
        Assert.Equal(first, shotsAt[0] - firedAt, tolerance: 0.06);
        // Pairs each shot with the one after it: shots at 0, 0.25 and 0.5 give two gaps of 0.25.
        Assert.All(shotsAt.Zip(shotsAt.Skip(1)), pair => Assert.Equal(gap, pair.Second - pair.First, tolerance: 0.06));
        Assert.Equal(shotsAt[^1] - firedAt + gun.DelayTime + DropItemAfterUse.ShownSeconds + ItemHolderHandler.RaiseSeconds, took, tolerance: 0.06);

        // Each shot winds its own clip, and leaves a second before that clip's end.
        if (gun.Owner.Get<ChickenGunFire>() is not null)
        {
            Assert.Equal(gun.Magazine, clipLeft.Count);
            Assert.All(clipLeft, left => Assert.Equal(1, left, tolerance: 0.06f));
        }
    }

    [Fact]
    public void A_gun_fired_the_moment_it_is_taken_fires_its_whole_magazine_and_never_a_spent_shot_again()
    {
        var gun = Choose("SpudGun").Require<FireProjectileItem>();
        // No step has run since the gun was chosen, so nothing is loaded and the use itself has to
        // wait for its magazine.
        Assert.Empty(gun.LoadedProjectiles);

        game.Finish(UsedByPlayer(gun.Owner).UseItem(Player));
        var first = ShotsOut(gun);
        Assert.Equal(gun.Magazine, first.Count);
        Assert.Empty(gun.LoadedProjectiles);

        game.Finish(gun.UseItem(Player));
        // Leaving out the first round must still leave a full magazine. A spent shot fired again
        // would be removed by Except and make the count too low.
        Assert.Equal(gun.Magazine, ShotsOut(gun).Except(first).Count());
        Assert.All(first, shot => Assert.True(shot.IsActiveInScene));
    }

    /// <param name="fired">Shots before the gun is put away: one, between its shots; none, while it winds up for its first.</param>
    [Theory]
    [InlineData("SpudGun", 1)]
    [InlineData("ChickGun", 0)]
    public void A_gun_put_away_in_the_middle_of_its_use_fires_no_more_and_its_next_loading_takes_back_what_it_kept(string name, int fired)
    {
        var gun = Choose(name).Require<FireProjectileItem>();
        LookAt(Chest);
        var shots = 0;
        gun.AfterUseAction += () => shots++;

        Fire();
        // With zero shots expected this holds at once, so the gun is put away three steps into its
        // wind-up. With one, it is put away three steps after the first shot.
        game.RunUntil(() => shots == fired, within: 1);
        game.Step(3);
        Choose("PaperBall");
        Assert.False(gun.Owner.IsActive);
        // Far longer than the gap between shots of either gun, so a shot still pending would have
        // shown itself.
        game.Run(4);
        Assert.Equal(fired, shots);
        Assert.Empty(ShotsAbout());

        Assert.Same(gun.Owner, Choose(name));
        game.Run(0.5f);
        Assert.Equal(gun.Magazine, gun.LoadedProjectiles.Count);
        // Counts what the pool has out. Leftovers from the interrupted use that were not taken
        // back would push this above one magazine.
        Assert.Equal(gun.Magazine, gun.Projectile.CountSpawned());
    }

    [Fact]
    public void The_harpoon_throws_its_spear_which_reels_back_in_a_second_and_then_the_gun_is_put_down_and_sinks_away()
    {
        var gun = Choose("Harpoon").Require<HarpoonFire>();
        LookAt(Chest);
        var holder = gun.Owner.Require<ItemHolderHandler>();
        // How far the held gun sits from its nominal place, measured once the hand is steady. The
        // same offset is expected at the lowered position later on.
        var heldIn = gun.Owner.LocalPosition - holder.equipPos.localPosition;
        var spear = gun.SourceProjectile;
        var harpoon = spear.Require<HarpoonItem>();
        var (started, done) = (false, false);
        harpoon.OnHarpoonStartMoveBack += () => started = true;
        harpoon.OnHarpoonDoneMoveBack += () => done = true;

        Fire();
        game.RunUntil(() => spear.Require<ThrowableItem>().IsFlying, within: 0.5f);
        game.RunUntil(() => started, within: 2);
        Assert.True(IsTeacherSuffering);
        // Read on the step where the reeling begins, as the start of the straight path back to
        // endPoint.
        var landed = spear.LocalPosition;
        game.Run(0.5f);
        // The way back takes one second at an even pace, so after half a second the spear is
        // midway, and the wait below should take the other half.
        Near.Equal(Vector3.Lerp(landed, harpoon.endPoint, 0.5f), spear.LocalPosition, 0.05f);

        Assert.Equal(0.5f, game.RunUntil(() => done), tolerance: 0.05f);
        Near.Equal(harpoon.endPoint, spear.LocalPosition);
        Assert.True(spear.IsWithin(gun.Owner));

        // Put down out of view in the hand first, then let go of; the hand holds it as far in, off the fire button, going down as it did held.
        Near.Equal(holder.beginPos.localPosition + heldIn, LastPlaceInHand(gun.Owner, within: 0.5f), 0.01f);
        Assert.Equal(2, game.RunUntil(() => !gun.Owner.IsActive), tolerance: 0.05f);
        Assert.Equal(-10, gun.Owner.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void The_beam_follows_her_while_the_gun_is_out_and_is_off_when_it_is_taken_again()
    {
        var gun = Choose("BuzzGun").Require<FireLaserItem>();
        LookAt(Chest);
        Fire();
        game.Step(2);

        Assert.True(gun.LaserBeam.Owner.IsActiveInScene);
        // Moves her without aiming again, so the end of the beam has to come from her new position
        // and not from the line of sight.
        Teacher.Position += Vector3.Right * 0.5f;
        game.Step();
        foreach (var line in (LineRenderer[])[gun.LaserBeam, gun.LaseGrow])
        {
            Near.Equal(gun.PointStart.Position, line.Points[0], 0.02f);
            Near.Equal(Teacher.Position + Vector3.Up * gun.height, line.Points[1]);
        }

        // Both must be over before the gun is taken again, so that a beam left on could only come
        // from the earlier use.
        game.RunUntil(() => !gun.Owner.IsActive && !IsTeacherSuffering, within: 10);
        Assert.Same(gun.Owner, Choose("BuzzGun"));
        game.Run(0.5f);
        Assert.False(gun.LaserBeam.Owner.IsActive);
        Assert.False(gun.IsUsing);
    }

    /// <summary>Turns down what a milestone of her rage brings up, which stops the lesson meanwhile.</summary>
    private bool Dismissed()
    {
        if (game.TopScreen is Gameplay1ScreenPresenter)
            return true;

        // Reports false even after the key press. The next check looks at the top screen again,
        // and presses once more if another is in the way.
        game.Press(Key.Escape);
        return false;
    }

    /// <summary>
    /// Goes by activity in the scene, so a shot kept inside a gun that has been put away does not
    /// count as lying about.
    /// </summary>
    private static IEnumerable<SceneObject> ShotsAbout() =>
        ((IEnumerable<Component>)World.Live<ThrowableItemProjectile>().ToArray())
        .Concat(World.Live<DoveItemProjectile>().ToArray())
        .Concat(World.Live<LongbowItemProjectile>().ToArray())
        .Select(shot => shot.Owner).Where(shot => shot.IsActiveInScene);

    /// <summary>
    /// Loaded shots are active too while the gun is held, so those still within the gun are left
    /// out and only fired ones remain.
    /// </summary>
    private static List<SceneObject> ShotsOut(FireProjectileItem gun) =>
    [
        .. World.Live<ThrowableItemProjectile>().ToArray().Select(shot => shot.Owner)
            .Where(shot => shot.IsActiveInScene && !shot.IsWithin(gun.Owner)),
    ];
}
