/*
 * Checks that the intro hands over in order: while it plays neither teacher nor demonstration is
 * active, after it only the demonstration is, and after the tutorial only the teacher.
 */
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Cast;
using Zindle.Content.CutScenes;
using Zindle.Engine.Input;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>Sit through the intro, pressing keys that must not reach the tutorial under it, and then take the tutorial.</summary>
    private static void Intro(TestGame game)
    {
        game.IncludeIntro();
        game.SettledIn(Gameplay1State.SceneName);
        var morning = World.Scenes.FindAll<FirstMorning>().Single();
        var teacher = game.Get<TeacherIdentifier>().Owner.Require<Figure>().Model;
        game.Press(Key.Enter);
        game.Press(Key.Escape);
        game.Moment("intro-opens");
        game.Run(3.2f);
        game.Moment("intro-skippable");
        // Enter and Escape were pressed more than three seconds ago, so an intro that still plays
        // shows that neither key ended it.
        Expect((true, false, false), (morning.Intro.IsPlaying, teacher.IsActive, morning.Demonstration.IsActiveInScene));

        game.RunUntil(() => !morning.Intro.IsPlaying, within: 15, "the intro is over");
        game.Run(1.1f);
        Expect((false, true), (teacher.IsActive, morning.Demonstration.IsActiveInScene));

        // The demonstration has to be checked before this call, since taking the tutorial swaps it
        // for the teacher.
        Tutorial(game);
        Expect((true, false), (teacher.IsActive, morning.Demonstration.IsActiveInScene));
    }
}
