/*
 * Checks the converters that CsvTools picks by type for single table cells: good cells are read
 * and written back, bad ones must throw. Commas part elements, colons part the fields of a pair or
 * tuple, and bars part vector components.
 */
using System.Collections.ObjectModel;
using Hollin.Blueprints;

namespace Zindle.Tests.Blueprints;

public sealed class CellConverterTests
{
    /// <summary>
    /// The written form may differ from the cell: arrays come back in brackets, characters in
    /// quotes, numbers of enums as names. A surplus vector component is dropped, so 0|0|9 becomes
    /// 0|0. Times are brought to UTC, 10:00 at +01:00 giving 09:00, and the date in 1700 is written
    /// as an empty cell.
    /// </summary>
    [Theory]
    [InlineData(typeof(int), " 42 ", "42")]
    [InlineData(typeof(ulong), "+7", "7")]
    [InlineData(typeof(float), "0.1", "0.1")]
    [InlineData(typeof(double), "1e3", "1000")]
    [InlineData(typeof(bool), " ON ", "true")]
    [InlineData(typeof(bool), "1", "true")]
    [InlineData(typeof(bool), "", "false")]
    [InlineData(typeof(string), " as it is ", " as it is ")]
    [InlineData(typeof(char), " x ", "\"x\"")]
    [InlineData(typeof(DayOfWeek), "2", "Tuesday")]
    [InlineData(typeof(DayOfWeek?), "Friday", "Friday")]
    [InlineData(typeof(int?), "", "")]
    [InlineData(typeof(int[]), "1,2", "[1,2]")]
    [InlineData(typeof(int[]), "", "")]
    [InlineData(typeof(IList<DayOfWeek>), "Monday,0", "Monday,Sunday")]
    [InlineData(typeof(Collection<int>), "", "")]
    [InlineData(typeof(Dictionary<string, Vector2>), "b:1.5|2,a:0|0|9", "b:1.5|2,a:0|0")]
    [InlineData(typeof(List<(string, int)>), "a:1,b:2", "a:1,b:2")]
    [InlineData(typeof(Tuple<int, bool, string>), "1:y:z", "1:true:z")]
    [InlineData(typeof(Vector3), "1|2|3", "1|2|3")]
    [InlineData(typeof(byte[]), "0xaB01", "0xAB01")]
    [InlineData(typeof(DateTime), "2025-03-03T10:00:00.5000000+01:00", "2025-03-03T09:00:00.0000000")]
    [InlineData(typeof(DateTime), "1700-01-01T00:00:00.0000000", "")]
    public void A_cell_is_read_and_written_back(Type type, string cell, string written)
    {
        var converter = CsvTools.GetTypeConverter(type);

        Assert.Equal(written, converter.ConvertToString(converter.ConvertFromString(cell, type), type));
    }

    /// <summary>
    /// Each complaint is only a fragment of the message. Booleans are trimmed and lowered before
    /// they are judged, so " Maybe " is reported as 'maybe', while enum names are case-sensitive.
    /// In "1,,2" the empty middle element is what fails.
    /// </summary>
    [Theory]
    [InlineData(typeof(int), "", "MemberType: System.Int32")]
    [InlineData(typeof(int), "4.5", "Text: '4.5'")]
    [InlineData(typeof(short), "4.5", "Text: '4.5'")]
    [InlineData(typeof(byte), "256", "The conversion cannot be performed.")]
    [InlineData(typeof(float), "", "The conversion cannot be performed.")]
    [InlineData(typeof(bool), " Maybe ", "Cannot convert 'maybe' to boolean.")]
    [InlineData(typeof(bool), "2", "Cannot convert '2' to boolean.")]
    [InlineData(typeof(DayOfWeek), "monday", "Text: 'monday'")]
    [InlineData(typeof(Uri), "", "The conversion cannot be performed.")]
    [InlineData(typeof(List<int>), "1,,2", "Text: ''")]
    [InlineData(typeof(Dictionary<string, int>), "a:1,a:2", "same key")]
    [InlineData(typeof(Vector2), "1.5", "Index")]
    [InlineData(typeof(HashSet<int>), "1", "A sequence type cannot be read from a single cell.")]
    public void A_bad_cell_is_refused(Type type, string cell, string complaint)
    {
        // Getting the converter lies outside the assertion, so even HashSet must receive one and
        // be refused only on reading.
        var converter = CsvTools.GetTypeConverter(type);

        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(() => converter.ConvertFromString(cell, type)).Message);
    }

    [Fact]
    public void A_read_only_collection_is_served_by_the_converter_of_its_generic_definition()
    {
        var type = typeof(ReadOnlyCollection<int>);

        // IsType demands exactly this type, so a plain list holding 3 and 4 would not pass.
        Assert.Equal([3, 4], Assert.IsType<ReadOnlyCollection<int>>(CsvTools.GetTypeConverter(type).ConvertFromString("3,4", type)));
    }
}
