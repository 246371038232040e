/*
 * Ties each effect's key to the method that makes its layers and to the mount that places it, and
 * hands them to the game's catalog. AddTo registers a builder and a mount under each key, and no
 * layers are made until a builder runs. That builder calls Build, which finds the key's row, makes
 * the layers and lets the mount turn them into an object. Bursts of hits also get Crowding and
 * Framing there, chosen by the key alone, so the name of a key decides how its effect behaves.
 */
using Zindle.Content.Making.Effects;
using Zindle.Engine.Particles;
using static Zindle.Content.Making.Effects.Mount;

namespace Zindle.Content.Effects;

/// <summary>Every effect's key, and where and at what scale the game puts it.</summary>
internal static class EffectCatalog
{
    /// <summary>
    /// Keys must be unique, for Build looks them up with Single and throws on a second match. A key
    /// that starts with VFX_Hit, in just that case, is treated as a burst of a hit, so
    /// "VFX_Hit_Book" is one and "VFX_Dust_Impact" is not. Layers are held as functions so that
    /// each build gets its own; a lambda wraps those that take colours, or that give a single
    /// layer, as Smoke does.
    /// </summary>
    private static readonly (string Key, Func<ParticleLayer[]> Layers, Mount Mount)[] All =
    [
        ("VFX_Hit", Impacts.Hit, OnFigure(1.6f)),
        ("VFX_Hit_Book", Impacts.Pages, OnFigure(1.6f)),
        ("VFX_Hit_Eraser", Impacts.Crumbs, OnFigure(1.6f)),
        ("VFX_Impact", Impacts.HeavyHit, OnFigure(1.6f, scale: 8)),
        ("VFX_Dust_Impact", Impacts.Thud, OnFigure(1.3f, scale: 2)),
        ("VFX_Explosion", Impacts.Explosion, OnFigure(0.15f)),
        ("VFX_Shit_Splash", Impacts.Droppings, OnFigure(2)),
        ("VFX_Watermelon_Splash", Impacts.Melon, OnFigure(1.6f)),
        ("VFX_CrazyMode_Attack", Impacts.Slam, InRoom(scale: 2)),
        ("VFX_Drill_Impact", Impacts.Drilling, InRoom(scale: 2)),

        ("VFX_Burning", Elements.Burning, OnFigure(0, scale: 1.2f)),
        ("VFX_Singed", Elements.Singed, OnFigure(0, scale: 1.2f)),
        ("VFX_FlameJet", Elements.FlameJet, InHand),
        ("VFX_Smoke", () => [Elements.Smoke()], OnFigure(2)),
        ("VFX_ElectricShock_Remake", Elements.Electrocuted, OnFigure(0)),
        ("VFX_Electric", Elements.Thunderstruck, OnFigure(0)),
        ("VFX_Laser_Impact", Elements.LaserBurn, OnFigure(1)),
        ("VFX_Fuse", Elements.Fuse, InHand),

        ("VFX_Dizzy", Ailments.Dizzy, OnFigure(2.05f)),
        ("VFX_Venom_Aura", Ailments.Stink, OnFigure(1.2f)),
        ("VFX_GasBlast", Ailments.GasBlast, InHand),
        ("VFX_WizardStaff_Impact", Ailments.Hexed, OnFigure(0.3f)),
        ("VFX_Hourglass_Slow", Ailments.Slowed, OnFigure(1.5f)),
        ("VFX_SpiderWeb", Ailments.Webbed, OnFigure(0.735f, scale: 1.2f)),
        ("VFX_Disco_Ball_Effect", Ailments.Disco, OnFigure(0)),

        ("VFX_Happy", Moods.Happy, OnFigure(Moods.Chest)),
        ("VFX_Annoyed", Moods.Annoyed, OnFigure(Moods.Chest)),
        ("VFX_Furious", Moods.Furious, OnFigure(Moods.Chest)),
        ("VFX_Crazy", Moods.Crazy, OnFigure(Moods.Chest)),

        ("VFX_AuraItem_Hades_Grey", () => Markers.Bubble(Hues.Ice), InRoom(0.8f, scale: 1.3f)),
        ("VFX_AuraItem_Hades_Golden", () => Markers.Bubble(Palette.Yellow), InRoom(0.8f, scale: 1.3f)),
        ("VFX_ItemAura_Blue", () => Markers.Aura(Palette.Blue), InRoom()),
        ("VFX_ItemAura_Golden", () => Markers.Aura(Palette.Yellow), InRoom()),
        ("VFX_Portal_Blue", () => Markers.Portal(Palette.Blue, Hues.Ice), OnFigure(2.7f)),
        ("VFX_Portal_Orange", () => Markers.Portal(Hues.Amber, Hues.Lemon), OnFigure(0)),
        ("VFX_Scopion_Alarm", Markers.Warning, InRoom()),
        ("VFX_MusicBeam_Green2", Markers.NotePlayed, InRoom(1.2f, scale: 0.6f)),

        ("VFX_CoinBurst", Celebrations.Coins, OnScreen),
        ("VFX_Confetti", Celebrations.Confetti, OnScreen),
        ("VFX_CorrectAnswer", Celebrations.CorrectAnswer, OnScreen),
        ("VFX_Sparkles", Celebrations.Sparkles, OnScreen),
        ("VFX_Hit_SwiftBlade", TrickImpacts.Slash, OnFigure(1.6f)),
        ("VFX_Hit_PeelBomb", TrickImpacts.Peel, OnFigure(1.6f)),
        ("VFX_Hit_SpiderWeb", TrickImpacts.Webbing, OnFigure(1.6f)),
        ("VFX_Hit_Firebrew", TrickImpacts.Brew, OnFigure(1.6f)),
        ("VFX_Hit_DiscoBall", TrickImpacts.Glints, OnFigure(1.6f)),
        ("VFX_Hit_FireBall", TrickImpacts.Blaze, OnFigure(1.6f)),
        ("VFX_Hit_DuckEgg", TrickImpacts.Hatch, OnFigure(0.3f)),
        ("VFX_Hit_WizardStaff", TrickImpacts.Magic, OnFigure(1.6f)),
        ("VFX_Horn_Blare", Streams.Blare, InHand),
        ("VFX_Chemistry_Fizz", ChemistryEffects.Fizz, InRoom()),
        ("VFX_Chemistry_Brew", ChemistryEffects.Brew, InRoom()),
        ("VFX_NoteMissed", NoteEffects.Missed, InRoom(scale: 1.2f)),
    ];

    /// <summary>A new template, for an item or a view that holds an effect as a part of itself.</summary>
    public static SceneObject Build(string key)
    {
        // An unknown key throws here and gives no empty effect. MountScale has to be the row's own
        // scale, because Framing divides by it: "VFX_Impact" has a reach of 1.9 and a scale of 8,
        // so at a local scale of 8 it is reckoned as 1.9 * 8 / 8 = 1.9 metres, and not 15.2.
        var (_, layers, mount) = All.Single(effect => effect.Key == key);
        var effect = mount.Build(key, layers());
        return IsBurst(key) ? effect.With(new Crowding(), new Framing { Reach = ReachOf(key), MountScale = mount.Scale }) : effect;
    }

    /// <summary>How far a burst reaches round its middle, in metres: the giant's is made to be seen across the room.</summary>
    private static float ReachOf(string key) => key == "VFX_Impact" ? 1.9f : 0.9f;

    /// <summary>The bursts of a hit, which pile up on a figure when hits come fast; what lasts on her, as a flame does, does not.</summary>
    private static bool IsBurst(string key) => key.StartsWith("VFX_Hit", StringComparison.Ordinal) || key == "VFX_Impact";

    /// <summary>
    /// Adds two entries for each row under the same key, a builder labelled as an effect and the
    /// mount. Each lambda holds the key or mount of its own turn of the loop.
    /// </summary>
    public static void AddTo(Catalog catalog)
    {
        // Comes before the loop, so that no builder registered here can run ahead of it; Build
        // does not call it itself.
        SpeckSheet.Prepare();
        foreach (var (key, _, mount) in All)
            catalog.Add(key, () => Build(key), Labels.Effect).Add(key, () => mount);
    }
}
