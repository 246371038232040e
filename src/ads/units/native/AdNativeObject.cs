using KVOR.Lib;
using Zindle.Engine.Graphics;

namespace KVOR.Ad.Native;

/// <summary>
/// The view of a native ad. Each setter returns the object that now shows its part of the ad, or null if it has hidden that part.
/// </summary>
public abstract class AdNativeObject : Component
{
    /// <summary>The ID of the unit that it shows.</summary>
    public int AdID { get; private set; }

    /// <summary>The place of the template that it was made from among the native templates.</summary>
    public int templateID { get; set; }

    public abstract List<SceneObject> setAdBG(IReadOnlyList<Texture> textures);

    public abstract SceneObject SetIconTexture(Texture? texture);

    public abstract SceneObject? SetHeadlineText(string? text);

    public abstract SceneObject? SetAdChoicesLogoTexture(Texture? texture);

    public abstract SceneObject? SetCallToActionText(string? text);

    public abstract SceneObject? SetAdvertiserText(string? text);

    public abstract SceneObject? SetBodyText(string? text);

    public abstract SceneObject? SetPrice(string? text);

    public abstract SceneObject? SetStore(string? text);

    /// <summary>Hears that the ad has paid.</summary>
    public virtual void CountImpression() { }

    /// <summary>Settles the view in its parent, between four anchors if it is a widget. The unit is hidden when the parent goes.</summary>
    public virtual void Show(int ID, float MinX, float MinY, float MaxX, float MaxY)
    {
        AdID = ID;
        Log.Info($"{Tag}==> Set parent native {Owner.Parent?.Name}");
        Owner.Parent?.Add<DestroyListener>().Init(ID);
        Owner.At(Vector3.Zero).Turned().Scaled(1);
        if (!Owner.IsActiveInScene)
            Log.Error("You must active parent BEFORE call show ad native!");
    }
}

/// <summary>A view of a native ad that is made of some kind of picture and some kind of text.</summary>
public abstract class AdNativeObject<TPicture, TText> : AdNativeObject where TPicture : Component where TText : Component
{
    public TPicture adIcon { get; set; } = null!;
    public TPicture adChoice { get; set; } = null!;
    public TText callToAction { get; set; } = null!;
    public TText advertiser { get; set; } = null!;
    public TText headLine { get; set; } = null!;
    public TText body { get; set; } = null!;
    public TText price { get; set; } = null!;
    public TText store { get; set; } = null!;

    /// <summary>Holds the first background picture as its first child. It is copied for any further ones.</summary>
    public SceneObject adBGFitter { get; set; } = null!;

    public SceneObject adBGManager => adBGFitter.Parent!;

    public override List<SceneObject> setAdBG(IReadOnlyList<Texture> textures)
    {
        List<SceneObject> pictures = [];
        foreach (var (index, texture) in textures.Index())
        {
            var holder = adBGManager.Children.ElementAtOrDefault(index) ?? adBGFitter.Instantiate(adBGManager);
            holder.IsActive = true;
            Paint(holder.GetInChildren<TPicture>()!, texture);
            pictures.Add(holder.Children[0]);
        }

        return pictures;
    }

    public override SceneObject SetIconTexture(Texture? texture) => Paint(adIcon, texture);

    public override SceneObject? SetAdChoicesLogoTexture(Texture? texture) => Paint(adChoice, texture);

    public override SceneObject? SetHeadlineText(string? text) => WriteOrHide(headLine, text);

    public override SceneObject? SetCallToActionText(string? text) => WriteOrHide(callToAction, text);

    public override SceneObject? SetAdvertiserText(string? text) => WriteOrHide(advertiser, text);

    public override SceneObject? SetBodyText(string? text) => WriteOrHide(body, text);

    public override SceneObject? SetPrice(string? text) => WriteOrHide(price, text);

    public override SceneObject? SetStore(string? text) => WriteOrHide(store, text);

    /// <summary>Returns the picture's object.</summary>
    protected abstract SceneObject Paint(TPicture picture, Texture? texture);

    protected abstract void Write(TText element, string text);

    private SceneObject? WriteOrHide(TText element, string? text)
    {
        element.Owner.IsActive = text is not null;
        if (text is null)
            return null;

        Write(element, text);
        return element.Owner;
    }
}
