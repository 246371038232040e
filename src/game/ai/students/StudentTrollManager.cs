using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Tavrel.Script;

/// <summary>
/// The class register, and the rota of the students' own pranks: each student and each item has a turn before any has a second.
/// They hold back during the tutorial, and while the player is using an item.
/// </summary>
public sealed class StudentTrollManager(
    ItemTrollBlueprint itemTrollBlueprint,
    SignalBus signalBus,
    LocalDataHandleService localDataHandleService,
    GameStateMachine gameStateMachine,
    NormalModeBalanceBlueprint normalModeBalanceBlueprint) : IStartable, ITickable, IDisposable
{
    private readonly List<StudentTrollHandler> studentTrollHandlers = [];
    private readonly List<StudentTrollHandler> studentTrollHandlersClone = [];
    private readonly List<string> itemTrollNames = [];
    private readonly Subscriptions subscriptions = new();
    private double lastTimeTroll = double.PositiveInfinity;
    private bool blockTroll;

    public IReadOnlyList<StudentTrollHandler> StudentTrollHandlers => studentTrollHandlers;

    /// <summary>The seconds between two pranks.</summary>
    public float TrollOffsetDuration { get; set; }

    private bool IsPrankDue => Time.Now - lastTimeTroll >= TrollOffsetDuration;

    private bool IsTutorialDone => gameStateMachine.CurrentState switch
    {
        Gameplay1State => localDataHandleService.DoneTutorial,
        MusicModeState => localDataHandleService.DoneTutorialMusic,
        _ => true,
    };

    public void Start()
    {
        subscriptions.Add<UseItemSignal>(signalBus, OnPlayerStartTroll);
        subscriptions.Add<DoneUseItemSignal>(signalBus, OnPlayerDoneTroll);
        lastTimeTroll = Time.Now;
        TrollOffsetDuration = normalModeBalanceBlueprint.GetDataById(localDataHandleService.GetCurrentGameDifficult()).cooldownPerTroll;
    }

    public void Tick()
    {
        if (blockTroll || !IsPrankDue || !IsTutorialDone)
            return;

        lastTimeTroll = Time.Now;
        if (DrawFrom(studentTrollHandlersClone, studentTrollHandlers) is { } student && GetRandomItemToTroll() is { } item)
            student.TrollTeacher(item);
    }

    public void Dispose() => subscriptions.EndAll();

    public void AssignStudentTroll(StudentTrollHandler student) => studentTrollHandlers.Add(student);

    /// <summary>One of those who are in class, or null.</summary>
    public StudentTrollHandler? GetRandomStudent()
    {
        var present = studentTrollHandlers.FindAll(student => student.CanTrollTeacher);
        if (present.Count > 0)
            return present[Rng.Range(0, present.Count)];

        Log.Warning("No students available that can troll teacher");
        return null;
    }

    /// <summary>Takes one out of a bag, which is filled first if it is empty. Null if there is nothing to fill it with.</summary>
    private static T? DrawFrom<T>(List<T> bag, IEnumerable<T> all) where T : class
    {
        if (bag.Count == 0)
            bag.AddRange(all);
        if (bag.Count == 0)
            return null;

        var drawn = bag[Rng.Range(0, bag.Count)];
        bag.Remove(drawn);
        return drawn;
    }

    private string? GetRandomItemToTroll() =>
        DrawFrom(itemTrollNames, itemTrollBlueprint.Values.Where(item => item.NpcUse).Select(item => item.PrefabName));

    private void OnPlayerStartTroll(UseItemSignal signal) => blockTroll |= signal.UseSource.IsPlayer;

    private void OnPlayerDoneTroll(DoneUseItemSignal signal)
    {
        if (!signal.UseSource.IsPlayer)
            return;

        blockTroll = false;
        if (IsPrankDue)
            lastTimeTroll = Time.Now;
    }
}
