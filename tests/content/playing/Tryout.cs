using Hollin.DI;
using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.Item.ItemList.MaskEffect;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Tavrel.Script.Signals.Quest;
using Zindle.Engine.Input;
using Zindle.Engine.Navigation;
using Zindle.Engine.Particles;

namespace Zindle.Tests;

/// <summary>
/// A player who gets items from the item bar as they are offered, uses them on the teacher while she writes, and checks how she
/// takes each: what her rage gains, and that she is herself again afterwards, with nothing left about.
/// </summary>
public sealed class Tryout
{
    /// <summary>In seconds: more than any effect lasts, with the cut-scene that a hit may bring and the anger after it.</summary>
    private const float LongestAftermath = 40;

    /// <summary>In seconds: more than any item, shot, runner or effect takes to go back to its pool.</summary>
    private const float LongestRecycling = 8;

    /// <summary>In seconds: the longest wait for her to turn to the board again.</summary>
    private const float LongestRound = 60;

    private const float SettlingSeconds = 2.5f;

    private const int MostAttempts = 3;

    /// <summary>The share of her meter that the player's uses may fill, leaving the rest to the students' pranks.</summary>
    private const float MeterRoom = 0.9f;

    /// <summary>From a student's throw to the end of what it does to her.</summary>
    private const float SecondsAStudentsPrankLasts = 5;

    /// <summary>In metres.</summary>
    private const float FloorSlack = 0.05f;

    private readonly TestGame game;
    private readonly Prankster answerer;
    private readonly List<Hit> hits = [];
    private float knownRage;
    private double lastStudentPrank = double.NegativeInfinity;
    private (Vector3 Scale, float Height, float AnimationSpeed) truth;

    public Tryout(TestGame game)
    {
        this.game = game;
        answerer = new Prankster(game) { PicturesPopups = false };
        var bus = RootScope.Current!.Container.Resolve<SignalBus>();
        bus.Subscribe<TeacherWasTrolled>(trolled => (Rise, knownRage) = (trolled.currentRage - knownRage, trolled.currentRage));
        bus.Subscribe<ProcessQuestSignal>(OnQuest);
        bus.Subscribe<UseItemSignal>(used =>
        {
            if (!used.UseSource.IsPlayer)
                lastStudentPrank = Time.Now;
        });
    }

    /// <summary>What a hit of the player's did to her meter, and the priority of the effect that she was under when it came.</summary>
    public readonly record struct Hit(float Rise, int PriorityBefore);

    public IReadOnlyList<ItemTrollRecord> Rows => [.. game.Get<ItemTrollBlueprint>().Values];

    private float Rise { get; set; }

    private SceneObject Teacher => game.Get<TeacherIdentifier>().Owner;

    private SceneObject Player => game.Get<PlayerIdentifier>().Owner;

    private BotBehaviourController Bot => Teacher.Require<BotBehaviourController>();

    private ITeacherRageReaction Meter => Teacher.Require<ITeacherRageReaction>();

    private LocalDataHandleService Saved => game.Get<LocalDataHandleService>();

    private NormalModeBalanceRecord Balance => game.Get<NormalModeBalanceBlueprint>()[Saved.GetCurrentGameDifficult()];

    private bool IsUnderEffect =>
        Bot.GetBehaviour<BotDoEffectBehaviour>()!.AfterEffectAction is not null || Bot.GetPriorityIndex() > 0
        || Bot.IsDoing<BotDoEffectBehaviour>();

    public bool IsCutScenePlaying => Teacher.Get<CutSceneHandler>()?.IsPlaying == true;

    /// <summary>Pays for every item that costs coins, twice over, into the player's saved record.</summary>
    public void GiveCoinsForEverything() =>
        Saved.UpdateCoin(2 * Rows.Where(row => row.PriceType == PriceType.Coins).Sum(row => row.PriceValue));

    /// <summary>Takes note of the teacher as a lesson begins: her true size, her floor and her pace.</summary>
    public void BeginLesson()
    {
        game.RunUntil(() => game.Shows<Gameplay1ScreenPresenter>(), within: 10, "the lesson is on");
        knownRage = Meter.GetCurrentRage();

        // Until the saved rage is back and the bar has come in.
        PlayFor(SettlingSeconds);
        truth = (Teacher.LocalScale, Teacher.Position.Y, Teacher.Require<Animbase>().Animator!.Speed);
    }

    /// <summary>Goes home from the pause, and back to class. The day starts afresh in the saved record, calm and with its full time.</summary>
    public void LeaveForTheMenuAndComeBack(bool afresh = true)
    {
        game.Press(Key.Escape);
        game.Click(game.WaitFor<UIPopupPausePresenter>().View.BtnHome);
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
        if (game.Shows<UIPopupChooseLanguagePresenter>())
            game.Press(Key.Escape);

        var menu = game.WaitFor<ChooseChapterPresenter>().View;
        if (afresh)
        {
            var day = Saved.GetDayByNameMode(Saved.ModeType, game.Get<DayModeBlueprint>());
            Saved.SetCurrentDayRage(0);
            Saved.SetMilestoneRage(0);
            Saved.ResetTimeInDay(day);
        }

        game.Click(menu.PlayBtn);
        BeginLesson();
    }

    /// <summary>Starts a calm day if the next uses could fill her meter or outlast the day.</summary>
    public void MakeRoomFor(float rage)
    {
        if (Meter.GetCurrentRage() + rage >= Meter.GetMaxRage() * MeterRoom || game.Get<EndOfDayHandleService>().CurrentTime < LongestRound)
            LeaveForTheMenuAndComeBack();
    }

    public float ExpectedRage(ItemTrollRecord row) =>
        row.Rage * Balance.itemDamageMutiplier * (game.Get<IBonusService>().IsBonusActive(BonusType.DoubleItemEffectiveness) ? 2 : 1);

    /// <summary>Answers whatever comes up until she is calm and at the board, so that a use goes unseen.</summary>
    public void WaitForAChance(string what)
    {
        PlayUntil(
            () => !IsUnderEffect && !IsCutScenePlaying && World.Input.IsCursorCaptured
                && World.Scenes.Find<TeacherWatch>()?.Exposure == Exposure.Safe,
            LongestRound, $"{what}: she turns to the board");
    }

    /// <summary>Gets the item from its card: buys uses with coins or an ad where it has none left, and puts it into the hand.</summary>
    public void Take(ItemTrollRecord row)
    {
        var name = row.PrefabName;
        game.OpenItemList();
        var card = game.CardOf(name);
        game.ScrollTo(game.ItemBar.itemListScrollView, card);
        if (card.useCoinToUseItemBtn.Owner.IsActive)
        {
            var coins = Saved.Coin;
            game.Click(card.useCoinToUseItemBtn);
            Expect(coins - row.PriceValue, Saved.Coin, $"{name}: the coins paid for it");
        }
        else if (card.watchAdsToUseItemBtn.Owner.IsActive && Saved.Ticket > 0)
        {
            // A ticket, which a chest may have paid, is offered in place of the ad, and spent.
            var tickets = Saved.Ticket;
            game.Click(card.watchAdsToUseItemBtn);
            game.Click(game.WaitFor<UIPopupSkipRewardPresenter>(within: 3).View.btnUseTicket);
            game.RunUntil(() => !game.Shows<UIPopupSkipRewardPresenter>(), within: 3, $"{name}: its ticket offer is gone");
            Expect(tickets - 1, Saved.Ticket, $"{name}: the tickets left");
        }
        else if (card.watchAdsToUseItemBtn.Owner.IsActive)
        {
            game.Click(card.watchAdsToUseItemBtn);
            game.RunUntil(() => World.Input.IsSuspended, within: 3, $"{name}: its ad is up");
            game.Run(0.5f);
            game.Press(Key.Enter);
            game.RunUntil(() => !World.Input.IsSuspended, within: 3, $"{name}: its ad is over");
        }

        game.RunUntil(() => card.useItemBtn.Owner.IsActive && card.useItemBtn.Interactable, within: 6, $"{name}: its card can be used");
        game.Click(card.useItemBtn);
        game.RunUntil(
            () => Held?.Get<IItemRecordAttribute>()?.ItemName() == name && World.Input.IsCursorCaptured, within: 3,
            $"{name}: it is in the hand");
        game.Run(0.6f);
    }

    /// <summary>Aims as the item wants, and uses it. Returns once it has counted on her, with the hit that it was.</summary>
    /// <returns>Null if a student's prank got to her first.</returns>
    public Hit? UseOnTeacher(ItemTrollRecord row, int use)
    {
        var what = $"{row.PrefabName}, use {use}";
        if (Held!.GetInChildren<MaskEffectHandler>(includeInactive: true) is null)
            game.RunUntil(game.FollowTeacher, within: 4, $"{what}: the aim is on her");

        var (count, expected, firedAt) = (hits.Count, ExpectedRage(row), Time.Now);
        game.Fire();
        try
        {
            game.RunUntil(() => hits.Count > count, within: 10, $"{what}: it lands on her and counts");
        }
        catch (TestFailure) when (IsSpoiledSince(firedAt))
        {
            return null;
        }

        var hit = hits[^1];
        if (MathF.Abs(hit.Rise - expected) > 0.001f)
            throw new TestFailure($"{what}: her rage rose by {hit.Rise}, not by the {expected} of its table value {row.Rage}");
        return hit;
    }

    /// <summary>
    /// Gets the item and uses it on her while she writes, then waits out the effect and checks what it leaves. A use that a student
    /// spoils is made again.
    /// </summary>
    /// <param name="whileHeld">What to do with the item in the hand, just before it is used.</param>
    /// <param name="afterHit">What to do as the effect begins.</param>
    public Hit Use(ItemTrollRecord row, int use, Action? whileHeld = null, Action? afterHit = null)
    {
        for (var attempt = 1; ; attempt++)
        {
            WaitForAChance($"{row.PrefabName}, use {use}");
            var (before, startedAt) = (Census(), Time.Now);
            Hit? hit;
            try
            {
                Take(row);
                whileHeld?.Invoke();
                hit = UseOnTeacher(row, use);
            }
            catch (TestFailure) when (IsSpoiledSince(startedAt))
            {
                hit = null;
            }
            catch (TestFailure failure) when (!failure.Message.StartsWith(row.PrefabName, StringComparison.Ordinal))
            {
                throw new TestFailure($"{row.PrefabName}, use {use}: {failure.Message}");
            }

            if (hit is not null)
                afterHit?.Invoke();
            else if (attempt == MostAttempts)
                throw new TestFailure($"{row.PrefabName}, use {use}: the students' pranks got to her first {attempt} times");

            CheckAftermath(row, use, before);
            if (hit is { } counted)
                return counted;
        }
    }

    /// <summary>
    /// Whether a student's prank has got to her first since then, which outranks the player's, or something has come up over the
    /// lesson. The player then tries again.
    /// </summary>
    public bool IsSpoiledSince(double since) =>
        lastStudentPrank > since - SecondsAStudentsPrankLasts || IsCutScenePlaying || !game.Shows<Gameplay1ScreenPresenter>();

    /// <summary>The list of what is about: loose items, shots and runners, and effects that are showing.</summary>
    public List<string> Census()
    {
        var items = World.Live<AbstractItem>().ToArray()
            .Where(item => item.Owner.IsActiveInScene && !item.Owner.IsWithin(Player) && !IsOnOffer(item.Owner) && !IsStudents(item))
            .Select(item => item.Owner.Name);
        var runners = World.Live<Agent>().ToArray()
            .Where(agent => agent.Owner.Get<BotBehaviourController>() is null && !agent.Owner.IsWithin(Player))
            .Select(agent => $"runner {agent.Owner.Name}");
        var moods = Enum.GetNames<TeacherStateAngry>().Select(mood => $"VFX_{mood}").ToHashSet();
        var effects = World.Live<ParticlePlayer>().ToArray()
            .Where(effect => effect.IsPlaying && effect.Owner.Scale != Vector3.Zero && !IsOnOffer(effect.Owner)
                && !moods.Contains(effect.Owner.Name) && !effect.Owner.Name.StartsWith("VFX_AuraItem", StringComparison.Ordinal))
            .Select(effect => effect.Owner.Name);
        return [.. items.Concat(runners).Concat(effects)];

        static bool IsOnOffer(SceneObject thing) => thing.GetInParents<ItemSpawnPoint>() is not null;

        static bool IsStudents(AbstractItem item) => item.CurrentUseSource is { } user && !user.IsPlayer;
    }

    /// <summary>Waits out the effect, and checks that she is herself again and that nothing of the item is left about.</summary>
    public void CheckAftermath(ItemTrollRecord row, int use, List<string> before)
    {
        var what = $"{row.PrefabName}, use {use}";
        for (var attempt = 1; ; attempt++)
        {
            PlayUntil(() => !IsUnderEffect && !IsCutScenePlaying, LongestAftermath, $"{what}: the effect ends");
            var endedAt = Time.Now;
            PlayFor(1);

            // A student's prank that strikes her now is not the item's doing, so its effect is waited out too.
            if (!IsUnderEffect || lastStudentPrank < endedAt - SecondsAStudentsPrankLasts || attempt == MostAttempts)
                break;
        }

        CheckSheIsHerself(what);
        PlayUntil(() => Strays(before).Count == 0, LongestRecycling, $"{what}: nothing is left about");

        List<string> Strays(List<string> earlier)
        {
            var now = Census();
            foreach (var thing in earlier)
                now.Remove(thing);
            return now;
        }

        void PlayUntil(Func<bool> isDone, float within, string done)
        {
            try
            {
                this.PlayUntil(isDone, within, done);
            }
            catch (TestFailure) when (done.EndsWith("left about", StringComparison.Ordinal))
            {
                throw new TestFailure($"{what}: still about after {within} s: {string.Join(", ", Strays(before))}");
            }
        }
    }

    /// <summary>Her true size, upright on the floor and on her way about the room, at her own pace, in one of her routines.</summary>
    public void CheckSheIsHerself(string what)
    {
        var (teacher, agent) = (Teacher, Teacher.Require<BotNavMeshHandler>().NavMeshAgent);
        var animator = teacher.Require<Animbase>().Animator!;
        Expect(truth.Scale, teacher.LocalScale, $"{what}: her size");
        Expect(true, MathF.Abs(teacher.Position.Y - truth.Height) < FloorSlack, $"{what}: on the floor, at {teacher.Position.Y:0.00} m");
        Expect(true, Vector3.Dot(teacher.Up, Vector3.Up) > 0.99f, $"{what}: upright");
        Expect(true, agent.IsOnFloor, $"{what}: on her navigation");
        Expect((truth.AnimationSpeed, 1f), (animator.Speed, Time.Scale), $"{what}: her pace and the game's");
        var routine = Bot.CurrentBehaviour;
        Expect(true, routine?.Get<ScriptedBehaviour>() is not null, $"{what}: in a routine, not in {routine?.Name}");

        var (place, state, clip) = (teacher.Position, animator.State, animator.Playing?.Time);
        PlayFor(0.5f);
        Expect(true, teacher.Position != place || animator.State != state || animator.Playing?.Time != clip, $"{what}: not frozen");
    }

    /// <summary>Answers what has come over the lesson, a popup or her own cut-scene, until the lesson has the screen again.</summary>
    public void WaitForTheLesson(string what) =>
        PlayUntil(() => game.Shows<Gameplay1ScreenPresenter>() && !IsCutScenePlaying, LongestAftermath, $"{what}: the lesson is on the screen");

    /// <summary>Steps, answering what comes up, for so many seconds of the game.</summary>
    public void PlayFor(float seconds)
    {
        var end = Time.Now + seconds;
        PlayUntil(() => Time.Now >= end, seconds + LongestRound, "the time passes");
    }

    private SceneObject? Held => Player.Require<ItemHandler>().CurrentItem;

    private void PlayUntil(Func<bool> isDone, float within, string what)
    {
        for (var deadline = game.Clock.Now.AddSeconds(within); !isDone(); game.Step())
        {
            if (game.Clock.Now > deadline)
                throw new TestFailure($"Still not so after {within} s, with {game.TopScreen?.GetType().Name} on top: {what}");
            answerer.Answers();
        }
    }

    private void OnQuest(ProcessQuestSignal quest)
    {
        // The player's hit on her pays its quest just after it has told her meter.
        if (quest.QuestId == QuestType.InvincibleDestruction)
            hits.Add(new Hit(Rise, Bot.GetPriorityIndex()));
    }

    private static void Expect<T>(T expected, T actual, string what)
    {
        if (!EqualityComparer<T>.Default.Equals(expected, actual))
            throw new TestFailure($"{what}: expected \"{expected}\" but found \"{actual}\"");
    }
}
