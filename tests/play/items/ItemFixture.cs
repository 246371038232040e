using Hollin.Assets;
using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Particles;
using Zindle.Engine.Physics;

namespace Zindle.Content.Tests.Items;

/// <summary>A player who knows the ropes, at the start of Monday's lesson, while the teacher has her back turned.</summary>
public abstract class ItemFixture : IDisposable
{
    protected readonly TestGame game;

    protected ItemFixture(int seed = 1)
    {
        game = new TestGame(seed: seed);
        var stocked = game.Hear<InitItemsCompletedSignal>();
        World.Preferences.SetString(HotfixCutSceneHandler.HasFinishIntro, "");
        game.SkippingTutorial().SettledIn(Gameplay1State.SceneName).RunUntil(() => stocked.Count > 0);
        Player = game.Get<PlayerIdentifier>().Owner;
        Teacher = game.Get<TeacherIdentifier>().Owner;
    }

    public static TheoryData<string> Throwables { get; } = ["PaperBall", "Eraser", "Book", "Knife", "Axe", "Melonslam", "TNT"];

    protected SceneObject Player { get; }

    protected SceneObject Teacher { get; }

    protected SignalBus Bus => game.Get<SignalBus>();

    protected LocalDataHandleService Saved => game.Get<LocalDataHandleService>();

    protected ItemHandler Hand => Player.Require<ItemHandler>();

    protected TrajectoryHandler Arc => Player.Require<TrajectoryHandler>();

    protected float Rage => Teacher.Require<ITeacherRageReaction>().GetCurrentRage();

    protected bool IsTeacherSuffering => Teacher.Require<BotBehaviourController>().GetPriorityIndex() > 0;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static IEnumerable<string> EffectsShowing() =>
        World.Live<ParticlePlayer>().ToArray().Select(effect => effect.Owner.Name);

    /// <summary>The template of an item whose use takes a second, with what every item has and the given parts.</summary>
    protected static SceneObject Gadget(params ReadOnlySpan<Component> parts)
    {
        var pose = new HolderPosValue(Vector3.Zero, Vector3.Zero, Vector3.One);
        return Gadget(pose, pose, parts);
    }

    /// <inheritdoc cref="Gadget(ReadOnlySpan{Component})"/>
    /// <param name="from">Where it comes up from in the hand.</param>
    /// <param name="to">Where it is held.</param>
    protected static SceneObject Gadget(HolderPosValue from, HolderPosValue to, params ReadOnlySpan<Component> parts) =>
        new SceneObject("Gadget").With(new SlowItem(), new ItemHolderHandler { beginPos = from, equipPos = to }).With(parts);

    protected static SceneObject CopyOf(SceneObject template) => template.SpawnWithAutoInject(null, default);

    protected AbstractItem UsedByPlayer(SceneObject item)
    {
        var kind = item.Require<AbstractItem>();
        kind.CurrentUseSource = Player;
        return kind;
    }

    /// <summary>Steps until the item has left the player's hand, and tells where in the hand it was last.</summary>
    protected Vector3 LastPlaceInHand(SceneObject item, float within)
    {
        var last = item.LocalPosition;
        game.RunUntil(() =>
        {
            if (!item.IsWithin(Player))
                return true;
            last = item.LocalPosition;
            return false;
        }, within);
        return last;
    }

    protected ItemTrollRecord RowOf(string item) => game.Get<ItemTrollBlueprint>().GetDataById(item);

    protected SceneObject Choose(string item)
    {
        Bus.Fire(new OnSelectItemSignal(item));
        return Hand.CurrentItem!;
    }

    /// <summary>Puts the middle of the view on a point, and waits until the hand is steady.</summary>
    protected void LookAt(Vector3 point)
    {
        var eyes = Player.Require<CameraHandler>();
        var sight = point - eyes.PlayerHead.Position;
        (Player.Forward, eyes.RotationY) = (sight.Flat, 90 - sight.AngleTo(Vector3.Up));
        game.Run(0.5f);
    }

    protected void Fire() => Bus.Fire(new OnBtnContextActionClickSignal(ContextActionType.Fire));

    /// <summary>Throws what is held, and steps until it has landed.</summary>
    protected Contact Throw()
    {
        Contact? landing = null;
        Hand.CurrentItem!.Require<ThrowableItem>().OnImpactAction += contact => landing = contact;
        Fire();
        game.RunUntil(() => landing is not null, within: 2);
        return landing!.Value;
    }

    protected SceneObject HitTeacherWith(string name)
    {
        var item = Choose(name);
        LookAt(Teacher.Position + Vector3.Up * 1.1f);
        Assert.Same(Teacher, Throw().Other);
        return item;
    }

    private sealed class SlowItem : AbstractItem
    {
        protected override GameTask Use() => Wait.Seconds(1);
    }

    /// <summary>The row of an item made up for a test, with what the test needs of it.</summary>
    protected sealed class Record : Component, IItemRecordAttribute
    {
        public float Seconds { get; init; }

        public string Name { get; init; } = "";

        public float Rage { get; init; }

        public PriceType Price { get; init; }

        public int Rank { get; init; }

        public string ItemName() => Name;

        public void SetItemRecord(string itemName) { }

        public float EffectDuration() => Seconds;

        float IItemRecordAttribute.Rage() => Rage;

        public PriceType PriceType() => Price;

        public int Priority() => Rank;
    }
}
