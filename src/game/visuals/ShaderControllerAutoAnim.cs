/*
 * OnStart checks the material's properties and brings their values into range, then OnFrame
 * advances them and writes them out when one has changed. SetPropertyValue changes a value from
 * outside by the same route. PushValues is where values reach the material, and it also derives
 * the image's opacity from one of them.
 */
using Zindle.Engine.Widgets;

namespace Zindle.Visuals;

/// <summary>Swings the numbers of an image's material to and fro, also in a pause, and fades the image along with its shine.</summary>
public sealed class ShaderControllerAutoAnim : Component
{
    public Image? SourceImage { get; set; }

    public ImageMaterial? material { get; set; }

    public List<ShaderProperty?> shaderProperties { get; set; } =
        [new() { propertyName = ImageMaterial.ShineLocation, value = 0.5f, speed = 1 }];

    public void SetPropertyValue(string propertyName, float value)
    {
        if (Find(propertyName) is not { } property)
        {
            Log.Warning($"Property {propertyName} not found in ShaderController");
            return;
        }

        // The value is clamped to the property's range: with 0 to 1, a wanted 1.4 becomes 1. If
        // the property has a speed above zero, the next frame's swing replaces it.
        property.Set(value);
        PushValues();
    }

    protected override void OnStart()
    {
        if (SourceImage is null || material is null)
        {
            Log.Error("SourceImage or Material not assigned in ShaderController");
            return;
        }

        foreach (var property in shaderProperties)
        {
            if (property is null)
                Log.Warning("Found null ShaderProperty in list!");
            else if (property.propertyName == "")
                Log.Warning("Shader property has empty name!");
            else if (!material.Has(property.propertyName))
                Log.Warning($"Shader does not have property: {property.propertyName}");
            else
                PutInOrder(property);
        }

        PushValues();
    }

    protected override void OnFrame() => UpdateFx();

    private static void PutInOrder(ShaderProperty property)
    {
        // With the limits reversed, Set would return maxValue whatever was asked for, so they are
        // swapped before the first clamp.
        if (property.minValue > property.maxValue)
            (property.minValue, property.maxValue) = (property.maxValue, property.minValue);
        property.Set(property.value);
    }

    private void UpdateFx()
    {
        var hasChanged = false;
        // The operator |= does not short-circuit, so the remaining properties still advance after
        // one has reported a change.
        foreach (var property in shaderProperties)
            hasChanged |= property?.Advance() ?? false;
        if (hasChanged)
            PushValues();
    }

    private void PushValues()
    {
        foreach (var property in shaderProperties)
        {
            if (property is null)
                continue;

            // Recorded even when the material lacks the property; otherwise Advance would report
            // the same change again in every frame.
            property.previousValue = property.value;
            if (material is not null && material.Has(property.propertyName))
                material[property.propertyName] = property.value;
        }

        // The shine location sets the opacity, or the first entry if there is none: 0.5 gives a
        // half-transparent image. The colour becomes white, so a tint set elsewhere is lost.
        if ((Find(ImageMaterial.ShineLocation) ?? shaderProperties.FirstOrDefault()) is { } leading)
            SourceImage?.Color = Color.White.WithAlpha(leading.value);
    }

    /// <summary>
    /// The first match wins, so a later entry with the same name is out of reach of
    /// SetPropertyValue.
    /// </summary>
    private ShaderProperty? Find(string propertyName)
    {
        foreach (var property in shaderProperties)
        {
            if (property?.propertyName == propertyName)
                return property;
        }

        return null;
    }
}
