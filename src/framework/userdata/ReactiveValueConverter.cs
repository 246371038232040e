/*
 * Handles members whose type is a closed ReactiveProperty<>, not a subclass of it. The held type
 * is known only at run time, so both directions go through reflection on Value and pass that
 * property's declared type to the serializer.
 */
using Newtonsoft.Json;
using R3;

namespace Hollin.Scripts.Utilities.UserData;

/// <summary>Stores a reactive value as the bare value that it holds.</summary>
internal sealed class ReactiveValueConverter : JsonConverter
{
    private const string ValueProperty = nameof(ReactiveProperty<>.Value);

    public override bool CanConvert(Type objectType) =>
        objectType.IsGenericType && objectType.GetGenericTypeDefinition() == typeof(ReactiveProperty<>);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var held = value!.GetType().GetProperty(ValueProperty)!;
        serializer.Serialize(writer, held.GetValue(value), held.PropertyType);
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var held = objectType.GetProperty(ValueProperty)!;
        // Reusing the instance the record already has keeps its subscribers attached; a new one is
        // built only where the member was null.
        var reactive = existingValue ?? Activator.CreateInstance(objectType)!;
        held.SetValue(reactive, serializer.Deserialize(reader, held.PropertyType));
        return reactive;
    }
}
