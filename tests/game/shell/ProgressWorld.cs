/*
 * Launches the game's root scope over small test tables and saved preferences, so that tests can
 * play, save and launch again. The constructor passes a catalog to the base class and calls
 * Launch, which loads the Root scene, takes the current scope, fills three tables and then loads
 * the user data. Restart saves, begins again and goes through Launch once more.
 */
using Hollin;
using Hollin.Blueprints;
using Hollin.DI;
using Hollin.Scripts.Utilities.UserData;
using Hollin.Signals;
using KVOR;
using Tavrel.Script;
using Tavrel.Script.Data;

namespace Zindle.Game.Tests;

/// <summary>A launch of the saved records and the services over them, with no scene and with small tables of its own.</summary>
internal sealed class ProgressWorld : TestWorld
{
    /// <summary>
    /// Replaced at every launch, so fetch services again after Restart instead of keeping the old
    /// ones.
    /// </summary>
    private ProgressScope scope = null!;

    public ProgressWorld(string dayLengths = """{ "Monday": "300", "Tuesday": 240 }""") : base(Remote(dayLengths)) => Launch();

    public LocalDataHandleService Data => Get<LocalDataHandleService>();

    public SignalBus Bus => Get<SignalBus>();

    public T Get<T>() => scope.Container.Resolve<T>();

    /// <summary>A list that grows by every such signal from now on.</summary>
    public List<TSignal> Hear<TSignal>()
    {
        List<TSignal> heard = [];
        Bus.Subscribe<TSignal>(heard.Add);
        return heard;
    }

    /// <param name="meanwhile">Runs when the game has saved, and may tamper with what it stored.</param>
    public void Restart(Action? meanwhile = null)
    {
        // The order matters: the save is finished before the callback runs, so it cannot overwrite
        // the tampering, and Launch then reads the tampered text.
        Finish(Get<IHandleUserDataServices>().SaveAll());
        BeginAgain();
        meanwhile?.Invoke();
        Launch();
    }

    /// <summary>
    /// The day lengths go in as raw text, so a test can pass JSON of the wrong shape and see how
    /// the game reads it.
    /// </summary>
    private static Catalog Remote(string dayLengths) => new Catalog()
        .Add(KVOR_Data.Key, () => new KVOR_Data { FirebaseRemoteDatas = new() { ["normal_mode_duration"] = dayLengths } })
        .AddScene("Root", () => [new SceneObject("Root").With(new ProgressScope())]);

    private void Launch()
    {
        Finish(World.Scenes.Load("Root").Activated);
        scope = (ProgressScope)RootScope.Current!;
        // The tables are filled before the user data is loaded, so whatever runs on that load
        // finds its rows.
        Get<DayModeBlueprint>().Reading("ModeType,Day,NextDay,SubjectName,NextDayType", "Monday,1,,,Tuesday", "Tuesday,2,,,Monday");
        Get<BonusDataBlueprints>().Reading(
            "BonusType,ValueType,BonusValue,BonusDuration,Description", "DoubleIncome,Boolean,2,10,", "ExtraHeart,Value,1,0,");
        Get<AchievementBlueprints>().Reading("QuestType,Name,Description,Icon,Reward,Target", "NewStudent,,,,50,3", "PanicMouse,,,,70,2");
        Finish(Get<UserDataManager>().LoadUserData());
    }

    private sealed class ProgressScope : RootScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            builder.RegisterHollin(Owner);
            builder.RegisterCorvaneLocalData();
            // AsSelf lets Data resolve the service by its concrete type, as entry points are
            // otherwise registered by their interfaces.
            builder.RegisterEntryPoint<LocalDataHandleService>().AsSelf();
            builder.RegisterEntryPoint<BonusService>();
            builder.Register<QuestService>(Lifetime.Singleton);
        }
    }
}

internal static class TableFixtures
{
    /// <summary>
    /// The first line is the header. Blocks until the rows are read, then returns the table so that
    /// calls can be chained.
    /// </summary>
    public static T Reading<T>(this T table, params string[] lines) where T : IGenericBlueprintReader
    {
        table.DeserializeFromCsv(string.Join('\n', lines)).GetAwaiter().GetResult();
        return table;
    }
}
