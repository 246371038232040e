/*
 * Tests items with an effect of their own: tricks from the shop, the blade with its films, and
 * runners that chase the teacher. Shop items are chosen by name and fired or applied directly,
 * while runners are put together here from components, with Duck and Runner making templates and
 * Sent hatching a copy through an egg. The tests then run the game and read her rage, her effect
 * behaviour, the sounds playing and the positions. Rage is compared with the item's row times the
 * balance multiplier, and cools with time, so it is checked as soon as it rises.
 */
using Hollin.Assets;
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemEffect;
using Tavrel.Script.Gameplay.Item.ItemList.ChaseTarget;
using Tavrel.Script.Gameplay.Item.ItemList.Gun;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Tavrel.Script.Gameplay.Item.ItemList.SwiftBladeItem;
using Zindle.Engine.Audio;
using Zindle.Engine.Navigation;
using Zindle.Engine.Physics;

namespace Zindle.Content.Tests.Items;

public sealed class TrickTests : ItemFixture
{
    /// <summary>Any row will do for a runner that is not for sale: this one's effect is short.</summary>
    private const string RunnerRow = "Eraser";

    /// <summary>
    /// She counts as under an effect for as long as the behaviour holds an action to run
    /// afterwards. The behaviour itself has to exist on her, or this throws.
    /// </summary>
    private bool IsTeacherUnderEffect =>
        Teacher.Require<BotBehaviourController>().GetBehaviour<BotDoEffectBehaviour>()!.AfterEffectAction is not null;

    private NormalModeBalanceRecord Balance => game.Get<NormalModeBalanceBlueprint>()[Saved.GetCurrentGameDifficult()];

    private Vector3 Exit => game.Get<OutsideClassRoomPoint>().Owner.Position;

    public static TheoryData<string> Tricks { get; } = ["SwiftBlade", "PeelBomb", "SpiderWeb", "Firebrew", "DiscoBall", "FireBall", "DuckEgg", "Mouse"];

    private static bool IsPlaying(string sound) =>
        World.Live<AudioSource>().ToArray().Any(source => source.IsPlaying && source.Clip?.Name == sound);

    [Theory]
    [MemberData(nameof(Tricks))]
    public void A_trick_used_at_her_raises_her_rage_by_its_row_once_and_leaves_her_and_the_room_as_they_were(string name)
    {
        var item = Choose(name);
        LookAt(Teacher.Position + Vector3.Up * 1.1f);
        Fire();
        game.RunUntil(() => Rage > 0, within: 12);
        // The value is kept at the moment of the hit. Later readings may only be lower, so a
        // second hit from the same trick would show up in the range check below.
        var rage = Rage;
        Assert.Equal(RowOf(name).Rage * Balance.itemDamageMutiplier, rage, tolerance: 0.01f);

        game.RunUntil(() => !IsTeacherUnderEffect && !IsAbout(name), within: 40);
        Assert.InRange(Rage, 0, rage);
        // The used item may be out of the scene or still in the hand, but not lying about anywhere
        // else.
        Assert.False(item.IsActiveInScene && item != Hand.CurrentItem);
        Assert.Equal(Vector3.One, Teacher.LocalScale);
        Assert.InRange(Teacher.Position.Y, -0.02f, 0.02f);
        Assert.False(Teacher.Require<BotBehaviourController>().IsDoing<BotDoEffectBehaviour>());
    }

    [Theory]
    [InlineData("DiscoBall", "VFX_Disco_Ball_Effect", "VFX_Disco_Ball_Effect")]
    [InlineData("FireBall", "VFX_Burning", "VFX_Singed")]
    public void A_group_trick_gets_the_whole_class_to_disco_music_and_the_lesson_music_comes_back_after(string name, string hers, string classmates)
    {
        HitTeacherWith(name);
        game.Step(2);

        Assert.True(IsPlaying(ConstSoundName.SfxDiscoLight));
        var shown = EffectsShowing().ToList();
        var students = game.Get<StudentTrollManager>().StudentTrollHandlers.Count;
        // Teacher and class may share one effect name, and then the counts run together. With ten
        // students the disco ball shows eleven of the same effect, and the next line takes hers
        // off again to get ten. The fire ball shows one of hers and ten of theirs.
        Assert.Equal(hers == classmates ? 1 + students : 1, shown.Count(effect => effect == hers));
        Assert.Equal(students, shown.Count(effect => effect == classmates) - (hers == classmates ? 1 : 0));
        game.RunUntil(() => !IsTeacherUnderEffect, within: 15);
        game.Step(2);
        Assert.True(IsPlaying(ConstSoundName.BGMAmbient));
    }

    [Theory]
    [InlineData(ModeType.Monday, "CutScene_Weapon_Swiftblade_Teach_1")]
    [InlineData(ModeType.Tuesday, "CutScene_Weapon_Swiftblade_Teach_2")]
    [InlineData(ModeType.Wednesday, null)]
    public void The_first_row_for_the_day_names_the_blades_film(ModeType day, string? film)
    {
        // Monday is listed twice on purpose: the first row must win, which gives film 1 and not
        // film 3. Wednesday has no row, and the name is then null.
        var names = CopyOf(Gadget(new GetCutSceneNameBySwiftBladeItem
        {
            listCutSceneByBladeName =
            [
                new(ModeType.Monday, CutSceneName.CutScene_Weapon_Swiftblade_Teach_1),
                new(ModeType.Tuesday, CutSceneName.CutScene_Weapon_Swiftblade_Teach_2),
                new(ModeType.Monday, CutSceneName.CutScene_Weapon_Swiftblade_Teach_3),
            ],
        }));
        Saved.ModeType = day;

        Assert.Equal(film, names.Require<GetCutSceneNameBySwiftBladeItem>().GetName());
    }

    [Fact]
    public void Every_third_hit_of_one_blade_plays_the_days_film_and_a_day_without_one_plays_none()
    {
        var asked = game.Hear<SwiftBladeSignal>();
        var films = Teacher.Require<CutSceneHandler>();
        var blade = UsedByPlayer(Choose("SwiftBlade"));
        var effect = blade.Owner.Require<MakeTargetCutSceneItemEffect>();

        var student = game.Get<StudentTrollManager>().StudentTrollHandlers[0].Owner;
        Assert.True(blade.ApplyEffectToTarget(student));
        // A refused hit must not count as a use. That is why TimeUse stands at 2 further down,
        // although the blade has been applied three times.
        Assert.False(blade.ApplyEffectToTarget(student), "the student is still under the first hit");
        game.Run(0.5f);
        HitWith(blade, student);
        Assert.Equal((2, 0), (effect.TimeUse, asked.Count));

        // This is the third hit that counts, so the film is asked for now, under the name for
        // Monday.
        HitWith(blade, Teacher);
        Assert.Equal(["CutScene_Weapon_Swiftblade_Teach_1"], asked.Select(signal => signal.Name));
        Assert.Equal(RowOf("SwiftBlade").Rage * Balance.itemDamageMutiplier, Rage);
        Assert.True(films.IsPlaying);
        Assert.InRange(game.RunUntil(() => !films.IsPlaying), 4.5f, 5.5f);

        Saved.ModeType = ModeType.Thursday;
        // These are hits four to six. The sixth would be due for a film, but Thursday has none, so
        // the number of signals stays at 1.
        for (var hit = 0; hit < 3; hit++)
            HitWith(blade, Students);
        Assert.Equal((6, 1), (effect.TimeUse, asked.Count));
        Assert.False(films.IsPlaying);
    }

    [Fact]
    public void A_duck_circles_her_until_it_has_scared_her_then_pesters_her_and_leaves_by_the_door()
    {
        var duck = Sent(Duck());
        var runner = duck.Require<ChaseAroundTarget>();
        var turns = new List<(int Point, double At)>();
        game.RunUntil(() =>
        {
            // An entry is added only when the follow point changes, which turns a check on every
            // frame into a list of turns with their times.
            if (turns.Count == 0 || turns[^1].Point != runner.CurrentFollowPoint)
                turns.Add((runner.CurrentFollowPoint, Time.Now));
            return IsTeacherUnderEffect;
        }, within: 6);

        Assert.InRange(Vector3.Distance(duck.Position, Teacher.Position), 1, MathF.Sqrt(3));
        Assert.Equal(RowOf(RunnerRow).Rage * Balance.itemDamageMutiplier, Rage);
        // The first turn comes at once; after that, one every half a second at most.
        Assert.All(turns.Skip(1).Zip(turns.Skip(2)), pair =>
        {
            // Points are visited in order and wrap round: after the last one, MaxFollowPoint - 1,
            // comes 0. The tiny allowance in the next check absorbs rounding in the clock.
            Assert.Equal((pair.First.Point + 1) % ChaseAroundTarget.MaxFollowPoint, pair.Second.Point);
            Assert.True(pair.Second.At - pair.First.At >= 0.5 - 1e-6);
        });

        var scaredAt = Time.Now;
        var last = duck.Position;
        // The first half of the condition is there for its side effect, and "is var _" makes it
        // true whatever the value. It stores the position on each check while the duck is active,
        // so last keeps the final place it was seen, untouched by whatever happens to it once it
        // is put away.
        game.RunUntil(() => (duck.IsActive ? last = duck.Position : last) is var _ && !duck.IsActive, within: 20);

        Assert.True(Time.Now - scaredAt > RowOf(RunnerRow).EffectDuration);
        // Only the floor plan is compared, so the height of the duck or of the exit point does not
        // matter.
        Assert.InRange(Vector2.Distance(last.XZ, Exit.XZ), 0, 0.2f);
        game.RunUntil(() => !IsTeacherUnderEffect);
        Assert.InRange(Rage, 0, RowOf(RunnerRow).Rage * Balance.itemDamageMutiplier);
    }

    [Fact]
    public void A_runner_put_away_mid_chase_goes_after_nobody_from_its_pool()
    {
        var duck = Sent(Duck());
        game.Run(0.2f);
        duck.Recycle();
        // The recycled duck is laid right on top of her. If its chase or its close range effect
        // were still alive, it would go off at this distance.
        duck.Position = Teacher.Position;
        game.Run(2);

        Assert.Null(duck.Require<ChaseAroundTarget>().Target);
        Assert.False(IsTeacherUnderEffect);
        Assert.Equal(0, Rage);
    }

    [Fact]
    public void A_hatching_sends_a_duck_at_her_from_the_floor_nearest_three_steps_to_her_left()
    {
        var template = Duck();

        // At the board, what is three steps to her left is the cupboard.
        var duck = Sent(template);

        Assert.True(duck.IsActive);
        Assert.Null(duck.Parent);
        var beside = Teacher.Position + Vector3.Left * 3;
        // The lower bound shows that the wanted spot itself was not used: the duck was moved at
        // least 0.1 to reach walkable floor.
        Assert.InRange(Vector2.Distance(beside.XZ, duck.Position.XZ), 0.1f, 1);
        // The template's own position serves as an offset from the floor point. The template sits
        // at a height of 0.1, so the duck starts that much above the floor.
        Assert.Equal(WalkableFloor.Current!.Nearest(beside)!.Value + template.Position, duck.Position);
        Assert.Same(Teacher, duck.Require<ChaseAroundTarget>().Target);
        Assert.Equal(RunnerRow, duck.Require<IItemRecordAttribute>().ItemName());
    }

    [Fact]
    public void A_wound_up_runner_hops_to_the_floor_four_steps_ahead_before_it_runs()
    {
        var runner = CopyOf(Runner(new ThrowChaseTargetItem()));
        // Dropping the world pose puts the runner at the anchor in front of the player, as if it
        // were held, and the hop starts from there.
        runner.SetParent(Player.Require<AimHandler>().RayAnchor, keepWorldPose: false);
        // Worked out before the use, so that the landing is judged by where the player faced at
        // the start.
        var ahead = Player.Position + Player.Forward.Flat.Normalized * 4;

        var start = runner.Position;
        // The use is not awaited, because it needs game time to finish and that only passes in the
        // Run calls below.
        runner.Require<AbstractItem>().UseItem(Player).Forget();
        game.Run(0.5f);
        Assert.Null(runner.Require<ChaseAroundTarget>().Target);
        Assert.True(runner.Position.Y > 1);

        // Evenly over the floor: half the time, half the way.
        Assert.InRange(Vector2.Distance(runner.Position.XZ, start.XZ) / Vector2.Distance(ahead.XZ, start.XZ), 0.45f, 0.55f);
        // Together with the first half second this makes 1.02 seconds, just past the end of a hop
        // that is half done after 0.5.
        game.Run(0.52f);

        Assert.Same(Teacher, runner.Require<ChaseAroundTarget>().Target);
        Assert.InRange(Vector2.Distance(runner.Position.XZ, ahead.XZ), 0, 0.3f);
        Assert.InRange(runner.Position.Y, 0, 0.2f);
    }

    private static SceneObject Runner(AbstractItem kind)
    {
        // One pose serves for both the start and the end of equipping, so taking the runner in
        // hand does not move it.
        var pose = new HolderPosValue(Vector3.Zero, Vector3.Zero, Vector3.One);
        // The kinematic body leaves movement to the components instead of to gravity and
        // collisions. The feet are a child on a layer of their own, so they can collide by other
        // rules than the runner itself.
        return new SceneObject("Runner") { Layer = GameLayers.PlayerItem }.At(0, 0.1f, 0).With(
            kind, new ItemTrollRecordAttribute(), new ItemHolderHandler { beginPos = pose, equipPos = pose },
            new Body { IsKinematic = true, IsRotationLocked = true, Drag = 2.5f }, new ChaseAroundTarget(), new ApplyEffectOnCloseRange(), new MakeTargetStartleEffect(), new RecycleItemAfterUse { delay = 30 }).Holding(new SceneObject("Feet") { Layer = GameLayers.Runner }.With(new SphereCollider { Radius = 0.1f }));
    }

    /// <summary>
    /// The item name is set here as well, because IsAbout and the rage checks go by the row a duck
    /// belongs to.
    /// </summary>
    private static SceneObject Duck() => Runner(new DuckItem { ItemName = RunnerRow }).With(new DuckItemProjectile());

    /// <summary>Hatched, as the player's.</summary>
    private SceneObject Sent(SceneObject template)
    {
        CopyOf(Egg(template)).Require<SpawnDuckChase>().ActiveDuck(Player);
        // Single also checks the hatching: it throws unless exactly one duck has come from this
        // template. Each test therefore makes a template of its own.
        return template.GetSpawned().Single();
    }

    private static SceneObject Egg(SceneObject duck) =>
        Gadget(new SpawnDuckChase { Duck = duck }, new Body(), new SphereCollider(), new ThrowableItem());

    /// <summary>Whether any copy of the item, or anything it sent off, is out of the hand and still in the room.</summary>
    private bool IsAbout(string name) => World.Live<AbstractItem>().ToArray()
        .Any(item => item.ItemName == name && item.Owner.IsActiveInScene && item.Owner != Hand.CurrentItem);

    private SceneObject[] Students => [.. game.Get<StudentTrollManager>().StudentTrollHandlers.Select(student => student.Owner)];

    /// <summary>On the first of the bots that is free to take it.</summary>
    private void HitWith(AbstractItem item, params SceneObject[] bots)
    {
        // Contains tries the bots in order and stops at the first that accepts, so one call lands
        // one hit at most. It fails if all of them refuse.
        Assert.Contains(bots, item.ApplyEffectToTarget);
        // The pause lets the hit take hold and pass before the next one, which could otherwise be
        // refused, as happens to a student hit twice in a row.
        game.Run(0.5f);
    }
}
