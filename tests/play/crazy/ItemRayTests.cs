/*
 * Plays the gym fight with the range detector swapped for one that works from the player's aim,
 * and checks what gets offered, outlined and taken. xUnit builds the class anew for each test, so
 * the constructor enters the fight, swaps the detector and starts recording the offer signals
 * every time. A test then places the player with StandBefore, turns the view with AimAt or
 * AimAway, and clicks by firing the button's signal on the bus. StandBefore has to come first,
 * because it turns the player's back to the item.
 */
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Physics;

namespace Zindle.Content.Tests.Crazy;

/// <summary>
/// Monday's fight, on a rig that finds its items by where it aims rather than by how near it stands. She and the class hold off.
/// </summary>
public sealed class ItemRayTests : FightFixture
{
    private readonly CrazyModeItemDetector detector;
    /// <summary>
    /// Both lists begin at the end of the constructor, so offers made during the tutorial or by the
    /// range detector are left out. They are not cleared afterwards: an assertion on them compares
    /// everything heard since then.
    /// </summary>
    private readonly List<OnEnableContextActionSignal> offered;
    private readonly List<OnDisableContextActionSignal> withdrawn;

    public ItemRayTests()
    {
        game.Get<GameStateMachine>().TransitionTo<Gameplay2State>();
        game.StepPastTheFightsTutorial(within: 20);
        Bus.Fire<PauseGameSignal>();
        foreach (var student in game.Get<CrazyModeStudentContainer>().ActiveStudents)
            student.IsActive = false;

        // With both detectors on the player, the nearby item would be offered without being aimed
        // at. A frame passes before the new one is built.
        Player.Require<CrazyModeItemDetectorByRange>().Destroy();
        game.Step();
        // Scenery is in the mask so that the aim can meet the floor as well as an item. The reach
        // of 5 covers an item from 3 m away, where the tests stand.
        detector = new CrazyModeItemDetector { TargetLayer = LayerMask.Of(GameLayers.Pickup, GameLayers.Scenery), DetectionRange = 5 };
        // Built with new rather than by the container, the detector has to be given its
        // dependencies by hand, before it joins the player.
        Hollin.DI.DIExtensions.GetCurrentContainer().Inject(detector);
        Player.Add(detector);
        (offered, withdrawn) = (game.Hear<OnEnableContextActionSignal>(), game.Hear<OnDisableContextActionSignal>());
    }

    private Hollin.Signals.SignalBus Bus => game.Get<Hollin.Signals.SignalBus>();

    [Fact]
    public void An_item_aimed_at_is_outlined_and_offered_until_the_aim_meets_nothing_and_the_button_takes_it()
    {
        var spot = World.Scenes.FindAll<ItemSpawnPoint>().First(point => point is not HeartSpawnPoint && point.HasItem() && point.GetCurrentPriceType() == PriceType.Free);
        var item = spot.GetCurrentItem()!;
        StandBefore(spot.GetItemPos(), metres: 3);
        Assert.Null(detector.Detected);

        AimAt(item.Position);
        Assert.Same(spot, detector.Detected);
        Assert.True(IsOutlined(item), "the item aimed at does not shine");
        Assert.Equal([ContextActionType.Equip], offered.Select(button => button.ContextActionType));

        // The floor at her feet is something else within reach: the item stays offered.
        AimAt(Player.Position + Player.Forward * 1.5f);
        Assert.Same(spot, detector.Detected);
        Assert.True(IsOutlined(item));

        // Across the open hall nothing is within reach, and the offer goes.
        AimAway(spot.GetItemPos());
        Assert.Null(detector.Detected);
        Assert.False(IsOutlined(item), "a withdrawn item goes on shining");
        Assert.Equal([ContextActionType.EquipAds, ContextActionType.Equip], withdrawn.Select(button => button.ContextActionType));

        AimAt(item.Position);
        // No frame runs between this click and the three checks below, so the item must change
        // hands while the signal is being handled.
        Bus.Fire(new OnBtnContextActionClickSignal(ContextActionType.Equip));
        Assert.Same(item, Player.Require<ItemHandler>().CurrentItem);
        Assert.False(spot.HasItem());
        Assert.Null(detector.Detected);

        // Aimed at once it is empty, the spot offers nothing.
        game.Run(0.3f);
        Assert.Null(detector.Detected);
    }

    [Fact]
    public void A_heart_aimed_at_asks_for_its_ad_and_a_watched_ad_gives_a_heart_and_nothing_in_the_hand()
    {
        var heart = World.Scenes.Find<HeartSpawnPoint>()!;
        game.RunUntil(heart.HasItem, within: 6, "the heart is there");
        var hearts = Fight.PlayerHealth;
        StandBefore(heart.GetItemPos(), metres: 3);
        AimAt(heart.GetCurrentItem()!.Position);
        Assert.Same(heart, detector.Detected);
        Assert.Equal(ContextActionType.EquipAds, Assert.Single(offered.Select(button => button.ContextActionType).Distinct()));

        var asked = game.Log.Count;
        Bus.Fire(new OnBtnContextActionClickSignal(ContextActionType.EquipAds));
        Assert.Contains(game.Log.Skip(asked), entry => entry.Message == "PLACEMENT ADS euquip_item_" + HeartSpawnPoint.HeartName);

        game.RunUntil(() => World.Input.IsSuspended, within: 3, "the ad is up");
        game.Run(0.5f);
        game.Press(Zindle.Engine.Input.Key.Enter);
        game.RunUntil(() => !World.Input.IsSuspended, within: 3, "the ad is over");

        Assert.Equal(hearts + 1, Fight.PlayerHealth);
        Assert.Null(Player.Require<ItemHandler>().CurrentItem);
        Assert.False(heart.HasItem(), "the heart stays after it was given");
    }

    private static bool IsOutlined(SceneObject item) => item.Require<ItemOutliner>().MeshRenderer?.Material.IsHighlighted == true;

    /// <summary>On the side of the point towards the middle of the hall, with the back to it.</summary>
    private void StandBefore(Vector3 point, float metres)
    {
        // Steps from the point towards x = 0: with 3 metres, a point at x = 5 puts the player at
        // 2, and one at -5 puts them at -2.
        var there = new Vector3(point.X - MathF.Sign(point.X) * metres, Player.Position.Y, point.Z);
        Player.Require<Body>().MoveTo(there);
        (Player.Position, Player.Rotation) = (there, Quaternion.Facing((there - point) with { Y = 0 }));
        game.Run(0.2f);
    }

    /// <summary>Level, the other way from the point.</summary>
    private void AimAway(Vector3 point)
    {
        // Mirrors the point through the eye and keeps the eye's height: an eye at x = 2 and a
        // point at x = 5 give a target at x = -1.
        var eye = Player.Require<AimHandler>().RayAnchor.Position;
        AimAt(eye + ((eye - point) with { Y = 0 }));
    }

    private void AimAt(Vector3 point)
    {
        game.RunUntil(() => game.SightOn(point), within: 3, $"the view is on {point}");
        game.Run(0.1f);
    }
}
