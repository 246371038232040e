namespace Hollin.Scripts.Utilities.Utils;

/// <summary>Names the values of an enum that a walk without exclusions leaves out. Case matters.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class EnumEnumerableExcludeAttribute(params string[] exclusions) : Attribute
{
    private readonly HashSet<string> exclusions = new(exclusions);

    public EnumEnumerableExcludeAttribute() : this([]) { }

    public bool IsExcluded<TEnum>(TEnum enumValue) where TEnum : Enum => exclusions.Contains(enumValue.ToString());
}
