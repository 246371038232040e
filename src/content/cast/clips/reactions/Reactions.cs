/*
 * Builds the animator states for being hit, scared or affected by an item, pairing trigger names
 * with the acts scripted in Blows, Fits and Blasts. States wraps a script in Once or Loop, which
 * hand it to the caller's Casting delegate with a function that finishes an act as a named clip.
 * Two of the states choose among several clips through an index parameter; the others hold a
 * single choice.
 */
using Tavrel.Script.Gameplay.Item.ItemEffect.AnimParams;
using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;
using TeacherAnimTrigger = Tavrel.Script.TeacherAnimTrigger;

namespace Zindle.Content.Cast.Clips;

/// <summary>The states that items put a figure in. Teacher and class share their script.</summary>
internal static class Reactions
{
    /// <summary>A hit shows at once.</summary>
    private const float FadeSeconds = 0.07f;

    /// <summary>Gives a script to each of those who play it, and has their takes made into clips.</summary>
    public delegate ClipChoice Casting(Func<Manner, Act> script, Func<Act, string, Clip> finish);

    /// <param name="afterwards">The state that a figure returns to.</param>
    public static AnimatorState[] States(Casting cast, string afterwards)
    {
        var byDirection = new Variants(
            nameof(ItemEffectAnimParams.HitFromDirectionIndex), Once("HitFront", Blows.FromFront), Once("HitBehind", Blows.FromBehind));
        // Playing runs here for every Reaction value, so a value without an arm in its switch
        // makes States throw while the states are being built, not when the reaction is first
        // played. Enum.GetValues sorts by numeric value, which sets the order of the variants.
        var byEffect = new Variants(nameof(ItemEffectAnimParams.ItemEffectAnimIndex), [.. Enum.GetValues<Reaction>().Select(Playing)]);
        // HitByBomb alone names no state to go on to.
        return
        [
            new(nameof(ItemEffectAnimTriggers.HitFromDirection), byDirection) { FadeSeconds = FadeSeconds, Then = afterwards },
            new(nameof(ItemEffectAnimTriggers.DoItemEffect), byEffect) { FadeSeconds = FadeSeconds, Then = afterwards },
            new(nameof(ItemEffectAnimTriggers.HitByBomb), Once("Dread", Blasts.Dread)) { FadeSeconds = FadeSeconds },
            new(nameof(TeacherAnimTrigger.Lose), Once("BlownUp", Blasts.BlownUp)) { FadeSeconds = FadeSeconds, Then = afterwards },
            new(nameof(TeacherAnimTrigger.ScaredByAnimal), Loop("Scared", Fits.Scared)) { FadeSeconds = FadeSeconds, Then = afterwards },
        ];

        ClipChoice Playing(Reaction reaction) => reaction switch
        {
            Reaction.Dance => Loop($"{reaction}", Fits.Dance),
            Reaction.Startle => Once($"{reaction}", Blows.Startle),
            Reaction.Tornado => Once($"{reaction}", Blasts.Tornado),
            Reaction.Grumpy => Once($"{reaction}", Blows.Grumpy),
            Reaction.Electric => Once($"{reaction}", Fits.Electrocuted),
            Reaction.Burning => Loop($"{reaction}", Fits.Burning),
            Reaction.SpiderWeb => Loop($"{reaction}", Fits.Webbed),
            Reaction.PeelBomb => Once($"{reaction}", Blasts.Slip),
            Reaction.SpudGun => Once($"{reaction}", Blows.Winded),
            Reaction.Melonslam => Once($"{reaction}", Blows.Melon),
            Reaction.Gasblast => Once($"{reaction}", Fits.Gassed),
            Reaction.Longbow => Once($"{reaction}", Blows.Stung),
            Reaction.Flustered => Once($"{reaction}", Fits.Flustered),
            Reaction.TimeSlow => Loop($"{reaction}", Fits.Slowed),
            _ => throw new ArgumentOutOfRangeException(nameof(reaction)),
        };

        // The delegate supplies who, which is appended to the name, so one script can give
        // differently named clips.
        ClipChoice Once(string name, Func<Manner, Act> script) => cast(script, (act, who) => act.Once(name + who));

        // For acts that end in the pose they began with: Slowed, for instance, goes from lunging
        // to its mirror image and back.
        ClipChoice Loop(string name, Func<Manner, Act> script) => cast(script, (act, who) => act.Loop(name + who));
    }
}
