namespace Zindle.Engine;

/// <summary>
/// Static state that lasts for one run of the <see cref="World"/>. Every mutable static is kept in one of these,
/// which is how <see cref="World.Begin"/> gives a test a fresh game.
/// </summary>
/// <param name="create">Makes the value that each run starts with, at its first use in that run.</param>
public sealed class WorldLocal<T>(Func<T> create)
{
    private int run = -1;

    /// <summary>Starts each run with the default value.</summary>
    public WorldLocal() : this(static () => default!) { }

    public T Value
    {
        get
        {
            if (run != World.Run)
                Value = create();
            return field;
        }
        set
        {
            field = value;
            run = World.Run;
        }
    } = default!;
}
