namespace Zindle.Engine;

/// <summary>Lets tasks through one at a time, in the order they came.</summary>
public sealed class AsyncGate
{
    private readonly Queue<GameTask> queue = new();

    public bool IsTaken { get; private set; }

    /// <summary>Ends when it is the caller's turn: at once if the gate is free. Follow it with <see cref="Leave"/>.</summary>
    public GameTask Enter()
    {
        if (!IsTaken)
        {
            IsTaken = true;
            return GameTask.Completed;
        }

        var turn = new GameTask();
        queue.Enqueue(turn);
        return turn;
    }

    /// <summary>Hands the gate to the next in line, who resumes inside this call.</summary>
    public void Leave()
    {
        if (queue.TryDequeue(out var next))
            next.End();
        else
            IsTaken = false;
    }
}
