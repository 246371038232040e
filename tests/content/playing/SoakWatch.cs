using Tavrel.Script;
using Tavrel.Script.Data;
using Zindle.Content.Scenes;
using Zindle.Engine.Navigation;
using Zindle.Engine.Widgets;

namespace Zindle.Tests;

/// <summary>
/// Looks on as a game is played, and throws a <see cref="SoakFault"/> at the first thing that is wrong: an error in the log, a key
/// that names nothing, a player who is out of the room, a balance below zero, a bot that has been stuck for a minute, a soft lock, or a
/// boss fight that was won and does not come to its win screen.
/// </summary>
/// <remarks>
/// A soft lock is a stretch of <see cref="LongestStall"/> in which the player can do nothing: the game neither runs with the cursor
/// captured for play, nor offers a control that can be reached and worked. A pause menu or a popup with a button is a way on, and so
/// is a cut-scene while it lasts; a popup without one, or stopped time under a bare HUD, is not. Time with the window out of focus
/// counts towards neither.
/// </remarks>
public sealed class SoakWatch(TestGame game)
{
    /// <summary>In seconds of game time, how often the slower checks are made.</summary>
    public const float Every = 0.25f;

    /// <summary>In seconds of the calendar clock: longer than any cut-scene or load.</summary>
    private static readonly TimeSpan LongestStall = TimeSpan.FromSeconds(30);

    /// <summary>In seconds of game time.</summary>
    private const double LongestStuck = 60;

    /// <summary>In seconds of game time, from her defeat to the win screen: her cut-scene, the coins and a good margin.</summary>
    private const double LongestWinning = 60;

    /// <summary>In metres: how far past the walls a player may seem to be, and how far below the floor.</summary>
    private const float Slack = 0.6f;

    /// <summary>In metres: what a bot that is on its way must have gone to count as moving.</summary>
    private const float Progress = 0.5f;

    private readonly Dictionary<Agent, (Vector3 From, double Since)> walkers = [];
    private DateTimeOffset? stalledSince;
    private DateTimeOffset lastSlowCheck;
    private (string Scene, double Since)? beaten;
    private string? wonIn;

    /// <summary>The longest stretch so far in which the player could do nothing, with the window in focus.</summary>
    public TimeSpan LongestStallSeen { get; private set; }

    /// <summary>How many boss fights have come to their win screen.</summary>
    public int FightsWon { get; private set; }

    /// <summary>When the soak began, on the calendar clock.</summary>
    public DateTimeOffset Began { get; } = game.Clock.Now;

    /// <summary>Whether a player could work the control now, by pointer or by its key.</summary>
    public static bool CanBeWorked(Control control) =>
        World.EventSystem.Enabled && control.IsUsable && control.Widget.IsReachable;

    public void Restarted()
    {
        walkers.Clear();
        stalledSince = null;
        (beaten, wonIn) = (null, null);
    }

    public void Check()
    {
        if (game.TakeErrors() is [var first, ..] errors)
            throw new SoakFault(IsMissingKey(first) ? $"a missing key: {first}" : $"an error was logged: {string.Join("\n", errors)}");

        // On every step, so that no win screen is missed, however briefly it is up.
        CheckTheWin();
        if (game.Clock.Now - lastSlowCheck < TimeSpan.FromSeconds(Every))
            return;

        lastSlowCheck = game.Clock.Now;
        CheckPlayer();
        CheckBalances();
        CheckBots();
        CheckForSoftLock();
    }

    /// <summary>What the catalog says of a key that it lacks, wherever it is caught and logged, and what the terms say of one.</summary>
    private static bool IsMissingKey(string message) =>
        message.Contains(" under the key \"", StringComparison.Ordinal) || TestGame.IsMissingTerm(message);

    private static void CheckPlayer()
    {
        if (World.Scenes.Find<PlayerIdentifier>() is not { } player || WalkableFloor.Current is not { } floor)
            return;

        var (at, middle, half) = (player.Owner.Position, floor.Owner.Position, floor.Size / 2 + new Vector2(Slack));
        if (MathF.Abs(at.X - middle.X) > half.X || MathF.Abs(at.Z - middle.Z) > half.Y || at.Y < middle.Y - Slack)
            throw new SoakFault($"the player is out of the room, at {at}, when its floor is {floor.Size} about {middle}");
    }

    private void CheckBalances()
    {
        // The tables are still being read in the background then.
        if (GameScenes.OfTheLaunch.Contains(World.Scenes.Active.Name))
            return;

        var saved = game.Get<LocalDataHandleService>();
        if (saved.Coin < 0 || saved.Diamond < 0 || saved.Ticket < 0)
            throw new SoakFault($"a balance is below zero: {saved.Coin} coins, {saved.Diamond} diamonds, {saved.Ticket} tickets");

        foreach (var row in game.Get<ItemTrollBlueprint>().Values)
        {
            if (saved.GetTimeUseItemRemaining(row.PrefabName) is var uses and < 0)
                throw new SoakFault($"a balance is below zero: {uses} uses of {row.PrefabName}");
        }
    }

    /// <summary>A bot that has somewhere to go, and has not got on by <see cref="Progress"/> for a minute of game time.</summary>
    private void CheckBots()
    {
        foreach (var agent in World.Live<Agent>().ToArray())
        {
            if (agent.Owner.Get<BotBehaviourController>() is null)
                continue;

            var isOnItsWay = agent.IsLive && agent.Owner.IsActiveInScene && agent.HasPath && !agent.IsStopped
                && agent.RemainingDistance > agent.StoppingDistance + Progress;
            if (!isOnItsWay)
            {
                walkers.Remove(agent);
                continue;
            }

            var at = agent.Owner.Position;
            if (!walkers.TryGetValue(agent, out var walk) || Vector3.Distance(walk.From, at) > Progress)
                walkers[agent] = (at, Time.Now);
            else if (Time.Now - walk.Since > LongestStuck)
                throw new SoakFault($"{agent.Owner.Path} has been stuck at {at} for a minute, on its way to {agent.Destination}");
        }

        foreach (var gone in walkers.Keys.Where(agent => !agent.IsLive).ToList())
            walkers.Remove(gone);
    }

    /// <summary>A boss that is beaten leads to the win screen within <see cref="LongestWinning"/>, however the player goes about it.</summary>
    private void CheckTheWin()
    {
        var scene = World.Scenes.Active.Name;
        if (wonIn != scene)
            wonIn = null;
        if (wonIn is not null)
            return;

        if (game.TopScreen is UIPopupWinCrazyModePresenter)
        {
            (wonIn, beaten) = (scene, null);
            FightsWon++;
            return;
        }

        // Her health is still the last fight's for the few seconds before a new fight's HUD gives it back.
        if (World.Scenes.Find<CrazyModeCoinBonus>() is null || !game.Get<CrazyModeLocalDataHandleService>().IsTeacherHealthZero())
        {
            beaten = null;
            return;
        }

        if (beaten is not { } was || was.Scene != scene)
            beaten = was = (scene, Time.Now);
        if (Time.Now - was.Since > LongestWinning)
            throw new SoakFault($"a fight won and not ended: she was beaten {LongestWinning} s ago, and {game.TopScreen?.GetType().Name ?? "no screen"} is still on top");
    }

    private void CheckForSoftLock()
    {
        if (!World.App.IsFocused)
            return;

        var isInPlay = World.Input.IsCursorCaptured && Time.Scale > 0 && !Time.IsHeld;
        if (isInPlay || World.Live<Control>().ToArray().Any(control => control.Owner.IsActiveInScene && CanBeWorked(control)))
        {
            stalledSince = null;
            return;
        }

        stalledSince ??= game.Clock.Now;
        LongestStallSeen = TimeSpan.FromTicks(Math.Max(LongestStallSeen.Ticks, (game.Clock.Now - stalledSince.Value).Ticks));
        if (game.Clock.Now - stalledSince > LongestStall)
        {
            throw new SoakFault(
                $"a soft lock: for {LongestStall.TotalSeconds} s, {game.TopScreen?.GetType().Name ?? "no screen"} has been on top, time has run at "
                + $"{(Time.IsHeld ? 0 : Time.Scale)}, the cursor has been {(World.Input.IsCursorCaptured ? "captured" : "free")}, "
                + $"input {(World.Input.IsSuspended ? "suspended" : "on")}, and nothing could be worked");
        }
    }
}

/// <summary>What a soak found wrong.</summary>
public sealed class SoakFault(string message) : Exception(message);
