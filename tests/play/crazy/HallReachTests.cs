using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Graphics;
using Zindle.Engine.Input;
using Zindle.Engine.Physics;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests.Crazy;

/// <summary>In each of her three halls: how near the player can come to her, and what they see of her from there.</summary>
public sealed class HallReachTests : FightFixture
{
    public static TheoryData<string> Halls => ["gym", "concert", "lab"];

    [Theory]
    [MemberData(nameof(Halls))]
    public void A_player_who_walks_straight_at_her_from_anywhere_stops_where_she_stands_from_her_shins_to_her_crown_between_the_huds_bands(string hall)
    {
        var hud = Enter(hall, afterTheShout: true);
        var eyes = Player.Require<CameraHandler>();
        // Her own figure: not her giant hands, nor the sleeves that the lab's gloves hang from, which reach up into its ceiling.
        var figure = Boss.GetAllInChildren<MeshRenderer>().Where(shown => shown.Enabled && shown.Owner.Name is not ("Palm" or "Sleeve")).ToArray();
        var heights = figure.SelectMany(shown => shown.PosedVertices()).Select(vertex => vertex.Position.Y).ToArray();
        var (feet, crown) = (heights.Min(), heights.Max());
        var shins = feet + (crown - feet) * 0.08f;
        var screen = World.Display.Size;
        var topBand = hud.teacherHealthView.Owner.Require<Widget>().ScreenRect.Min.Y;
        var warning = hud.Owner.GetAllInChildren<Widget>(includeInactive: true).First(widget => widget.Owner.Name == "HandWarning").ScreenRect;

        // Straight at her over the floor, from the middle, from either side of the hall, and towards her from along either side wall;
        // then straight up either side wall towards her end, jumping, as far as one gets.
        var walks = ((float X, float Z, bool AtHer)[])[(0, 9, true), (-4, 8, true), (4, 8, true), (-6.4f, 6, true), (6.4f, 6, true),
            (-6.4f, 3.4f, true), (6.4f, 3.4f, true), (-6.4f, 3.4f, false), (6.4f, 3.4f, false)];
        foreach (var (x, z, atHer) in walks)
        {
            var start = new Vector3(Boss.Position.X + x, Player.Position.Y, Boss.Position.Z + z);
            Teleport(start);
            var towards = atHer ? Boss.Position - start : Vector3.Back;
            Player.Rotation = Quaternion.Around(Vector3.Up, float.RadiansToDegrees(MathF.Atan2(towards.X, towards.Z)));
            if (atHer)
                game.Hold(Key.W, 3.5f);
            else
                UpTheWallJumping();
            Player.Rotation = Quaternion.Around(Vector3.Up, float.RadiansToDegrees(MathF.Atan2(Boss.Position.X - Player.Position.X, Boss.Position.Z - Player.Position.Z)));

            var eye = Camera.Current!.Owner.Position;
            var middle = Boss.Position with { Y = (feet + crown) / 2 } - eye;
            eyes.RotationY = float.RadiansToDegrees(MathF.Atan2(middle.Y, middle.Flat.Length()));
            game.Run(0.3f);
            var (top, bottom) = (Camera.Current.ToScreen(Boss.Position with { Y = crown }), Camera.Current.ToScreen(Boss.Position with { Y = shins }));
            Assert.True(top.Y < topBand && bottom.Y > 0 && top.Z > 0,
                $"from {Player.Position} in the {hall}, {Vector3.Distance(Player.Position.Flat, Boss.Position.Flat):0.00} m off, her crown is at {top.Y:0} of {screen.Y}, under a band from {topBand:0}, her shins at {bottom.Y:0}");

            // The warning of a falling hand, when it comes, leaves her face clear; and nothing of the hall stands between it and the eye.
            var face = Boss.Position with { Y = feet + (crown - feet) * 0.85f };
            var (chin, brow) = (Camera.Current.ToScreen(Boss.Position with { Y = feet + (crown - feet) * 0.78f }), Camera.Current.ToScreen(Boss.Position with { Y = crown }));
            Assert.True(warning.Max.Y < chin.Y || warning.Min.Y > brow.Y,
                $"from {Player.Position} in the {hall}, the hand's warning from {warning.Min.Y:0} to {warning.Max.Y:0} covers her face, from {chin.Y:0} to {brow.Y:0}");
            var sight = World.Physics.Cast(new Ray(eye, Vector3.Normalize(face - eye)), Vector3.Distance(eye, face), LayerMask.Of(GameLayers.Scenery));
            Assert.True(sight is null, $"from {Player.Position} in the {hall}, {sight?.Whole.Name} is in the way of her face, {sight?.Distance:0.00} m off");
        }
    }

    [Theory]
    [MemberData(nameof(Halls))]
    public void A_player_who_walks_into_a_side_or_back_wall_or_a_corner_keeps_the_eye_off_every_wall(string hall)
    {
        Enter(hall);
        var (halfWidth, halfDepth) = (Rooms.Arena.Width / 2, Rooms.Arena.Depth / 2);
        foreach (var yaw in (float[])[90, -90, 0, 45, -45])
        {
            Teleport(new Vector3(0, Player.Position.Y, Boss.Position.Z + 8));
            Player.Rotation = Quaternion.Around(Vector3.Up, yaw);
            game.Hold(Key.W, 5);

            var eye = Camera.Current!.Owner.Position;
            var nearest = MathF.Min(halfWidth - MathF.Abs(eye.X), halfDepth - MathF.Abs(eye.Z));
            Assert.True(nearest > Rooms.BossHall.WallKeepOff - 0.05f, $"walking at {yaw} in the {hall}, the eye at {eye} comes {nearest:0.00} m from a wall");
        }
    }

    private Gameplay2ScreenView Enter(string hall, bool afterTheShout = false)
    {
        Fight.EnterModeCount = 1;
        var machine = game.Get<GameStateMachine>();
        switch (hall)
        {
            case "gym": machine.TransitionTo<Gameplay2State>(); break;
            case "concert": machine.TransitionTo<Gameplay2MusicModeState>(); break;
            default: machine.TransitionTo<Gameplay2ChemistryState>(); break;
        }

        var hud = game.WaitFor<Gameplay2ScreenPresenter>(within: 30).View;

        // Her height is measured as she stands, once the shout that opens the fight, with her arms thrown up, is over.
        if (afterTheShout)
        {
            var mind = Boss.Require<BotBehaviourController>();
            game.RunUntil(() => mind.IsDoing<ShoutBehaviour>(), within: 5, "she shouts");
            game.RunUntil(() => !mind.IsDoing<ShoutBehaviour>(), within: 20, "she is done shouting");
        }
        game.Get<Hollin.Signals.SignalBus>().Fire<PauseGameSignal>();

        // The walks measure where one can stand, not whether one lives through her fight while walking there.
        Fight.AddPlayerHealth(99);
        return hud;
    }

    /// <summary>Walks on, jumping now and then, as one who would climb on to her stage.</summary>
    private void UpTheWallJumping()
    {
        game.Send(InputEvent.Of(Key.W, down: true));
        for (var jump = 0; jump < 8; jump++)
        {
            game.Press(Key.Space);
            game.Run(0.8f);
        }

        game.Send(InputEvent.Of(Key.W, down: false));
        game.Run(0.5f);
    }

    private void Teleport(Vector3 position)
    {
        Player.Require<Body>().MoveTo(position);
        Player.Position = position;
    }
}
