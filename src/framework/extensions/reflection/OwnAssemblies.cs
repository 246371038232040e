using System.Reflection;

namespace Hollin.Scripts.Utilities.Extension;

/// <summary>
/// Where type searches look. The list is fixed so that a search finds the same types in the same order whatever the runtime
/// happens to have loaded so far, and never finds a library's.
/// </summary>
public static class OwnAssemblies
{
    private static readonly string[] Names =
        ["Zindle.Engine", "Zindle.Ads", "Zindle.Framework", "Zindle.UI", "Zindle.Game", "Zindle.Content"];

    private static readonly Assembly[] Shipped = [.. Names.Select(LoadIfPresent).OfType<Assembly>()];
    private static readonly WorldLocal<List<Assembly>> Searched = new(() => [.. Shipped]);

    public static IReadOnlyList<Assembly> All => Searched.Value;

    /// <summary>Has searches look into one more assembly, such as a test's, until the run ends.</summary>
    public static void Include(Assembly assembly) => Searched.Value.AddOnce(assembly);

    /// <summary>A program that is built on the lower layers alone comes without the upper ones.</summary>
    private static Assembly? LoadIfPresent(string name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
