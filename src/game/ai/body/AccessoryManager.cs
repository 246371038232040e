/*
 * Switches the listed props on and off by kind, working only on the entries in accessories.
 */
namespace Tavrel.Script;

public enum AccessoryType
{
    Pencil = 0,
    Ruler = 1,
    Phone = 2,
    Banana = 3,
    Chicken = 4,
    Potato = 5,
}

[Copied]
public sealed record Accessory(AccessoryType AccessoryType, SceneObject AccessoryObject);

/// <summary>Shows one kind of prop in a bot's hand at a time.</summary>
public sealed class AccessoryManager : Component
{
    public List<Accessory> accessories { get; init; } = [];

    public void ShowAccessory(AccessoryType accessoryType)
    {
        // Every entry is set, so the previous prop is hidden in the same pass. A kind that is not
        // listed hides them all.
        foreach (var (type, prop) in accessories)
            prop.IsActive = type == accessoryType;
    }

    public void HideAllAccessory()
    {
        foreach (var accessory in accessories)
            accessory.AccessoryObject.IsActive = false;
    }
}
