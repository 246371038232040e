/*
 * Spoils a running game in one way, lets it go on for about 40 seconds and compares what the watch
 * throws with the fault expected. The watch is called by hand at its own interval, between
 * stretches of play. An untouched and a paused game are among the cases, so that a watch which
 * complains too readily fails as well.
 */
using Tavrel.Script;
using Tavrel.Script.Data;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests;

/// <summary>What the soak's watch takes for a fault, in a lesson that has been spoiled on purpose.</summary>
public sealed class SoakWatchTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();
    private readonly SoakWatch watch;

    /// <summary>
    /// Made in the constructor because a field initializer cannot refer to another field of the
    /// same instance.
    /// </summary>
    public SoakWatchTests() => watch = new SoakWatch(game);

    /// <summary>
    /// The second value is looked for in the fault's message; null means that nothing may be
    /// thrown.
    /// </summary>
    public static TheoryData<string, string?> Spoilings => new()
    {
        { "nothing", null },
        { "pause", null },
        { "popup without a way out", "a soft lock" },
        { "player out of the room", "out of the room" },
        { "coins spent beyond the purse", "below zero" },
        { "uses below zero", "below zero" },
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Spoilings))]
    public void Finds_what_is_wrong_and_lets_a_paused_game_be(string spoiling, string? fault)
    {
        var saved = game.Get<LocalDataHandleService>();
        switch (spoiling)
        {
            case "pause":
                game.Press(Key.Escape);
                game.WaitFor<UIPopupPausePresenter>();
                break;
            case "popup without a way out":
                game.Press(Key.Escape);
                game.WaitFor<UIPopupPausePresenter>();
                // The popup stays open with no control left to press. The array is a snapshot, so
                // the loop does not depend on the live set while it changes the controls.
                foreach (var control in World.Live<Control>().ToArray())
                    control.Interactable = false;
                break;
            case "player out of the room":
                game.Get<PlayerIdentifier>().Owner.Position += new Vector3(0, 0, 40);
                break;
            case "coins spent beyond the purse":
                // One coin more than there is: with 25 coins the change is -26, which leaves -1.
                saved.UpdateCoin(-saved.Coin - 1);
                break;
            case "uses below zero":
                // Written straight into the preferences, under the key that counts the item's
                // uses.
                World.Preferences.SetInt(LocalDataHandleService.PrefixTimeUseItem + game.Get<ItemTrollBlueprint>().Values.First().PrefabName, -1);
                break;
        }

        // The first exception ends the loop and is kept. Below, IsType wants exactly a SoakFault,
        // so a crash of another kind does not pass for a finding.
        var found = Record.Exception(() =>
        {
            for (var seconds = 0f; seconds < 40; seconds += SoakWatch.Every)
            {
                game.Run(SoakWatch.Every);
                watch.Check();
            }
        });

        if (fault is null)
            Assert.Null(found);
        else
            Assert.Contains(fault, Assert.IsType<SoakFault>(found).Message, StringComparison.Ordinal);
    }
}
