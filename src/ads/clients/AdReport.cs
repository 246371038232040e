namespace KVOR.Clients;

/// <summary>What a network can have to say about an ad. No format on any network says all of it.</summary>
public enum AdSignal
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Impression,
    Clicked,
    Paid,
    Rewarded,
    Expanded,
    Collapsed,
    Closed,
}

/// <param name="Detail">
/// An <see cref="AdError"/> for a failure. Otherwise MAX always gives a <see cref="MaxAdInfo"/>, and AdMob an
/// <see cref="AdValue"/> for a payment.
/// </param>
public readonly record struct AdReport(AdSignal Signal, object? Detail = null)
{
    public AdError? Error => Detail as AdError;

    /// <summary>How a load on AdMob ended. The detail of a success is the ad's response information.</summary>
    public static AdReport OfLoad(IAdMobAd? ad, AdError? error) =>
        error is null && ad is not null ? new(AdSignal.Loaded, ad.ResponseInfo) : new(AdSignal.LoadFailed, error ?? new AdError("", ""));
}

/// <param name="Code">A number on AdMob and a name on MAX.</param>
public sealed record AdError(string Code, string Message)
{
    /// <summary>The networks that MAX asked in turn.</summary>
    public Waterfall? Waterfall { get; init; }

    public override string ToString() => $"{Code}: {Message}";
}

/// <summary>Something that a network has made for one unit.</summary>
public interface IAd
{
    /// <summary>May be raised on any thread.</summary>
    event Action<AdReport>? Reported;
}
