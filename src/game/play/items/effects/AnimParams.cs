namespace Tavrel.Script.Gameplay.Item.ItemEffect.AnimParams;

/// <summary>The floats of a bot's animator that choose among the clips of a reaction.</summary>
public enum ItemEffectAnimParams
{
    /// <summary>0 from the front, 1 from behind.</summary>
    HitFromDirectionIndex = 0,

    /// <summary>A <see cref="Reaction"/>.</summary>
    ItemEffectAnimIndex = 1,
}

public enum ItemEffectAnimTriggers
{
    HitFromDirection = 0,
    DoItemEffect = 1,
    HitByBomb = 2,
}

/// <summary>The clips behind <see cref="ItemEffectAnimTriggers.DoItemEffect"/>.</summary>
public enum Reaction
{
    Dance = 0,
    Startle = 1,
    Tornado = 2,
    Grumpy = 3,
    Electric = 4,
    Burning = 5,
    SpiderWeb = 6,
    PeelBomb = 7,
    SpudGun = 8,
    Melonslam = 9,
    Gasblast = 10,
    Longbow = 11,

    /// <summary>Shared by the book, the dove, the chicken and the wizard's staff.</summary>
    Flustered = 12,
    TimeSlow = 13,
}
