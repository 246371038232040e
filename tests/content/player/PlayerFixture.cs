using Hollin.Signals;
using Tavrel.Script;
using Zindle.Engine.Input;
using Zindle.Engine.Physics;

namespace Zindle.Content.Tests.Player;

/// <summary>The real player in the real classroom, on a day when nobody else has come in.</summary>
public abstract class PlayerFixture : IDisposable
{
    /// <summary>Open floor in the middle aisle.</summary>
    protected static readonly Vector3 Aisle = new(0, 0, -1);

    protected readonly TestGame game = TestGame.InClassroom();

    protected PlayerFixture()
    {
        game.RunUntil(() => World.Input.IsCursorCaptured);
        Rig = game.Get<PlayerIdentifier>().Owner;
        RestingHeight = Rig.Position.Y;
        foreach (var bot in World.Live<BotBehaviourController>().ToArray())
            bot.Owner.IsActive = false;
    }

    protected SceneObject Rig { get; }

    protected float RestingHeight { get; }

    protected SignalBus Bus => game.Get<SignalBus>();

    protected static InputHub Input => World.Input;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void StandAt(Vector3 feet, float yaw)
    {
        (Rig.Position, Rig.Euler, Rig.Require<Body>().Velocity) = (feet + Vector3.Up * RestingHeight, new Vector3(0, yaw, 0), Vector3.Zero);
        game.Run(0.1f);
    }

    protected void Jump() => Bus.Fire(new OnBtnContextActionClickSignal(ContextActionType.Jump));

    /// <summary>The farthest that the feet get from the floor in so many seconds.</summary>
    protected float HighestIn(float seconds)
    {
        var highest = 0f;
        for (var frame = 0; frame < seconds * game.FramesPerSecond; frame++)
        {
            game.Step();
            highest = Math.Max(highest, Rig.Position.Y - RestingHeight);
        }

        return highest;
    }
}
