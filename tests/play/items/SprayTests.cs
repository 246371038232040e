/*
 * Exercises the items that act from the player's hand or from where they land, such as streams, a
 * whirlwind, a horn and an alarm. One theory puts each of the listed items through two full uses
 * and compares the room before and after; the other tests look at one item's shape, timing or
 * reach. Choose puts an item in the hand, Fire uses it, and the game is then run until rage,
 * position or activity shows the result. Dialogs that stop the game have to be answered by
 * DeclineRating before any further waiting.
 */
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList;
using Zindle.Engine.Audio;
using Zindle.Engine.Graphics;
using Zindle.Engine.Input;
using Zindle.Engine.Particles;

namespace Zindle.Content.Tests.Items;

public sealed class SprayTests : ItemFixture
{
    public static TheoryData<string> Direct { get; } = ["Gasblast", "GasCan", "Pee", "Tornado", "Hourglass", "Storm", "Alarm", "Horn"];

    private NormalModeBalanceRecord Balance => game.Get<NormalModeBalanceBlueprint>()[Saved.GetCurrentGameDifficult()];

    [Theory]
    [MemberData(nameof(Direct))]
    public void Used_twice_where_the_player_stands_it_gets_her_each_time_and_leaves_nothing_behind(string name)
    {
        var place = Teacher.Position;
        // ToList matters here: both queries are lazy and would otherwise be read only at the end,
        // comparing the room with itself.
        var effectsBefore = LyingAbout().ToList();
        var loopsBefore = Loops().ToList();

        for (var use = 1; use <= 2; use++)
        {
            // Each use starts with her writing on the board, so the second one meets her in the
            // same situation as the first.
            game.RunUntil(() => Teacher.Require<BotBehaviourController>().IsDoing<WriteOnBoardBehaviour>(), within: 30);
            var (item, before) = (Choose(name), Rage);
            LookAt(Teacher.Position + Vector3.Up * 1.1f);
            Fire();

            // Her rage cools a little while she is left alone.
            game.RunUntil(() => KeepLookingAtHer() && Rage > before + RageOf(name) / 2, within: 5, $"use {use}");
            // Cooling may take up to 1.5 off the gain, but nothing may be added to it. An item
            // that hits twice in one use would overshoot the upper bound.
            Assert.InRange(Rage - before, RageOf(name) - 1.5f, RageOf(name));
            // This has to come before the waits below, because an open dialog holds the game still
            // and they would run out.
            DeclineRating();
            game.RunUntil(() => !IsTeacherSuffering, within: 20);
            game.RunUntil(() => !item.IsActive, within: 20);
            game.Step(2);

            Assert.Equal(Vector3.One, Teacher.LocalScale);
            Assert.Equal(place.Y, Teacher.Position.Y, tolerance: 0.05f);
            var left = LyingAbout().Except(effectsBefore).ToList();
            Assert.True(left.Count == 0, string.Join(", ", left));
            Assert.All(item.Subtree(), part => Assert.True(part.IsWithin(item)));
            Assert.Empty(Loops().Except(loopsBefore));
        }

        // What keeps sounding: a hiss, a beam or rain that is not stopped would go on for the rest of the lesson.
        static IEnumerable<string?> Loops() => World.Live<AudioSource>().ToArray()
            .Where(source => source is { IsPlaying: true, Loops: true } && source.Bus != AudioBus.Music).Select(source => source.Clip?.Name);
    }

    [Fact]
    public void The_stream_arcs_onto_the_floor_ahead_of_the_player_with_its_number_over_her_head_and_its_puddle_dries_up()
    {
        Player.Forward = Vector3.Back;
        var pee = Choose("Pee");
        game.Run(0.5f);
        Fire();

        game.Step();
        var number = Assert.Single(World.Live<FloatingText>().ToArray());
        Assert.InRange(number.textMesh.Owner.Position.Y - Teacher.Position.Y, 2, 2.8f);

        var line = pee.GetInChildren<LineRenderer>()!;
        var puddle = pee.Find("Puddle")!;
        game.RunUntil(() => puddle.LocalScale.X > 0.5f, within: 3);

        Assert.Equal(PeeItem.MaxLinePoint, line.PointCount);
        // The last point of the line is where the stream ends, so a height of 0 means it reaches
        // the floor.
        Assert.Equal(0, line.Points[^1].Y, tolerance: 0.05f);
        var reach = line.Points[^1] - Player.Position;
        // The dot product measures the reach along the direction the player was turned to. A
        // stream landing behind the player would come out negative.
        Assert.InRange(Vector3.Dot(reach.Flat, Vector3.Back), 1.5f, 4);
        Assert.True(pee.Find("Splash")!.IsActive);

        game.RunUntil(() => !pee.IsActive, within: 6);
        // The line and the puddle are emptied as well as hidden, so the next use does not begin
        // with the old stream.
        Assert.Equal(0, line.PointCount);
        Assert.Equal(Vector3.Zero, puddle.LocalScale);
    }

    [Fact]
    public void The_whirlwind_winds_down_in_the_hand_turns_up_round_her_at_full_size_and_goes_back_in_its_bottle()
    {
        var tornado = Choose("Tornado");
        var funnel = tornado.Find("Model")!;
        game.Run(0.5f);
        Fire();

        game.Run(1);
        Assert.True(funnel.IsWithin(tornado));
        // The funnel shrinks almost flat but stays above zero while it is still part of the item.
        // Only after that does it leave the hand.
        Assert.InRange(funnel.LocalScale.Y, 0.001f, 0.05f);

        game.RunUntil(() => !funnel.IsWithin(tornado), within: 1);
        Near.Equal(Teacher.Position, funnel.Position, tolerance: 0.01f);
        game.Run(2.1f);
        Near.Equal(Vector3.One, funnel.LocalScale, tolerance: 0.01f);

        game.RunUntil(() => !tornado.IsActive, within: 20);
        game.Step();
        // The funnel was detached while it stood round her, so it has to be a child of the item
        // again before the item is used another time.
        Assert.True(funnel.IsWithin(tornado));
    }

    [Fact]
    public void The_horn_startles_her_and_the_whole_class_at_once_and_is_gone_at_once()
    {
        var horn = Choose("Horn");
        game.Run(0.5f);
        Fire();
        // A single step is all the horn gets: its effect, its rage and its own disappearance must
        // all fall within that frame.
        game.Step();

        Assert.False(horn.IsActive);
        Assert.True(IsTeacherSuffering);
        AssertTheClassIsUnderIt();
        Assert.Equal(RageOf("Horn"), Rage, tolerance: 0.5f);
    }

    [Fact]
    public void The_alarm_lands_ahead_rings_at_everybody_and_rattles_as_far_at_any_frame_rate()
    {
        var distances = new List<float>();
        foreach (var framesPerSecond in (float[])[30, 120])
        {
            // The same throw is made at 30 and at 120 frames per second, and distances collects
            // one entry for each. Movement that depended on the number of frames would set them
            // far apart.
            game.FramesPerSecond = framesPerSecond;
            var alarm = Choose("Alarm");
            game.Run(0.5f);
            Fire();
            game.Run(1.1f);

            Assert.True(alarm.Parent is null);
            Assert.True(alarm.Position.Y < 0.3f, $"{alarm.Position} {Player.Position}");
            // The landing place is kept because the alarm goes on moving as it rattles; the
            // distance is measured from here two seconds later.
            var (landing, ahead) = (alarm.Position, (alarm.Position - Player.Position).Flat);
            Assert.InRange(Vector3.Dot(ahead, Player.Forward.Flat.Normalized), 1.5f, 3);
            Assert.True(IsTeacherSuffering);
            AssertTheClassIsUnderIt();

            game.Run(2);
            distances.Add(Vector3.Distance(landing.Flat, alarm.Position.Flat));
            game.RunUntil(() => !alarm.IsActive, within: 3);
            // Everybody has to be free again before the second round. A student still startled
            // from the first would let the class check pass without the new alarm doing anything.
            game.RunUntil(() => !IsTeacherSuffering && Students().All(student => student.Require<BotBehaviourController>().GetPriorityIndex() == 0), within: 20);
        }

        Assert.InRange(distances[0], 1, 6);
        // The tolerance grows with the distance: after 2 units at the low rate, the high rate may
        // differ by 0.1.
        Assert.Equal(distances[0], distances[1], tolerance: distances[0] * 0.05f);
    }

    /// <summary>All but those who are too busy for anything, such as being marched back to their seats.</summary>
    private void AssertTheClassIsUnderIt()
    {
        var free = Students().Select(student => student.Require<BotBehaviourController>()).Where(bot => !bot.DoesBotDenySwitchBehaviour()).ToList();
        // Assert.All passes on an empty list, so without this line a class with nobody free would
        // count as startled.
        Assert.NotEmpty(free);
        Assert.All(free, bot => Assert.True(bot.GetPriorityIndex() > 0));
    }

    private IEnumerable<SceneObject> Students() => game.Get<StudentTrollManager>().StudentTrollHandlers.Select(student => student.Owner);

    /// <summary>Turns the view on her at once, as a player who follows her with a spray would.</summary>
    private bool KeepLookingAtHer()
    {
        var eyes = Player.Require<CameraHandler>();
        // The pitch is 90 degrees less the angle between the line of sight and straight up. A
        // level look has an angle of 90 and gives 0, a target above the eyes at 60 gives 30, and
        // one below them gives a negative pitch.
        var sight = Teacher.Position + Vector3.Up * 1.1f - eyes.PlayerHead.Position;
        (Player.Forward, eyes.RotationY) = (sight.Flat, 90 - sight.AngleTo(Vector3.Up));
        // The constant result lets the call stand first in a wait condition: the view is turned
        // again on every check, and the rest of the condition decides.
        return true;
    }

    /// <summary>
    /// She asks for a rating when she is angry enough, and rewards offer themselves at her first levels of rage; the game stands still
    /// until each has an answer.
    /// </summary>
    private void DeclineRating()
    {
        game.Step(2);
        if (!game.Shows<UIRateUsPresenter>() && !game.Shows<UIPopupStuffOfTheDayPresenter>() && !game.Shows<UIPopupSpinPresenter>())
            return;

        var answered = game.TopScreen!;
        if (answered is UIRateUsPresenter)
            game.Press(Key.Escape);
        else
            answered.CloseView();
        // Waits for this very screen to go, then looks again, since another may come up behind it.
        // The recursion ends once none of the three screens is showing.
        game.RunUntil(() => game.TopScreen != answered, within: 2);
        game.Run(1);
        DeclineRating();
    }

    /// <summary>The effects that are not the teacher's own, such as the stars of a clip.</summary>
    private IEnumerable<string> LyingAbout() =>
        World.Live<ParticlePlayer>().ToArray().Where(effect => !effect.Owner.IsWithin(Teacher)).Select(effect => effect.Owner.Name);

    private float RageOf(string name) => RowOf(name).Rage * Balance.itemDamageMutiplier;
}
