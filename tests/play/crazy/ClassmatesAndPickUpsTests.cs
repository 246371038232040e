using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Rooms;
using Zindle.Engine.Navigation;

namespace Zindle.Content.Tests.Crazy;

/// <summary>The class in each fight, running about while somebody who keeps moving plays it, and the spots where the player picks things up.</summary>
public sealed class ClassmatesAndPickUpsTests(ITestOutputHelper output)
{
    /// <summary>In metres along the floor: nearer than this, a classmate stands in the way of the one who comes for the pick-up.</summary>
    private const float InTheWay = 1.2f;

    /// <summary>In metres a second: slower than this, a classmate stands rather than runs past.</summary>
    private const float StandingPace = 0.5f;

    public static TheoryData<string> Fights => [nameof(Gameplay2State), nameof(Gameplay2MusicModeState), nameof(Gameplay2ChemistryState)];

    [Theory]
    [MemberData(nameof(Fights))]
    public void Over_a_minute_no_run_ends_at_a_pick_up_and_each_spot_is_mostly_clear(string fight)
    {
        var plan = fight switch
        {
            nameof(Gameplay2MusicModeState) => ConcertHall.Plan,
            nameof(Gameplay2ChemistryState) => LabHall.Plan,
            _ => Arena.Plan,
        };
        using var game = NewPlayerFightTests.IntoTheFight(fight, seed: 1);
        var class_ = game.Get<CrazyModeStudentContainer>().Owner.Children.Where(child => child.Get<StudentHealth>() is not null).ToArray();
        Vector3[] spots = [.. plan.PickUps.Select(spot => spot.Flat)];
        var stood = new int[spots.Length];
        var (crowded, frames, runEnds) = (new int[spots.Length], 0, new List<Vector3>());
        var runsTo = class_.ToDictionary(classmate => classmate, _ => (Vector3?)null);
        var (player, start) = (new NewPlayer(game, seed: 1), Time.Now);
        player.PlayUntil(() =>
        {
            frames++;
            var standing = class_.Where(classmate => classmate.IsActiveInScene && !classmate.Require<StudentHealth>().IsDied).ToArray();
            for (var i = 0; i < spots.Length; i++)
            {
                crowded[i] += standing.Any(classmate => Vector3.Distance(classmate.Position.Flat, spots[i]) < InTheWay) ? 1 : 0;
                stood[i] += standing.Any(classmate => classmate.Require<Agent>().Velocity.Length() < StandingPace && Vector3.Distance(classmate.Position.Flat, spots[i]) < InTheWay) ? 1 : 0;
            }
            foreach (var classmate in standing.Where(classmate => classmate.Require<BotBehaviourController>().IsDoing<ScreamRunBehaviour>()))
            {
                // A run that finds no floor near the point it drew stays where it is; that is not a place chosen.
                var target = classmate.Require<Agent>().Destination.Flat;
                if (runsTo[classmate] != target && Vector3.Distance(target, classmate.Position.Flat) > InTheWay)
                    runEnds.Add(target);
                runsTo[classmate] = target;
            }

            return false;
        }, within: 60);

        var shares = crowded.Select(count => (float)count / frames).ToArray();
        output.WriteLine($"{fight}, {Time.Now - start:0} s, {runEnds.Count} runs: {string.Join(", ", spots.Zip(shares, (spot, share) => $"{spot.X:0.0},{spot.Z:0.0} {share:P0}"))}");
        var stoodShares = stood.Select(count => (float)count / frames).ToArray();
        output.WriteLine($"standing: {string.Join(", ", stoodShares.Select(share => $"{share:P0}"))}");
        Assert.True(Time.Now - start > 50, "the minute was cut short");
        var nearest = runEnds.Min(end => spots.Min(spot => Vector3.Distance(end, spot)));
        Assert.True(nearest >= InTheWay, $"a run ended {nearest:0.00} m from a pick-up");
        Assert.All(spots.Zip(stoodShares), pair => Assert.True(pair.Second < 0.1f, $"a classmate stood at {pair.First} for {pair.Second:P0} of the minute"));
    }
}
