using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>A piece on a game board: the player's or the opponent's, with or without a rocket.</summary>
public sealed class CheckerHelper : Component
{
    private const string OwnSpriteKey = "user_slot2";
    private const string EnemySpriteKey = "enemy_slot2";

    private IGameAssets gameAssets = null!;

    /// <summary>The piece itself.</summary>
    public required Image activeObject { get; init; }

    public Image? rocketImage { get; init; }

    public int CheckerID { get; set; }

    public bool IsBoosterRocket { get; set; }

    /// <summary>If the sprite cannot be loaded, the task fails and the piece keeps its look.</summary>
    public async GameTask InitChecker(bool isYour) =>
        activeObject.Sprite = await gameAssets.LoadAssetAsync<Sprite>(isYour ? OwnSpriteKey : EnemySpriteKey);

    public void ChangeStatusRocket(bool isRocket) => rocketImage?.Owner.IsActive = isRocket;

    /// <summary>Hides the piece.</summary>
    public void ChangeStatus() => activeObject.Owner.IsActive = false;

    public void RemoveObject() => Owner.Destroy();

    protected override void OnCreate()
    {
        gameAssets = this.GetCurrentContainer().Resolve<IGameAssets>();
        ChangeStatusRocket(isRocket: false);
    }
}
