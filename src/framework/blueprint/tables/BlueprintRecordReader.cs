using System.Reflection;
using Sylvan.Data.Csv;

namespace Hollin.Blueprints;

/// <summary>A record has a member for which the table has no column, or a cell with too few parts.</summary>
public sealed class FieldDontExistInBlueprint(string message) : Exception(message);

/// <summary>
/// Turns rows into records of one type, and back. A row with a key starts a record. That row and the keyless ones after it are
/// offered to the record's sub-tables, so that a parent shares its line with its first child.
/// </summary>
public class BlueprintRecordReader
{
    private readonly Type blueprintType;
    private readonly Type recordType;
    private readonly List<MemberInfo> fieldAndProperties = [];
    private readonly List<MemberInfo> blueprintCollectionMemberInfos = [];
    private readonly List<IBlueprintCollection> listBlueprintCollections = [];
    private readonly OrderedDictionary<MemberInfo, BlueprintRecordReader> nestedMemberInfoToRecordReader = [];
    private readonly CustomTypeConverterAttribute? customTypeConverter;

    /// <param name="blueprintType">The table or sub-table that the records go into.</param>
    public BlueprintRecordReader(Type blueprintType, Type recordType)
    {
        (this.blueprintType, this.recordType) = (blueprintType, recordType);
        foreach (var member in recordType.GetAllFieldAndProperties())
        {
            if (member.MemberType.IsAssignableTo(typeof(IBlueprintCollection)))
                blueprintCollectionMemberInfos.Add(member);
            else if (member.IsDefined(typeof(NestedBlueprintAttribute)) && !member.MemberType.IsInterface)
                nestedMemberInfoToRecordReader.Add(member, new BlueprintRecordReader(member.MemberType, member.MemberType));
            else
                fieldAndProperties.Add(member);
        }

        var named = recordType.GetCustomAttribute<CsvHeaderKeyAttribute>() ?? blueprintType.GetCustomAttribute<CsvHeaderKeyAttribute>();
        RequireKey = named?.HeaderKey ?? fieldAndProperties.FirstOrDefault()?.MemberName ?? "";
        customTypeConverter = recordType.GetCustomAttribute<CustomTypeConverterAttribute>();
    }

    /// <summary>The name of the key column.</summary>
    public string RequireKey { get; }

    /// <summary>The record that the row starts, or null for a row without a key.</summary>
    public object? GetRecord(CsvDataReader row)
    {
        if (customTypeConverter is not null)
            return customTypeConverter.TypeConverter.ConvertFromCsv(row);

        var record = row.GetField(RequireKey) is "" ? null : StartRecord(row);
        foreach (var subTable in listBlueprintCollections)
            subTable.Add(row);
        return record;
    }

    /// <summary>The record's plain members, with its nested records and then its sub-tables to their right.</summary>
    public List<List<string>> ToRawData(object? record, bool containHeader = false)
    {
        List<List<string>> rows = containHeader ? [[.. fieldAndProperties.Select(member => member.MemberName)]] : [];
        rows.Add([.. fieldAndProperties.Select(member => record is null ? "" : CellOf(member, record))]);

        foreach (var (member, reader) in nestedMemberInfoToRecordReader)
            SetBeside(rows, reader.ToRawData(record is null ? null : member.GetValue(record), containHeader));
        foreach (var member in blueprintCollectionMemberInfos)
        {
            var subTable = record is null ? null : (IBlueprintCollection?)member.GetValue(record);
            SetBeside(rows, (subTable ?? NewSubTable(member)).ToRawData(containHeader));
        }

        return rows;
    }

    /// <summary>Records one below the other, under one header. With none, a blank row keeps the columns in their places.</summary>
    internal List<List<string>> ToRawData<TRecord>(ICollection<TRecord> records, bool containHeader) => records.Count == 0
        ? ToRawData(null, containHeader)
        : [.. records.SelectMany((record, index) => ToRawData((object?)record, containHeader && index == 0))];

    private static string CellOf(MemberInfo member, object record) =>
        CsvTools.GetTypeConverter(member.MemberType).ConvertToString(member.GetValue(record), member.MemberType) ?? "";

    private static IBlueprintCollection NewSubTable(MemberInfo member) =>
        (IBlueprintCollection)Activator.CreateInstance(member.MemberType)!;

    /// <summary>Joins a block of cells to the right of another, filling up the shorter of the two with empty cells.</summary>
    private static void SetBeside(List<List<string>> rows, List<List<string>> block)
    {
        var width = rows[0].Count;
        while (rows.Count < block.Count)
            rows.Add([.. Enumerable.Repeat("", width)]);
        foreach (var (index, row) in rows.Index())
            row.AddRange(block.ElementAtOrDefault(index) ?? Enumerable.Repeat("", block[0].Count));
    }

    private object StartRecord(CsvDataReader row)
    {
        var record = Activator.CreateInstance(recordType)!;
        foreach (var member in fieldAndProperties)
            ReadMember(member, record, row);

        listBlueprintCollections.Clear();
        foreach (var member in blueprintCollectionMemberInfos)
        {
            listBlueprintCollections.Add(NewSubTable(member));
            member.SetValue(record, listBlueprintCollections[^1]);
        }

        foreach (var (member, reader) in nestedMemberInfoToRecordReader)
            member.SetValue(record, reader.GetRecord(row));
        return record;
    }

    private void ReadMember(MemberInfo member, object record, CsvDataReader row)
    {
        try
        {
            member.SetValue(record, row.GetField(member.MemberType, row.GetOrdinal(member.MemberName)));
        }
        catch (Exception exception)
        {
            var message = $"{blueprintType.FullName} - {member.MemberName}- {exception}";
            throw exception is IndexOutOfRangeException ? new FieldDontExistInBlueprint(message) : new InvalidDataException(message);
        }
    }
}

/// <inheritdoc/>
public sealed class BlueprintRecordReader<TRecord>(Type blueprintType) : BlueprintRecordReader(blueprintType, typeof(TRecord))
{
    public new (bool Found, TRecord Record) GetRecord(CsvDataReader row) =>
        base.GetRecord(row) is TRecord record ? (true, record) : default;
}
