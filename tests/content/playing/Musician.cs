using Tavrel.Script;
using Zindle.Engine.Input;

namespace Zindle.Tests;

/// <summary>
/// A player of the music day: it plays every note that the ring around the play button says is in reach, a moment after the ring
/// lights up, and pelts the teacher with what the quick slot holds in between. It goes by what the screen shows.
/// </summary>
public sealed class Musician(TestGame game)
{
    /// <summary>From the ring lighting up to the key press: a player's reaction.</summary>
    public float ReactionSeconds { get; init; } = 0.12f;

    /// <summary>Whether it plays the notes at all, or only throws.</summary>
    public bool PlaysNotes { get; init; } = true;

    public int NotesPlayed { get; private set; }

    private double cueSince = double.NaN;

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
            cueSince = Time.Now;
        if (Time.Now - cueSince < ReactionSeconds)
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
