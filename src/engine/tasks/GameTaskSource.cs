namespace Zindle.Engine;

/// <summary>A task that its maker ends by hand. The first ending counts; a later one returns false.</summary>
public sealed class GameTaskSource
{
    public GameTask Task { get; } = new();

    public bool Succeed() => Task.End();

    public bool Fail(Exception exception) => Task.End(exception);

    public bool Cancel() => Task.End(new OperationCanceledException());
}

/// <inheritdoc cref="GameTaskSource"/>
public sealed class GameTaskSource<T>
{
    public GameTask<T> Task { get; } = new();

    public bool Succeed(T result) => Task.Succeed(result);

    public bool Fail(Exception exception) => Task.End(exception);

    public bool Cancel() => Task.End(new OperationCanceledException());
}
