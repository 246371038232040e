/*
 * Checks how CSV text becomes typed tables and is written back. The row tables make a record for
 * each keyed row and hand rows without a key to the sub-tables of the record above, while the
 * column table takes each row as a member name and a value. Each test fills a fresh table through
 * DeserializeFromCsv, which must be awaited before the table is read.
 */
using Hollin.Blueprints;

namespace Zindle.Tests.Blueprints;

public sealed class TableTests
{
    /// <summary>
    /// The stray row has no Id and no record above it, so its Gem is expected nowhere. Neither the
    /// comment nor the blank line cuts Ticket off from record 2, and the doubled quotes stand for
    /// one quote inside a quoted cell.
    /// </summary>
    private const string Packs = """"
        Name,Unused,Id,Reward,Amount,Colour
        stray,,,Gem,1,
        "Big, ""very"" big",x,2,Coin,100,red
        # A comment.

        ,,,Ticket,2
        Empty,,1,,,
        """";

    [Fact]
    public async Task Keyless_rows_fill_the_sub_tables_of_the_record_above()
    {
        var table = new PackTable();

        await table.DeserializeFromCsv(Packs);

        Assert.Equal([2, 1], table.Keys);
        Assert.Equal(("Big, \"very\" big", "red"), (table[2].Name, table[2].Wrapping?.Colour));
        Assert.Equal([("Coin", 100), ("Ticket", 2)], table[2].Rewards.Values.Select(reward => (reward.Reward, reward.Amount)));
        Assert.Empty(table[1].Rewards);
        Assert.Null(table[1].Wrapping);
        Assert.Equal("Blueprint PackTable doesn't contain Id 3", Assert.Throws<InvalidDataException>(() => table[3]).Message);
    }

    [Fact]
    public async Task A_table_writes_itself_back_with_children_beside_and_below_their_parent()
    {
        var table = new PackTable();
        await table.DeserializeFromCsv("Id,Name,Reward,Amount,Colour\n1,Empty\n2,Big,Coin,100,red\n,,Ticket,2");

        // Plain members come first, then the nested object, then the sub-table, although Pack
        // declares them in another order. The first reward shares its parent's line and the second
        // gets a line with blank parent cells.
        Assert.Equal(
            ["Id|Name|Colour|Reward|Amount", "1|Empty|||", "2|Big|red|Coin|100", "|||Ticket|2"],
            table.SerializeToRawData().Select(row => string.Join('|', row)));
    }

    /// <summary>
    /// Headers are matched by case, so name does not serve for Name and the read fails before a row
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData("Id,Name,Reward,Amount,Colour\n1,A\n1,B", typeof(ArgumentException), "", 1)]
    [InlineData("Id,Name,Reward,Amount,Colour\n1,A\n2,B,Coin,lots", typeof(InvalidDataException), " - Amount- ", 1)]
    [InlineData("Id,name\n1,A", typeof(FieldDontExistInBlueprint), "+PackTable - Name- ", 0)]
    public async Task A_bad_row_fails_the_read_and_keeps_the_rows_before_it(string csv, Type failure, string complaint, int kept)
    {
        var table = new PackTable();

        Assert.Contains(complaint, (await Assert.ThrowsAsync(failure, () => table.DeserializeFromCsv(csv))).Message);
        Assert.Equal(kept, table.Count);
    }

    [Fact]
    public async Task A_table_may_key_on_a_column_that_no_member_reads_and_stays_empty_without_it()
    {
        using var world = new TestWorld();
        var table = new ColourTable();

        await table.DeserializeFromCsv("Colour,Key\nred,5");
        Assert.Equal("red", table[5].Colour);

        // The second read drops record 5, and the missing key column is logged rather than thrown.
        await table.DeserializeFromCsv("Colour\nred");
        Assert.Empty(table);
        Assert.StartsWith("GetField - Key:", Assert.Single(world.TakeErrors()));
    }

    [Fact]
    public async Task A_column_table_sets_the_members_that_its_rows_name()
    {
        var switches = new Switches();

        // Of two Coins rows the later wins, the row starting with # leaves Lives at 3, the unknown
        // name is passed over, and Timed without a value cell turns from true to false.
        await switches.DeserializeFromCsv("Name,Value\nCoins,1\nUnknown,x\n#Lives,0\nCoins,250\nTimed");

        Assert.Equal((250, 3, false), (switches.Coins, switches.Lives, switches.Timed));
    }

    public sealed class Prize
    {
        public string Reward { get; set; } = "";

        public int Amount { get; set; }
    }

    public sealed class Wrapping
    {
        public string Colour { get; set; } = "";
    }

    public sealed class Pack
    {
        public BlueprintByRow<string, Prize> Rewards { get; set; } = [];

        [NestedBlueprint]
        public Wrapping? Wrapping { get; set; }

        public int Id { get; set; }

        public string Name { get; set; } = "";
    }

    public sealed class PackTable : GenericBlueprintReaderByRow<int, Pack>;

    [CsvHeaderKey("Key")]
    public sealed class ColourTable : GenericBlueprintReaderByRow<int, Wrapping>;

    public sealed class Switches : GenericBlueprintReaderByCol
    {
        public int Coins { get; set; }

        public int Lives { get; set; } = 3;

        public bool Timed { get; set; } = true;
    }
}
