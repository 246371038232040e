using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Tests.Crazy;

/// <summary>Her entrance at the start of the fight in the gym and in the lab, filmed while the class already runs about the hall.</summary>
public sealed class CutSceneFramingTests : FightFixture
{
    /// <summary>Nearer than this, a classmate's head fills a corner of the shot.</summary>
    private const float Clearance = 2;

    [Theory]
    [InlineData(nameof(Gameplay2State))]
    [InlineData(nameof(Gameplay2ChemistryState))]
    public void No_classmate_runs_across_the_front_of_the_camera_while_she_boils_over(string fight)
    {
        var machine = game.Get<GameStateMachine>();
        if (fight == nameof(Gameplay2State))
            machine.TransitionTo<Gameplay2State>();
        else
            machine.TransitionTo<Gameplay2ChemistryState>();

        var (filmed, nearest) = (0, float.MaxValue);
        game.RunUntil(() =>
        {
            if (Camera.Current is { } eye && eye.Owner.GetInParents<TimelinePlayer>() is not null && World.Scenes.Find<CrazyModeStudentContainer>() is { } school)
            {
                filmed++;
                foreach (var classmate in school.Owner.Children.Where(classmate => classmate.IsActiveInScene))
                {
                    var head = classmate.Position + Vector3.Up * 1.1f;
                    if (Vector3.Dot(head - eye.Owner.Position, eye.Owner.Forward) > 0)
                        nearest = MathF.Min(nearest, Vector3.Distance(head, eye.Owner.Position));
                }
            }

            return game.TopScreen is Gameplay2ScreenPresenter or UIPopupCrazyModeTutorialPresenter;
        }, within: 20);

        Assert.True(filmed > 0, "the cut-scene was not seen");
        Assert.True(nearest > Clearance, $"a classmate came within {nearest} m in front of the camera");
    }
}
