using Tavrel.Script;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.Views;

/// <summary>The gift chest that drops into the classroom: a small banded chest with a bow, and its count-down standing over it.</summary>
internal static class TimeChestModel
{
    private static readonly Color Wood = Color.Hex(0xC9772E), Band = Color.Hex(0xFFB92B), Bow = Color.Hex(0xFF7FA9);

    public static void AddTo(Catalog catalog) => catalog.Add(TimeChestSpawnHandlerService.TemplateKey, Build);

    /// <summary>Where it lands: on the floor in the front of the room, in the player's sight from the start.</summary>
    public static SceneObject Holder() => new SceneObject("TimeChestHolder").At(new Vector3(-1.2f, 0, 1.2f)).With(new TimeChestHolderIdentifier());

    private static SceneObject Build()
    {
        var chest = Group(
            Box(0.5f, 0.28f, 0.34f, Wood),
            Box(0.52f, 0.12f, 0.36f, Wood.Darker(0.1f), round: 0.05f).At(0, 0.28f, 0),
            Box(0.06f, 0.41f, 0.37f, Band).At(0.16f, 0, 0).Mirrored(),
            Box(0.1f, 0.12f, 0.04f, Band).At(0, 0.2f, 0.17f),
            Ball(0.07f, Bow).At(0.07f, 0.46f, 0).Mirrored(),
            Ball(0.045f, Bow.Darker(0.15f)).At(0, 0.44f, 0)).ToObject("Chest");
        var text = new SceneObject("CountDown").At(new Vector3(0, 0.75f, 0))
            .With(new WorldText { Font = Fonts.Title, LetterHeight = 0.14f, Text = "01:00" });
        return new SceneObject(TimeChestSpawnHandlerService.TemplateKey) { Layer = GameLayers.Pickup }
            .With(new SphereCollider { Radius = 0.45f, IsTrigger = true, Center = new Vector3(0, 0.25f, 0) })
            .With(new TimeChestItem { countDownText = text.Require<WorldText>() })
            .Holding(chest, text);
    }
}
