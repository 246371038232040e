using Zindle.Engine.Graphics;

namespace KVOR.Clients;

/// <summary>Reports its ad's impression and clicks, and the <see cref="INativeAd"/> itself as the detail of its load.</summary>
public interface INativeAdLoader : IAd
{
    string UnitId { get; }

    void LoadAd(AdRequest request);
}

/// <summary>An ad that comes as texts and pictures. It reports what it pays.</summary>
public interface INativeAd : IAd
{
    NativeAdContent Content { get; }

    /// <summary>Says what shows a part of the ad, for the network to count impressions and clicks on. False if it will not do.</summary>
    bool Register(NativeElement element, SceneObject shownBy);
}

public enum NativeElement { Image, Icon, Headline, AdChoices, CallToAction, Advertiser, Body, Price, Store }

public sealed record NativeAdContent
{
    public IReadOnlyList<Texture> Images { get; init; } = [];
    public Texture? Icon { get; init; }
    public Texture? AdChoicesLogo { get; init; }
    public string? Headline { get; init; }
    public string? Body { get; init; }
    public string? CallToAction { get; init; }
    public string? Advertiser { get; init; }
    public string? Price { get; init; }
    public string? Store { get; init; }
}

/// <summary>A native ad in one of AdMob's own templates.</summary>
public interface IOverlayAd : IAdMobAd
{
    /// <param name="size">In pixels.</param>
    void RenderTemplate(OverlayStyle style, Vector2 size, AdPosition position);

    void SetPosition(AdPlace place);

    void Hide();
}

public enum MediaAspectRatio { Any, Landscape, Portrait, Square }

public enum AdChoicesPlacement { TopLeftCorner, TopRightCorner, BottomLeftCorner, BottomRightCorner }

public sealed record NativeAdOptions(MediaAspectRatio MediaAspectRatio, AdChoicesPlacement AdChoicesPlacement);

public sealed record OverlayStyle(string Template, Color Background, OverlayTextStyle CallToAction);

public sealed record OverlayTextStyle(Color Background, Color Text, int FontSize, bool IsBold);
