using Tavrel.Script;
using Zindle.Engine.Input;

namespace Zindle.Tests;

/// <summary>
/// A player of the music day: it plays every note that the ring around the play button says is in reach, a moment after the ring
/// lights up, and pelts the teacher with what the quick slot holds in between. It goes by what the screen shows.
/// </summary>
public sealed class Musician(TestGame game)
{
    /// <summary>Long enough for any note to get away.</summary>
    private const float Unnoticed = 3;

    /// <summary>From the ring lighting up to the key press: a player's reaction, somewhere between these.</summary>
    public (float Least, float Most) ReactionSeconds { get; init; } = (0.12f, 0.12f);

    /// <summary>One note in so many goes by unnoticed, as the player looks elsewhere; with 0, none does.</summary>
    public int MissesOneNoteIn { get; init; }

    /// <summary>Of the player's slips, which differ from one player to the next.</summary>
    public int Seed { get; init; } = 7;

    public int NotesMissed { get; private set; }

    /// <summary>Whether it plays the notes at all, or only throws.</summary>
    public bool PlaysNotes { get; init; } = true;

    public int NotesPlayed { get; private set; }

    private double cueSince = double.NaN;
    private float reaction;
    private Random? chance;

    /// <summary>
    /// Someone on their first music day: they press the key half a second or more after the ring lights up, and now and then
    /// they do not notice a note at all.
    /// </summary>
    public static Musician Newcomer(TestGame game) => new(game) { ReactionSeconds = (0.5f, 0.8f), MissesOneNoteIn = 10 };

    /// <param name="within">In seconds of real time.</param>
    public void PlayUntil(Func<bool> isDone, float within, string what)
    {
        var prankster = new Prankster(game) { PicturesPopups = false };
        for (var deadline = game.Clock.Now.AddSeconds(within); !isDone(); game.Step())
        {
            if (game.Clock.Now > deadline)
                throw new TestFailure($"Still not so after {within} s, with {game.TopScreen?.GetType().Name} on top: {what}");

            if (prankster.Answers() || !World.Input.IsCursorCaptured)
                continue;

            if (PlaysNotes && PlayNoteOnCue())
                continue;

            Throw();
        }
    }

    /// <summary>Tells whether a note is in reach, and plays it once the player has had time to see so.</summary>
    private bool PlayNoteOnCue()
    {
        if (game.TopScreen is not MusicModeScreenPresenter { View.TutorialCircleVFX.IsActive: true })
        {
            cueSince = double.NaN;
            return false;
        }

        if (double.IsNaN(cueSince))
        {
            cueSince = Time.Now;
            var (least, most) = ReactionSeconds;
            chance ??= new Random(Seed);
            var unnoticed = MissesOneNoteIn > 0 && chance.Next(MissesOneNoteIn) == 0;
            NotesMissed += unnoticed ? 1 : 0;
            reaction = unnoticed ? Unnoticed : least + (most - least) * chance.NextSingle();
        }

        if (Time.Now - cueSince < reaction)
            return false;

        game.Press(Key.E);
        NotesPlayed++;
        cueSince = double.NaN;
        return true;
    }

    private void Throw()
    {
        var slot = World.Scenes.Find<QuickSlot>()!;
        if (!slot.InHand.IsActive && slot.Button.Interactable)
            game.Press(Key.Q);
        if (game.FollowTeacher() && slot.InHand.IsActive)
            game.Fire();
    }
}
