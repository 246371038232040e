using Sylvan.Data.Csv;

namespace Hollin.Blueprints;

/// <summary>Records in the order of their rows: a table, or a sub-table that is a member of a record.</summary>
public interface IBlueprintCollection
{
    /// <summary>Offers a row, which adds a record if it has a key.</summary>
    void Add(CsvDataReader row);

    List<List<string>> ToRawData(bool containHeader = false);

    void CleanUp();
}

/// <summary>Records by key. A key that comes twice is an error.</summary>
public class BlueprintByRow<TKey, TRecord> : OrderedDictionary<TKey, TRecord>, IBlueprintCollection where TKey : notnull
{
    private readonly BlueprintRecordReader<TRecord> blueprintRecordReader;

    public BlueprintByRow() => blueprintRecordReader = new BlueprintRecordReader<TRecord>(GetType());

    public void Add(CsvDataReader row)
    {
        if (blueprintRecordReader.GetRecord(row) is (true, var record))
            Add(row.GetField<TKey>(blueprintRecordReader.RequireKey), record);
    }

    public List<List<string>> ToRawData(bool containHeader = false) => blueprintRecordReader.ToRawData<TRecord>(Values, containHeader);

    public void CleanUp() => Clear();
}

public class BlueprintListByRow<TRecord> : List<TRecord>, IBlueprintCollection
{
    private readonly BlueprintRecordReader<TRecord> blueprintRecordReader;

    public BlueprintListByRow() => blueprintRecordReader = new BlueprintRecordReader<TRecord>(GetType());

    public void Add(CsvDataReader row)
    {
        if (blueprintRecordReader.GetRecord(row) is (true, var record))
            Add(record);
    }

    public List<List<string>> ToRawData(bool containHeader = false) => blueprintRecordReader.ToRawData<TRecord>(this, containHeader);

    public void CleanUp() => Clear();
}
