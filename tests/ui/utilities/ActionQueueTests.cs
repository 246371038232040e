/*
 * Checks when the actions queued in a GameQueueActionContext run, and in which order. Tests queue
 * actions for a location, open the Menu screen and let the game run. Most actions append their id
 * to one string, so its content is the order in which they ran. The test class is constructed anew
 * for each test, so every queue starts empty.
 */
using Hollin.Scripts.UIModule.Utilities;

namespace Zindle.Tests.UIUtilities;

public sealed class ActionQueueTests : IDisposable
{
    private const string Here = "/BaseView";

    private readonly ScreenStage stage = new();
    private readonly GameQueueActionContext context;
    private string done = "";

    public ActionQueueTests() => context = stage.Root.Resolve<GameQueueActionContext>();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Actions_wait_for_their_screen_their_dependencies_and_a_delayed_one_before_them()
    {
        // Runs after c, which it depends on; the id that was never queued does not hold it up.
        Add("a").SetDependActions("c", "never queued");
        // The delay also holds back c behind it: after one second only d has run, and after two
        // more b, c and a follow.
        Add("b").SetDelay(2);
        Add("c");
        // Added after the others, yet priority 0 brings it to the front.
        context.SetPriority(Add("d"), 0);
        // Waits for another location, so x must not turn up in the result.
        context.AddCommonActionToQueueAction(_ => done += "x", "x", "Elsewhere");
        stage.Game.Run(1);
        Assert.Equal("", done);

        stage.Open<Menu>();
        stage.Game.Run(1);
        Assert.Equal("d", done);

        stage.Game.Run(2);
        Assert.Equal("dbca", done);
    }

    [Fact]
    public void An_action_with_a_queued_id_takes_that_ones_place()
    {
        Add("a");
        Add("b");
        // The result Ab shows that the new action ran in the old one's place, ahead of b, and that
        // the old one did not run.
        context.AddCommonActionToQueueAction(_ => done += "A", "a", Here);

        stage.Open<Menu>();
        stage.Game.Step(3);

        Assert.Equal("Ab", done);
    }

    [Fact]
    public void A_tween_is_held_until_its_turn_and_holds_up_the_rest_even_if_it_dies()
    {
        stage.Open<Menu>();
        var ball = SceneObject.Create("Ball");
        // Without automatic completion the gate stays in execution until Complete is called, so
        // the tween behind it must not move the ball yet.
        var gate = context.AddCommonActionToQueueAction(_ => { }, "gate", Here, autoHandleComplete: false);
        context.AddTweenToQueueAction(ball.MoveTo(Vector3.Up, 10), "roll", Here);
        Add("a");
        stage.Game.Run(1);
        Assert.Equal(Vector3.Zero, ball.Position);

        gate.Complete();
        stage.Game.Run(1);
        Assert.True(ball.Position.Y > 0 && done == "");

        // The tween would last 10 seconds; destroying its target ends it early, and the queue must
        // still go on to a.
        ball.Destroy();
        stage.Game.Step(2);
        Assert.Equal("a", done);
    }

    [Fact]
    public void A_popup_action_lasts_until_its_popup_has_closed()
    {
        stage.Open<Menu>();
        var showing = context.AddScreenToQueueAction<Gift>();
        // This is the id under which the popup's action was queued, so a waits for that action to
        // complete.
        Add("a").SetDependActions("ShowScreen_Gift");
        stage.Game.Run(1);
        Assert.True(showing.isExecuting && done == "");

        Assert.IsType<Gift>(stage.Current).CloseView();
        stage.Game.Step(3);
        Assert.Equal("a", done);
    }

    private IGameQueueAction Add(string id) => context.AddCommonActionToQueueAction(_ => done += id, id, Here);
}
