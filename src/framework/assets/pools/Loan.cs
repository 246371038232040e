namespace Hollin.Assets;

/// <summary>
/// One spell of a copy out of its pool, from a spawn to the next recycle. Whoever recycles after a wait does it through the loan,
/// which cannot take the copy from its next user.
/// </summary>
public sealed class Loan
{
    private SceneObject? copy;

    internal Loan(SceneObject? copy) => this.copy = copy;

    /// <summary>Null once the copy has been recycled, by anyone, or destroyed.</summary>
    public SceneObject? Copy => copy.IsAlive() ? copy : null;

    public bool IsOver => Copy is null;

    /// <summary>Does nothing once the loan is over.</summary>
    public void Recycle() => Copy.Recycle();

    /// <summary>Returns at once, and recycles the copy when <paramref name="wait"/> has ended in any way.</summary>
    public Loan RecycleAfter(GameTask wait)
    {
        wait.WhenEnded(Recycle);
        return this;
    }

    internal void End() => copy = null;
}
