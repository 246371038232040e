using Tavrel.Script;
using Zindle.Content.Rooms;
using Zindle.Engine.Input;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>Straight into the fight after the music lesson; dodge her drums, win it on the move, pick up the coins, and see the report card.</summary>
    private static void MusicBoss(TestGame game)
    {
        IntoTheMusicFight(game);
        FightOnTheStage(game);
    }

    /// <summary>From the hall's HUD: dodge her drums, win on the move, pick up the coins, and go home from the report card of Tuesday.</summary>
    private static void FightOnTheStage(TestGame game)
    {
        var brawler = new Brawler(game);
        // Seen from out on the dance floor, not from beside the line that the drums set off from, where one would fill the view.
        var player = game.Get<PlayerIdentifier>().Owner;
        brawler.FightUntil(() => RollingDrums().Any(drum => drum.IsLaunching) && player.Position.Z > ConcertHall.DrumStart.Z + DrumsAhead, 120, "her drums are rolling");
        FaceHer(game, mostPitch: 10);
        game.Moment("drums");
        var start = Time.Now;
        brawler.FightUntil(() => game.Shows<UIPopupWinCrazyModePresenter>(), LongestFightSeconds, "all the coins are in");
        Expect(true, Time.Now - start is > 40 and < 240, $"a fight of {Time.Now - start:0} s");
        var report = ToTheReportCard(game);
        Expect(("Tuesday", "100 %"), (report.DayText.Text, report.ProgressText.Text));
        HomeFromTheReportCard(game, report);
    }

    /// <summary>Straight into the fight after the music lesson; step into her drums until knocked out, and go home to the report card.</summary>
    private static void MusicBossLost(TestGame game)
    {
        IntoTheMusicFight(game);
        var deaths = game.Hear<OnPlayerDieSignal>();
        for (var deadline = Time.Now + 150; deaths.Count == 0;)
        {
            if (Time.Now > deadline)
                throw new TestFailure($"Still standing with {game.Get<CrazyModeLocalDataHandleService>().PlayerHealth} hearts");
            var player = game.Get<PlayerIdentifier>().Owner;
            game.RunUntil(() => deaths.Count > 0 || RollingDrums().Any(drum => !drum.IsLaunching), within: 30, "her drums are out");
            if (deaths.Count > 0)
                break;

            // A step to the right, into the lane of the drum on that side, and a step back once it has gone by.
            var hearts = game.Get<CrazyModeLocalDataHandleService>().PlayerHealth;
            game.Hold(Key.D, 0.25f);
            game.RunUntil(() => deaths.Count > 0 || !RollingDrums().Any(drum => drum.Owner.Position.Z < player.Position.Z), within: 8, "the drums have gone by");
            Expect(true, game.Get<CrazyModeLocalDataHandleService>().PlayerHealth < hearts);
            game.Hold(Key.A, 0.25f);
        }

        var failed = game.WaitFor<UIPopupFailedPresenter>();
        game.Moment("knocked-out");
        game.Click(failed.View.BtnHome);
        var report = game.WaitFor<UIPopupEndOfDayPresenter>().View;
        game.Moment("report");
        HomeFromTheReportCard(game, report);
    }

    /// <summary>
    /// A player in the music room whose meter has just filled: as it does in play, that sends them from the music room, where her
    /// entry plays, on into the concert hall.
    /// </summary>
    private static void IntoTheMusicFight(TestGame game)
    {
        IntoTheMusicRoom(game, tutorialDone: true);
        game.Run(1);
        IntoABossFight(game, () => game.Get<GameStateMachine>().TransitionTo<Gameplay2MusicModeState>(), underWay: () =>
        {
            game.RunUntil(() => World.Scenes.Active.Name == Gameplay2MusicModeState.SceneName, within: 15, "the concert hall is up");
            CloseTheFightsTutorial(game);
        });
    }

    /// <summary>In metres: how far ahead of the drums' line the player stands for the picture of them.</summary>
    private const float DrumsAhead = 3;

    /// <summary>
    /// Turns to look her in the face, as a player does to see what is coming: the middle of the view on the middle of her, which
    /// from wherever the player can stand shows all of her, or, with <paramref name="mostPitch"/>, square on to her with the view
    /// tilted up no more than that, in degrees, as a player on the floor of a high stage holds it.
    /// </summary>
    private static void FaceHer(TestGame game, float mostPitch = 90, bool boxed = false)
    {
        var boss = game.Get<TeacherIdentifier>().Owner;
        for (var frame = 0; frame < 45; frame++)
        {
            var eye = game.Get<PlayerIdentifier>().Owner.Require<AimHandler>().RayAnchor.Position;
            var way = (boxed ? MiddleOfBox(boss) : MiddleOf(boss)) - eye;
            var most = mostPitch >= 90 ? way.Y : way.Flat.Length() * MathF.Tan(float.DegreesToRadians(mostPitch));
            if (game.SightOn(eye + way with { Y = Math.Min(way.Y, most) }))
                break;
        }
    }

    /// <summary>The middle of her figure as it stands, or leaps, now, without her giant hands: the mean of its posed vertices.</summary>
    private static Vector3 MiddleOf(SceneObject boss)
    {
        var figure = boss.GetAllInChildren<Zindle.Engine.Graphics.MeshRenderer>().Where(shown => shown.Enabled && shown.Owner.Name != "Palm")
            .SelectMany(shown => shown.PosedVertices()).Select(vertex => vertex.Position).ToArray();
        return figure.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex) / figure.Length;
    }

    /// <summary>
    /// The middle of the box round her figure, without her hands and all that hangs from them: the lab's gloves hang on sleeves that
    /// go up into the ceiling, and would lift the aim far over her head.
    /// </summary>
    private static Vector3 MiddleOfBox(SceneObject boss)
    {
        var hands = boss.Find("Hands");
        var figure = boss.GetAllInChildren<Zindle.Engine.Graphics.MeshRenderer>().Where(shown => shown.Enabled && !IsWithin(shown.Owner, hands))
            .SelectMany(shown => shown.PosedVertices()).Select(vertex => vertex.Position).ToArray();
        return (figure.Aggregate(Vector3.Min) + figure.Aggregate(Vector3.Max)) / 2;
    }

    private static bool IsWithin(SceneObject? part, SceneObject? whole)
    {
        for (; part is not null && whole is not null; part = part.Parent)
        {
            if (part == whole)
                return true;
        }

        return false;
    }

    private static IEnumerable<DrumbItemMusicMode> RollingDrums() =>
        World.Scenes.FindAll<DrumbItemMusicMode>().Where(drum => drum.Owner.IsActiveInScene);
}
