/*
 * Drives the running tweens: each joins in its constructor and leaves when it finishes or when a
 * sequence takes it over as a step.
 */
namespace Zindle.Engine;

/// <summary>The tweens that are running, oldest first.</summary>
internal sealed class TweenSet
{
    private readonly LiveList<Tween> running = new();

    /// <summary>The values that shakes and punches are displacing, by target and name.</summary>
    public Dictionary<(object Target, string Name), Wobble.Shared> Wobbles { get; } = [];

    /// <summary>
    /// A component's tween also matches the owning object, not the reverse. Joined steps have left
    /// the set, so their sequence answers for them, and one matching step gets the whole sequence
    /// killed.
    /// </summary>
    public static bool Moves(Tween tween, object target) =>
        tween.Target == target
        || (tween.Target is Component component && component.Owner == target)
        || (tween is Sequence sequence && sequence.Involves(target));

    public void Add(Tween tween) => running.Add(tween);

    public void Remove(Tween tween) => running.Remove(tween);

    public void KillAll(object target)
    {
        foreach (var tween in running)
        {
            if (Moves(tween, target))
                tween.Kill();
        }
    }

    public void Advance()
    {
        foreach (var tween in running)
        {
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // Runs no callbacks but still ends the tween's task, so whatever awaits it goes
                // on.
                tween.Drop();
            }
        }
    }
}
