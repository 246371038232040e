/*
 * Checks how BlueprintReaderManager fills table objects from the shipped assets or from a
 * downloaded zip archive. Launch builds the catalog, starts the root scope and records progress
 * signals in heard; Load then runs the loading to its end, and Read shows what the two tables
 * hold. A local FileServer plays the remote side, and its files must be in place before Load. One
 * test covers FetchBlueprintInfo, which asks for a description of the archive.
 */
using System.IO.Compression;
using Hollin.Blueprints;
using Hollin.DI;
using Hollin.Signals;
using KVOR;

namespace Zindle.Tests.Blueprints;

public sealed class TableLoadingTests : IDisposable
{
    private readonly FileServer server = new();
    private readonly List<string> heard = [];
    /// <summary>
    /// Set by the tests from Launch, which itself sets root; Load, Read and Dispose rely on both.
    /// </summary>
    private TestWorld world = null!;
    private Resolver root = null!;

    /// <summary>
    /// Names start empty, so a single space means that neither table has been read.
    /// </summary>
    private string Read => $"{root.Resolve<Fruit>().Name} {root.Resolve<Nuts>().Name}";

    public void Dispose()
    {
        server.Dispose();
        world.Dispose();
    }

    [Fact]
    public void Shipped_tables_are_read_without_a_connection()
    {
        world = Launch(version: null);

        Load();

        Assert.Equal("apple almond", Read);
        Assert.Equal(["archive 1", "tables 0", "tables 0.5", "tables 1", "done"], heard);
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// An empty version and ".." lead to the develop folder. Other text is escaped into one path
    /// segment, so "../x?y" becomes "..%2Fx%3Fy" and cannot climb or start a query.
    /// </summary>
    [Theory]
    [InlineData("7", "/7/config.zip")]
    [InlineData("", "/develop/config.zip")]
    [InlineData("..", "/develop/config.zip")]
    [InlineData("../x?y", "/..%2Fx%3Fy/config.zip")]
    public void The_archive_of_the_remote_version_is_read_and_a_table_it_lacks_is_the_shipped_one(string version, string path)
    {
        // Fruit is found inside a folder, but the entry with the upper-case extension is not taken
        // for Nuts, which therefore keeps its shipped value.
        server.Files[path] = Zip(("tables/Fruit.csv", "Name,Value\nName,banana"), ("Nuts.CSV", "Name,Value\nName,brazil"));
        world = Launch(version);

        Load();

        Assert.Equal("banana almond", Read);
        // Download progress may repeat a value, so duplicates are dropped before comparing.
        Assert.Equal(["archive 0", "archive 1", "tables 0", "tables 0.5", "tables 1", "done"], heard.Distinct());
        Assert.Contains("version", Assert.Single(world.TakeErrors()));
    }

    [Fact]
    public void A_failed_download_fails_the_load_even_with_an_older_archive_at_hand()
    {
        world = Launch("7");
        World.Storage.Write("config.zip", Zip(("Fruit.csv", "Name,Value\nName,prune")));

        // The server has no file for version 7. Neither the stored archive nor the shipped tables
        // step in: both names stay empty and no success is signalled.
        Assert.Throws<HttpRequestException>(Load);

        Assert.Equal((" ", false), (Read, heard.Contains("done")));
        world.TakeErrors();
    }

    [Fact]
    public void An_archive_that_is_gone_after_the_download_leaves_the_shipped_tables()
    {
        server.Files["/7/config.zip"] = Zip(("Fruit.csv", "Name,Value\nName,banana"));
        world = Launch("7");
        // The handler deletes the archive whenever download progress is reported, and so before
        // the tables are read.
        root.Resolve<SignalBus>().Subscribe<LoadBlueprintDataProgressSignal>(() => World.Storage.Delete("config.zip"));

        Load();

        Assert.Equal(("apple almond", "done"), (Read, heard[^1]));
        world.TakeErrors();
    }

    [Fact]
    public void A_table_that_cannot_be_read_is_logged_and_the_rest_load()
    {
        world = Launch(version: null, fruit: "Name,Value\nName,apple\nCount,many");

        Load();

        // The name stands before the bad row and was already set when reading stopped, so it
        // remains.
        Assert.Equal("apple almond", Read);
        // The failed table reports no progress, so the last value is 0.5 and not 1, yet loading
        // still succeeds.
        Assert.Equal(["tables 0.5", "done"], heard[^2..]);
        Assert.Contains("'many'", Assert.Single(world.TakeErrors()));
    }

    /// <summary>
    /// A valid answer without a version gives null and does not use the saved one. Only the answer
    /// that cannot be parsed logs an error and falls back on "saved".
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"blueprint": {"version": "9"}}}""", "9", 0)]
    [InlineData("{}", null, 0)]
    [InlineData("{", "saved", 1)]
    public void The_servers_description_of_its_archive_falls_back_on_the_saved_one(string answer, string? version, int errors)
    {
        server.Files["/info"] = System.Text.Encoding.UTF8.GetBytes(answer);
        world = Launch(version: null);
        World.Preferences.SetString("LD-BlueprintInfoData", """{"Version": "saved"}""");

        var info = world.Finish(root.Resolve<FetchBlueprintInfo>().GetBlueprintInfo($"{server.Address}/info"));

        Assert.Equal((version, errors), (info?.Version, world.TakeErrors().Length));
    }

    private static byte[] Zip(params (string Name, string Text)[] files)
    {
        var content = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken. ToArray still works on the closed stream.
        using (var archive = new ZipArchive(content, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                // Disposed on each pass, because an archive in Create mode allows one open entry
                // at a time.
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(text);
            }
        }

        return content.ToArray();
    }

    /// <param name="version">What remote configuration names; null for resource mode.</param>
    private TestWorld Launch(string? version, string fruit = "Name,Value\nName,apple")
    {
        // Joined without interpolation, so {0} stays in the pattern as the place for the version.
        var pattern = server.Address + "/{0}/config.zip";
        var config = new BlueprintConfig { IsResourceMode = version is null, FetchBlueprintUriPattern = pattern };
        var launched = new TestWorld(new Catalog()
            .Add(BlueprintConfig.AssetKey, () => config)
            .Add(nameof(KVOR_Data), () => new KVOR_Data { FirebaseRemoteDatas = { ["config_hash_id"] = version ?? "" } })
            .Add("BlueprintData/Fruit", () => new TextAsset(fruit))
            .Add("BlueprintData/Nuts", () => new TextAsset("Name,Value\nName,almond")));

        // Both tables are singletons, so Read sees the very objects that the loading has filled.
        root = TestScopes.StartRoot(builder =>
        {
            builder.Register<Fruit>(Lifetime.Singleton).AsInterfacesAndSelf();
            builder.Register<Nuts>(Lifetime.Singleton).AsInterfacesAndSelf();
        });

        // Subscribed here, before Load can run, so that heard holds the signals from the first one
        // on.
        var bus = root.Resolve<SignalBus>();
        bus.Subscribe<LoadBlueprintDataProgressSignal>(signal => heard.Add($"archive {signal.Percent}"));
        bus.Subscribe<ReadBlueprintProgressSignal>(signal => heard.Add(FormattableString.Invariant($"tables {signal.Percent}")));
        bus.Subscribe<LoadBlueprintDataSucceedSignal>(() => heard.Add("done"));
        return launched;
    }

    private void Load() => world.Finish(root.Resolve<BlueprintReaderManager>().LoadBlueprint());

    /// <summary>
    /// Each row after the header names a property and gives its value: "Name,apple" sets Name, and
    /// "Count,many" fails because Count is an int.
    /// </summary>
    public abstract class Food : GenericBlueprintReaderByCol
    {
        public string Name { get; set; } = "";

        public int Count { get; set; }
    }

    [BlueprintReader(nameof(Fruit))]
    public sealed class Fruit : Food;

    [BlueprintReader(nameof(Nuts))]
    public sealed class Nuts : Food;
}
