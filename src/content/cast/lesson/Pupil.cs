/*
 * Chooses which animation a seated student plays next. OnFrame counts a timer down; when it runs
 * out, it plays the pending request or else a random entry from the list for the current watched
 * state, then waits another 3.5 to 7 seconds. The public methods never touch the animator: they
 * store a request and shorten the timer, so OnFrame acts within about 0.7 seconds. Seat must be
 * set before OnStart, and Teacher before StudentSeat is first played.
 */
using Zindle.Content.Cast.Clips;
using Zindle.Content.Making.Motion;
using Zindle.Content.Rooms;
using Zindle.Engine.Animation;

namespace Zindle.Content.Cast;

/// <summary>A student in a <see cref="Lesson"/>: an angel while the teacher looks, and anything but while she does not.</summary>
public sealed class Pupil : Component
{
    private const float SlowestReactionSeconds = 0.7f;

    private static readonly string[] Watched = ["StudentSeat", "StudentWrite"];
    private static readonly string[] Unwatched =
        ["StudentTalkWithOther", "StudentSleep", "StudentLookAround", "StudentWrite", "StudentLaugh"];

    private Animator animator = null!;
    private Liveliness liveliness = null!;
    private bool isWatched;
    private string? intent;
    private float secondsToNext;

    public Seat Seat { get; set; } = null!;

    public Figure Teacher { get; set; } = null!;

    public void SetWatched(bool watched)
    {
        isWatched = watched;
        // Passing null also drops a pending laugh or flinch, so the next choice comes from the new
        // list.
        React(null);
    }

    public void Laugh(float chance)
    {
        if (Rng.Value < chance)
            React("StudentLaugh");
    }

    public void Cower() => React("GetSlap");

    protected override void OnStart()
    {
        (animator, liveliness) = (Owner.Require<Animator>(), Owner.Require<Liveliness>());
        animator.SetFloat(Controllers.TalkSide, Owner.ToLocal(Seat.Beside.Position).X > 0 ? 0 : 1);
        React(null);
    }

    protected override void OnFrame()
    {
        secondsToNext -= Time.Delta;
        if (secondsToNext > 0)
            return;

        var choices = isWatched ? Watched : Unwatched;
        var next = intent ?? choices[Rng.Range(0, choices.Length)];
        // Drawing the current state again lets it run on. The test relies on triggers and states
        // sharing names.
        if (next != animator.State)
            animator.SetTrigger(next);
        liveliness.Watching = next == "StudentSeat" ? Teacher[Bone.Head] : null;
        (intent, secondsToNext) = (null, Rng.Range(3.5f, 7));
    }

    /// <param name="trigger">Null for whatever comes to mind.</param>
    private void React(string? trigger) => (intent, secondsToNext) = (trigger, Rng.Range(0, SlowestReactionSeconds));
}
