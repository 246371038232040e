/*
 * Checks that local records are loaded, cached, saved and recovered across restarts of the game.
 * Launch builds a world and a root scope over one MemoryFolder, and Restart disposes that world
 * and launches another, so the folder alone carries data across. Tests load records through the
 * store, change the cached objects and then look at the stored preferences or at what a new launch
 * reads back. Saving is set off by pause, loss of focus, quitting or a forced call.
 */
using Hollin.ApplicationServices;
using Hollin.DI;
using Hollin.Scripts.Interfaces;
using Hollin.Scripts.Models;
using Hollin.Scripts.Utilities.Extension;
using Hollin.Scripts.Utilities.UserData;
using Hollin.Signals;
using Zindle.Engine.Storage;

namespace Zindle.Tests.UserData;

public sealed class SavedRecordTests : IDisposable
{
    /// <summary>
    /// Outlives each world, which is what makes a restart see the earlier saves.
    /// </summary>
    private readonly MemoryFolder folder = new();
    private TestWorld world = null!;
    private Resolver root = null!;

    public SavedRecordTests() => Launch();

    /// <summary>
    /// Resolved on every use, because Restart replaces the root and an instance kept from before
    /// would belong to the old world.
    /// </summary>
    private IHandleUserDataServices Store => root.Resolve<IHandleUserDataServices>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Records_start_from_their_defaults_and_survive_a_restart()
    {
        var diary = Load<Diary>();
        Assert.Same(root.Resolve<Diary>(), diary);
        Assert.Equal(10, diary.Coins);

        (diary.Coins, diary.Pet) = (42, new Frog { Warts = 3 });
        diary.Pens.Add("red");
        Load<SoundSetting>().MusicValue.Value = 0.3f;
        // Nothing was saved explicitly, so ending the world must write the changed records.
        Restart();

        Assert.Equal((42, 3), (Load<Diary>().Coins, Assert.IsType<Frog>(Load<Diary>().Pet).Warts));
        // The stored list has to replace the default one; adding to it would give blue twice.
        Assert.Equal(["blue", "red"], Load<Diary>().Pens);
        Assert.Equal((0.3f, 1f), (Load<SoundSetting>().MusicValue.Value, Load<SoundSetting>().SoundValue.Value));
    }

    /// <summary>
    /// The rows are text that breaks off, a null record, a number of the wrong kind, and two type
    /// names that may not be used for their property.
    /// </summary>
    [Theory]
    [InlineData("{\"Coins\": 4")]
    [InlineData("null")]
    [InlineData("{\"Coins\": \"many\"}")]
    [InlineData("{\"Keepsake\": {\"$type\": \"System.Text.StringBuilder, System.Private.CoreLib\"}}")]
    [InlineData("{\"Pet\": {\"$type\": \"Hollin.Scripts.Models.SoundSetting, Zindle.Framework\"}}")]
    public void An_unreadable_record_is_set_aside_and_starts_afresh_while_the_rest_load(string stored)
    {
        World.Preferences.SetString("LD-Diary", stored);
        World.Preferences.SetString("LD-SoundSetting", "{\"SoundValue\": 0.5}");

        // Both types go in one call and the records come back in the order asked, so the broken
        // Diary must not keep the SoundSetting from loading.
        var records = world.Finish(Store.Load(typeof(Diary), typeof(SoundSetting)));

        Assert.Equal((10, 0.5f), (((Diary)records[0]!).Coins, ((SoundSetting)records[1]!).SoundValue.Value));
        Assert.Contains("Failed to load data LD-Diary", world.TakeErrors());
        Restart();
        // The stored text is kept word for word under a second key, where it is still found after
        // a restart.
        Assert.Equal(stored, World.Preferences.GetString("LD-Diary-unreadable"));
    }

    [Fact]
    public void A_forced_save_writes_its_argument_and_leaves_the_cached_record_in_place()
    {
        var cached = Load<Diary>();

        Store.Save(new Diary { Coins = 1 });
        // Without force, Save writes nothing to the preferences.
        Assert.False(World.Preferences.Has("LD-Diary"));

        Store.Save(new Diary { Coins = 2 }, force: true);
        Assert.Contains("\"Coins\":2", World.Preferences.GetString("LD-Diary"));
        Assert.Same(cached, Load<Diary>());
    }

    [Fact]
    public void Pausing_and_quitting_save_even_when_a_subscriber_throws()
    {
        var bus = root.Resolve<SignalBus>();
        bus.Subscribe<ApplicationPauseSignal>(() => throw new TimeoutException());
        bus.Subscribe<ApplicationQuitSignal>(() => throw new TimeoutException());
        Load<Diary>().Coins = 7;

        World.App.ReportPause(true);
        Assert.Contains("\"Coins\":7", World.Preferences.GetString("LD-Diary"));

        Load<Diary>().Coins = 8;
        World.End();
        // One error for each throwing subscriber: the exceptions are logged and the saves still go
        // through.
        Assert.Equal(2, world.TakeErrors().Length);
        Restart();
        Assert.Equal(8, Load<Diary>().Coins);
    }

    [Fact]
    public void Losing_focus_saves_and_a_failed_save_is_logged_at_once()
    {
        Load<Diary>();
        // A full folder makes writing fail. The value still reaches the preferences in memory, so
        // only the error and the missing success message reveal the failure.
        folder.IsFull = true;

        World.App.ReportFocus(false);

        Assert.NotEmpty(world.TakeErrors());
        Assert.True(World.Preferences.Has("LD-Diary"));
        Assert.DoesNotContain(world.Log, entry => entry.Message.Contains("Saved all data"));
        // Disposing the world saves again, so the folder must accept writes by then.
        folder.IsFull = false;
    }

    [Fact]
    public void Resuming_tells_how_long_the_game_was_away()
    {
        var away = 0.0;
        root.Resolve<SignalBus>().Subscribe<UpdateTimeAfterFocusSignal>(signal => away = signal.MinimizeTime);
        // Five seconds pass before the pause, so a result of 90 shows that the time is counted
        // from the pause and not from the launch.
        world.Run(5);

        World.App.ReportPause(true);
        world.Clock.Now += TimeSpan.FromSeconds(90);
        World.App.ReportPause(false);

        Assert.Equal(90, away);
    }

    private void Launch()
    {
        world = new TestWorld(adjust: setup => setup with { Storage = folder });
        // A singleton, so the store and the container hand out the same Diary.
        root = TestScopes.StartRoot(builder => builder.Register<Diary>(Lifetime.Singleton));
        OwnAssemblies.Include(typeof(Diary).Assembly);
    }

    private void Restart()
    {
        world.Dispose();
        Launch();
    }

    private T Load<T>() where T : class, ILocalData => world.Finish(Store.Load<T>())!;

    /// <summary>
    /// Being abstract, it cannot be created from the property's declared type; the record must name
    /// Frog to restore it.
    /// </summary>
    public abstract class Pet;

    public sealed class Frog : Pet
    {
        public int Warts { get; set; }
    }

    public sealed class Diary : ILocalData
    {
        public int Coins { get; set; }

        public List<string> Pens { get; set; } = ["blue"];

        public Pet? Pet { get; set; }

        public object? Keepsake { get; set; }

        /// <summary>
        /// Differs from the 0 of an untouched int, so 10 shows that Init has run.
        /// </summary>
        public void Init() => Coins = 10;
    }
}
