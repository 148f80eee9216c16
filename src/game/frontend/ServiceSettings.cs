namespace Bayside.Game.Frontend;

/// <summary>
/// The advert units and test devices that the advert service asks for. They come from the host's settings under the
/// keys below (a list is separated by commas); whatever is missing falls back to values for the local posters.
/// </summary>
public sealed record ServiceSettings(
    string InterstitialUnit,
    string LoadingInterstitialUnit,
    string RewardedUnit,
    IReadOnlyList<string> TestDevices
)
{
    public const string InterstitialKey = "adverts.interstitial";
    public const string LoadingInterstitialKey = "adverts.loading-interstitial";
    public const string RewardedKey = "adverts.rewarded";
    public const string TestDevicesKey = "adverts.test-devices";

    private const string LocalInterstitial = "bayside-local-interstitial";
    private const string LocalRewarded = "bayside-local-rewarded";

    /// <summary>One unit for both interstitials, one for the rewarded advert, and the local network's test device.</summary>
    public static ServiceSettings Local { get; } =
        new(LocalInterstitial, LocalInterstitial, LocalRewarded, [LocalAdvertNetwork.TestDevice]);

    /// <summary>The loading interstitial shares the interstitial's unit unless it is given one of its own.</summary>
    public static ServiceSettings From(IReadOnlyDictionary<string, string> settings)
    {
        string interstitial = Read(InterstitialKey) ?? Local.InterstitialUnit;
        return new(
            interstitial,
            Read(LoadingInterstitialKey) ?? interstitial,
            Read(RewardedKey) ?? Local.RewardedUnit,
            Read(TestDevicesKey) is { } devices
                ? devices.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                : Local.TestDevices
        );

        string? Read(string key) =>
            settings.TryGetValue(key, out string? value) && !string.IsNullOrWhiteSpace(value) ? value.Trim() : null;
    }
}
