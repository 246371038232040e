using Hollin.Blueprints;

namespace Zindle.Content;

/// <summary>The data tables under <c>assets/tables</c>, each under the key at which its table class looks for it.</summary>
public static class Tables
{
    public static void AddTo(Catalog catalog)
    {
        var keyPrefix = new BlueprintConfig().ResourceBlueprintPath;
        foreach (var path in ShippedFiles.In("tables"))
            catalog.Add(keyPrefix + Path.GetFileNameWithoutExtension(path), () => new TextAsset(ShippedFiles.Bytes(path)));
    }
}
