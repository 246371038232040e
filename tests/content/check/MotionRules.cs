/*
 * Checks that animation clips and timelines can do their work on the objects that play them: the
 * parts they move exist, and their cues fall in time, find a receiver and name a known sound.
 * ContentCheck calls the three public rules with a Survey of the built content. Clips and
 * Timelines pair what is played with its player, and the rules look for parts and receivers from
 * there. Faults are produced lazily, as the caller enumerates them.
 */
using Zindle.Engine.Animation;
using Zindle.Engine.Audio;

namespace Zindle.Content.Tests.Check;

internal static class MotionRules
{
    /// <summary>
    /// A clip shared by several animators is checked once for each, since the same part may be
    /// present under one player and missing under another.
    /// </summary>
    public static IEnumerable<Fault> ClipsFindTheirParts(Survey survey) =>
        from played in Clips(survey)
        from part in played.Clip.Parts
        where played.Player.Find(part) is null
        select new Fault(played.Who, $"moves \"{part}\", which is not there");

    public static IEnumerable<Fault> TimelinesFindTheirParts(Survey survey) =>
        from played in Timelines(survey)
        from track in played.Timeline.Tracks
        where track.Part is { } part && played.Player.Find(part) is null
        select new Fault(played.Who, $"moves \"{track.Part}\", which is not there");

    /// <summary>
    /// A figure that only stands in a cut-scene plays its clips to nobody, and may. A call is at fault when it reaches its receiver
    /// on none of the objects that play it.
    /// </summary>
    public static IEnumerable<Fault> CuesCanFire(Survey survey)
    {
        var events = from played in Clips(survey)
                     from cue in played.Clip.Events
                     select (played.Who, played.Player, played.Clip.Length, Cue: cue);
        var marks = from played in Timelines(survey)
                    from cue in played.Timeline.Marks
                    select (played.Who, played.Player, Length: played.Timeline.Duration, Cue: cue);
        var cues = events.Concat(marks).ToList();
        // Collected over all players before any cue is judged. One player that reaches a receiver
        // type clears the calls to that type everywhere.
        var reached = cues.Where(played => Reaches(played.Player, played.Cue.Receiver)).Select(played => played.Cue.Receiver).ToHashSet();

        foreach (var (who, _, length, cue) in cues)
        {
            // A cue exactly at the end is accepted; one at 2 s in a timeline of 1 s is not.
            if (cue.Time > length)
                yield return new Fault(who, $"has a cue at {cue.Time} s, after its end");
            if (cue.Receiver is { } receiver && !reached.Contains(receiver))
                yield return new Fault(who, $"calls a {receiver.Name}, which nothing that plays it has");
            foreach (var fault in cue.Sound is { } sound ? survey.Asking(who, sound, typeof(AudioClip)) : [])
                yield return fault;
        }
    }

    /// <summary>
    /// An animator without a controller has no clips and yields nothing.
    /// </summary>
    private static IEnumerable<(string Who, SceneObject Player, Clip Clip)> Clips(Survey survey) =>
        from animator in survey.All<Animator>()
        from clip in animator.Component.Controller?.Clips ?? []
        select ($"{animator.Who}, clip {clip.Name}", animator.Component.Owner, clip);

    private static IEnumerable<(string Who, SceneObject Player, Timeline Timeline)> Timelines(Survey survey) =>
        from player in survey.All<TimelinePlayer>()
        where player.Component.Timeline is not null
        select (player.Who, player.Component.Owner, player.Component.Timeline!);

    /// <summary>
    /// Looks both up and down from the player but not sideways: an Actor on a child of the
    /// animator's object counts, one on a sibling does not. A cue without a receiver reaches
    /// nobody.
    /// </summary>
    private static bool Reaches(SceneObject player, Type? receiver) => receiver is not null && player.Root.Subtree()
        .Where(other => other.IsWithin(player) || player.IsWithin(other))
        .Any(other => other.Components.Any(receiver.IsInstanceOfType));
}
