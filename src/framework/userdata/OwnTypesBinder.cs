using Hollin.Scripts.Utilities.Extension;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Hollin.Scripts.Utilities.UserData;

/// <summary>
/// Lets a type name in stored JSON stand for one of our own plain types and nothing else, so that an edited file cannot have
/// the reader construct whatever it likes. The reader itself then checks that the type fits the member.
/// </summary>
internal sealed class OwnTypesBinder : DefaultSerializationBinder
{
    public override Type BindToType(string? assemblyName, string typeName) =>
        OwnAssemblies.All
            .Where(assembly => assembly.GetName().Name == assemblyName)
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(type => type.FullName == typeName)
        ?? throw new JsonSerializationException($"The type \"{typeName}\" may not be named in a saved record.");
}
