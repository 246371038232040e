using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;

namespace KVOR.Ad.Native;

/// <summary>A native ad made of widgets.</summary>
public sealed class AdNativeObject_UI : AdNativeObject<Image, Label>
{
    private const string NotClickable = $"{Tag}====>If native object doesnt on canvas OR canvas using RenderMode.ScreenSpaceOverlay, "
        + "then native AD not clickable which make your impression not record "
        + "eventhought you saw native AD show up on editor/device!!! <====";

    public override SceneObject SetHeadlineText(string? text) => base.SetHeadlineText(text ?? "")!;

    public override SceneObject? SetAdChoicesLogoTexture(Texture? texture)
    {
        adChoice.Owner.IsActive = texture is not null;
        return texture is null ? null : base.SetAdChoicesLogoTexture(texture);
    }

    public override void Show(int ID, float MinX, float MinY, float MaxX, float MaxY)
    {
        base.Show(ID, MinX, MinY, MaxX, MaxY);
        Owner.GetOrAdd<Widget>().Span(new Vector2(MinX, MinY), new Vector2(MaxX, MaxY));

        // Each part fills the space between its anchors, and all of that can be clicked.
        Visual[] parts = [adIcon, adChoice, callToAction, advertiser, headLine, body, price, store];
        foreach (var part in parts.Concat(adBGManager.GetAllInChildren<Image>()))
        {
            part.Widget.Span(part.Widget.AnchorMin, part.Widget.AnchorMax);
            part.TakesHits = true;
        }
    }

    /// <summary>Complains, in the log and across the ad, if the view is where no click can reach it.</summary>
    public void CheckCanvas()
    {
        if (Owner.GetInParents<Canvas>() is { Outermost.IsInWorld: false })
            return;

        Log.Error(NotClickable);
        foreach (var label in (ReadOnlySpan<Label>)[callToAction, advertiser, headLine, body])
            (label.Text, label.Color) = (NotClickable, new Color(1, 0, 0));
    }

    public void Close() => AdBridge.Instant.HideAd(AD_TYPE.Native, AdID);

    protected override SceneObject Paint(Image picture, Texture? texture)
    {
        (picture.Sprite, picture.KeepsAspect) = (texture is null ? null : new Sprite(texture), true);
        return picture.Owner;
    }

    protected override void Write(Label element, string text) => element.Text = text;
}

/// <summary>A native ad that stands in the room. Its background turns red once it has paid.</summary>
public sealed class AdNativeObject_GO : AdNativeObject<MeshRenderer, WorldText>
{
    public override void CountImpression() => Post(() =>
    {
        foreach (var picture in adBGManager.GetAllInChildren<MeshRenderer>())
            picture.Material = picture.Material with { Color = new Color(1, 0, 0) };
    });

    protected override SceneObject Paint(MeshRenderer picture, Texture? texture)
    {
        picture.Material = picture.Material with { Texture = texture };
        return picture.Owner;
    }

    protected override void Write(WorldText element, string text) => element.Text = text;
}
