using Tavrel.Script.Gameplay.Item.ItemEffect.AnimParams;

namespace Tavrel.Script.Gameplay.Item.ItemEffect;

/// <summary>The steps that effects are written in. One that needs a part which the bot lacks does nothing.</summary>
public static class EffectSteps
{
    extension(SceneObject bot)
    {
        /// <summary>Has the teacher's next clip played in her present mood.</summary>
        public void ShowMood()
        {
            if (bot.Get<TeacherIdentifier>() is { } teacher)
                bot.Get<Animbase>()?.SetFloat(nameof(TeacherAnimParams.AnimStateIndex), (float)teacher.TeacherStateAngry);
        }

        public void React(Reaction reaction)
        {
            bot.ShowMood();
            bot.ReactWithoutMood(reaction);
        }

        /// <summary>Starts the reaction anew, unless it is a loop that the bot is already in.</summary>
        public void ReactWithoutMood(Reaction reaction)
        {
            const string Index = nameof(ItemEffectAnimParams.ItemEffectAnimIndex), Trigger = nameof(ItemEffectAnimTriggers.DoItemEffect);
            if (bot.Get<Animbase>() is not { } animbase)
                return;

            var isInIt =
                animbase.Animator is { State: Trigger, Playing.Clip.Loops: true } animator
                && animator.GetFloat(Index) == (float)reaction;
            animbase.SetFloat(Index, (float)reaction);
            animbase.ChangeAnim(Trigger, ignorePreviousState: !isInIt);
        }

        /// <summary>Starts a state from its beginning, also if the bot is still in it from an earlier hit.</summary>
        public void Play(string trigger) => bot.Get<Animbase>()?.ChangeAnim(trigger, ignorePreviousState: true);

        /// <summary>Starts a looping state, unless the bot is in it already.</summary>
        public void Keep(string trigger)
        {
            if (bot.Get<Animbase>() is { } animbase && animbase.Animator?.State != trigger)
                animbase.ChangeAnim(trigger, ignorePreviousState: true);
        }

        /// <summary>Sends the bot to some point near where it stands, and on arriving there, or getting stuck, does the given thing.</summary>
        public void RunAbout(Action onArrival)
        {
            const float Metres = 3;
            if (bot.Get<BotNavMeshHandler>() is { } navigation)
                navigation.SetNavMeshDestination(navigation.Owner, onArrival, Metres);
        }

        /// <summary>Sends the bot to where it stands, which also drops what it was to do on arriving elsewhere.</summary>
        public void StandStill() => bot.Get<BotNavMeshHandler>()?.SetNavMeshDestination(bot, null, 0);

        /// <summary>Waits for as long as the clip lasts that was just started, and <paramref name="offset"/> seconds more.</summary>
        public GameTask EndOfAnimation(float offset = 0) => bot.Get<Animbase>()?.WaitForEndOfAnimation(offset) ?? GameTask.Completed;

        /// <summary>Hangs an effect on the bot until its loan is recycled.</summary>
        /// <param name="height">In metres above its feet.</param>
        public Loan Wear(string vfxKey, float height = 0, float scale = 1)
        {
            // In the bot's own space: a hit that starts a cut-scene has shrunk the bot to a point by now.
            var worn = Vfx.Show(vfxKey, bot.Position, bot, scale);
            worn.Copy!.LocalPosition = Vector3.Up * height;
            return worn;
        }
    }
}
