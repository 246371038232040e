using KVOR.Local;

namespace KVOR.Clients;

/// <summary>
/// Everything that the SDK asks of the world outside the game. Each run begins with local stand-ins, so nothing leaves the
/// machine unless a host puts a real client here before it first touches the SDK.
/// </summary>
public sealed class Outside
{
    private static readonly WorldLocal<Outside> OfThisRun = new(() => new Outside());

    public static Outside Current => OfThisRun.Value;

    public IAdMobClient AdMob { get; set; } = new LocalAdMob();

    public IMaxClient Max { get; set; } = new LocalMax();

    public IRemoteConfigClient RemoteConfig { get; set; } = new LocalRemoteConfig(World.Storage);

    public IAnalyticsClient Analytics { get; set; } = new LocalAnalytics(World.Storage);

    public IByteBrewClient ByteBrew { get; set; } = new LocalByteBrew();

    public IAttributionClient Attribution { get; set; } = new LocalAttribution();

    public IConsentClient Consent { get; set; } = new LocalConsent();

    public IAppUpdateClient Store { get; set; } = new LocalStore();

    public IReviewClient Review { get; set; } = new LocalReview();

    public IDevice Device { get; set; } = new LocalDevice();

    /// <summary>
    /// The fake network's luck: a whole number below the one given, of which zero means failure. It is never zero to begin with,
    /// because rewards hang on these ads. Put a random draw here to try the game against a network that lets it down.
    /// </summary>
    public Func<int, int> FakeDraw { get; set; } = count => count - 1;
}
