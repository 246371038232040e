using Hollin.Assets;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Rooms;
using Zindle.Engine.Input;
using Zindle.Engine.Physics;

namespace Zindle.Content.Tests.Crazy;

/// <summary>In each of her three halls: that every pick-up is reached by one who walks straight at it, and is offered there.</summary>
public sealed class PickUpReachTests : FightFixture
{
    /// <summary>In metres from the player to the holder: near enough to be offered it with room to spare, a step inside the reach.</summary>
    private const float Comfortably = 2.0f;

    /// <summary>How far from the holder along its wall the walks from its sides set off.</summary>
    private const float AlongTheWall = 3.5f;

    public static TheoryData<string> Halls => ["gym", "concert", "lab"];

    [Theory]
    [MemberData(nameof(Halls))]
    public void Every_pick_up_walked_straight_at_from_the_middle_and_along_its_wall_is_reached_and_its_button_shows(string hall)
    {
        Fight.EnterModeCount = 1;
        var machine = game.Get<GameStateMachine>();
        HallPlan plan;
        switch (hall)
        {
            case "gym": plan = Arena.Plan; machine.TransitionTo<Gameplay2State>(); break;
            case "concert": plan = ConcertHall.Plan; machine.TransitionTo<Gameplay2MusicModeState>(); break;
            default: plan = LabHall.Plan; machine.TransitionTo<Gameplay2ChemistryState>(); break;
        }

        var hud = game.WaitFor<Gameplay2ScreenPresenter>(within: 30).View;
        game.Get<Hollin.Signals.SignalBus>().Fire<PauseGameSignal>();
        foreach (var student in game.Get<CrazyModeStudentContainer>().ActiveStudents)
            student.IsActive = false;
        var detector = Player.Require<CrazyModeItemDetectorByRange>();
        var buttons = hud.Owner.GetAllInChildren<DetectedItemIcon>(includeInactive: true);
        var heart = World.Scenes.Find<HeartSpawnPoint>()!;
        game.RunUntil(heart.HasItem, within: 6, "the heart is there");

        var failures = new List<string>();
        foreach (var holder in PickUpsInTurn())
            WalksTo(holder);
        Assert.True(failures.Count == 0, $"in the {hall}:\n" + string.Join("\n", failures));

        void WalksTo(IItemParent holder)
        {
            var there = holder.GetItemPos();
            var name = $"{((Component)holder).Owner.Name} at ({there.X:0.0}, {there.Z:0.0})";
            var middle = plan.RunArea.Centre with { Y = Player.Position.Y };
            WalkFrom(holder, middle, $"{name}, from the middle");

            // By a side wall, also from either way along it, wherever the floor there is open to the player and nothing of the hall
            // stands between.
            const float Wall = Arena.Width / 2;
            if (Math.Abs(there.X) > Wall - 1.5f)
            {
                foreach (var way in (float[])[-1, 1])
                {
                    var start = new Vector3(MathF.Sign(there.X) * (Wall - 0.6f), Player.Position.Y, there.Z + way * AlongTheWall);
                    if (IsOpen(start, there))
                        WalkFrom(holder, start, $"{name}, along the wall from z {start.Z:0.0}");
                }
            }
        }

        bool IsOpen(Vector3 start, Vector3 there) =>
            World.Physics.Cast(new Ray(start + Vector3.Up * 0.5f, Vector3.Normalize((there - start) with { Y = 0 })), Vector3.Distance(start.Flat, there.Flat) - 0.8f, LayerMask.Of(GameLayers.Scenery)) is null
            && Vector3.Distance(start.Flat, plan.BossPlace.Flat) > plan.StandOff + 1 && Math.Abs(start.Z) < Arena.Depth / 2 - 0.6f
            && !World.Physics.FindWithin(start + Vector3.Up * 0.6f, 0.4f, LayerMask.Of(GameLayers.Scenery, GameLayers.Fence)).Any();

        void WalkFrom(IItemParent holder, Vector3 start, string walk)
        {
            var there = holder.GetItemPos();
            Teleport(start);
            Player.Rotation = Quaternion.Around(Vector3.Up, float.RadiansToDegrees(MathF.Atan2(there.X - start.X, there.Z - start.Z)));
            game.Run(0.2f);
            game.Send(InputEvent.Of(Key.W, down: true));
            var (last, still, nearest) = (Player.Position, 0f, float.MaxValue);

            // On until the walk is stopped, comes to the holder or goes past it.
            for (var time = 0f; time < 8 && still < 0.4f && nearest > 0.6f; time += 0.05f)
            {
                game.Run(0.05f);
                still = Vector3.Distance(Player.Position, last) < 0.01f ? still + 0.05f : 0;
                last = Player.Position;
                var reach = Vector3.Distance(Player.Position, there);
                if (reach > nearest + 0.05f)
                    break;
                nearest = Math.Min(nearest, reach);
            }

            game.Send(InputEvent.Of(Key.W, down: false));
            game.Step();
            var shown = buttons.Any(button => button.Owner.IsActiveInScene);
            var offered = Vector3.Distance(Player.Position, there) < Comfortably && detector.Detected == holder && shown;
            var outcome = $"{walk}: {(offered ? "offered" : "not offered")} at ({Player.Position.X:0.00}, {Player.Position.Z:0.00}), nearest {nearest:0.00} m"
                + (offered ? "" : $", {(holder.HasItem() ? "full" : "empty")}, {(detector.Detected == holder ? "detected" : "not detected")}, {(shown ? "its button shown" : "no button")}");
            Console.WriteLine(outcome);
            if (!offered)
                failures.Add(outcome);
        }
    }

    /// <summary>What the hall sets out once the player is in, or brings back, is offered like the rest; a crate that has given its item, no more.</summary>
    [Fact]
    public void A_crate_set_out_after_the_player_came_in_is_offered_until_it_has_given_its_item()
    {
        game.Get<GameStateMachine>().TransitionTo<Gameplay2MusicModeState>();
        game.WaitFor<Gameplay2ScreenPresenter>(within: 30);
        var detector = Player.Require<CrazyModeItemDetectorByRange>();
        var late = Zindle.Content.Items.BossFightProps.Crates(ConcertHall.Plan).First().At(new Vector3(-2, Player.Position.Y, 5));
        var crate = late.SpawnWithAutoInject(late.Position, Quaternion.Identity).Require<BreakItemParent>();

        Teleport(crate.Owner.Position + new Vector3(0, 0, 1.2f));
        game.Run(0.2f);
        Assert.Same(crate, detector.Detected);

        game.Press(Key.E);
        game.Run(0.2f);
        Assert.False(crate.HasItem());
        Teleport(crate.Owner.Position + new Vector3(1, 0, 1));
        game.Run(0.2f);
        Assert.NotSame(crate, detector.Detected);
    }

    private void Teleport(Vector3 position)
    {
        Player.Require<Body>().MoveTo(position);
        Player.Position = position;
    }
}
