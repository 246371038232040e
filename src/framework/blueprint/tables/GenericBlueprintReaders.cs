namespace Hollin.Blueprints;

/// <summary>A data table. Each is registered, and filled from the file that its <see cref="BlueprintReaderAttribute"/> names.</summary>
public interface IGenericBlueprintReader
{
    /// <summary>Runs on a worker thread. What was read before a failure stays.</summary>
    Task DeserializeFromCsv(string rawCsv);
}

/// <summary>A table with one record for each keyed row. A record's public members are named as the columns are.</summary>
public abstract class GenericBlueprintReaderByRow<TKey, TRecord> : BlueprintByRow<TKey, TRecord>, IGenericBlueprintReader
    where TKey : notnull
{
    /// <inheritdoc cref="GetDataById"/>
    public new TRecord this[TKey id] => GetDataById(id);

    public virtual async Task DeserializeFromCsv(string rawCsv)
    {
        CleanUp();
        using var csv = CsvTools.Open(rawCsv);
        while (await csv.ReadAsync())
            Add(csv);
    }

    public virtual List<List<string>> SerializeToRawData() => ToRawData(containHeader: true);

    /// <exception cref="InvalidDataException">There is no such record.</exception>
    public virtual TRecord GetDataById(TKey id) =>
        TryGetValue(id, out var record) ? record : throw new InvalidDataException($"Blueprint {GetType().Name} doesn't contain Id {id}");
}

/// <summary>A table that is one record: each row holds the name of one of its public members and that member's value.</summary>
public abstract class GenericBlueprintReaderByCol : IGenericBlueprintReader
{
    /// <summary>A member that no row names keeps its value, and a row that names no member is passed over.</summary>
    public virtual async Task DeserializeFromCsv(string rawCsv)
    {
        using var csv = CsvTools.Open(rawCsv);
        var members = GetType().GetAllFieldAndProperties().ToDictionary(member => member.MemberName);
        while (await csv.ReadAsync())
        {
            if (members.TryGetValue(csv.GetString(0), out var member))
                member.SetValue(this, csv.GetField(member.MemberType, 1));
        }
    }
}
