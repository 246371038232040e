using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Hollin.Scripts.Utilities.UserData;

/// <summary>
/// Has a stored collection take the place of the one that its record was constructed with. Left to itself the reader adds to
/// that one, so its first entries would come back once more at every launch. A member without a setter is still added to.
/// </summary>
internal sealed class ReplacingContractResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property.Writable && typeof(IEnumerable).IsAssignableFrom(property.PropertyType))
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
        return property;
    }
}
