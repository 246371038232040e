using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Hollin.Scripts.Utilities.Extension;

/// <summary>A dictionary that is saved as two parallel lists, so that its keys need not be texts.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    // Replaced on load, or loading over a dictionary that has been saved would append to its old lists.
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<TKey> keyData = [];

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<TValue> valueData = [];

    [OnSerializing]
    private void BeforeSave(StreamingContext context) => (keyData, valueData) = ([.. Keys], [.. Values]);

    /// <summary>What one list has more than the other is dropped, and a repeated key keeps its later value.</summary>
    [OnDeserialized]
    private void AfterLoad(StreamingContext context)
    {
        Clear();
        foreach (var (key, value) in IterTools.Zip(keyData, valueData))
            this[key] = value;
    }
}
