namespace Bayside.Engine.Services;

/// <summary>What every request carries: the devices that must only ever be sent test adverts.</summary>
public sealed record AdvertRequestSettings(IReadOnlyList<string> TestDevices);

/// <summary>One request for an advert. A fresh one goes with each load.</summary>
public sealed record AdvertRequest
{
    /// <summary>Words about the player's surroundings that may choose the advert; none by default.</summary>
    public IReadOnlyList<string> Keywords { get; init; } = [];
}

/// <summary>Why something did not happen.</summary>
public sealed record AdvertError(int Code, string Message)
{
    public override string ToString() => $"{Message} (code {Code})";
}

/// <summary>What a rewarded advert gives: an amount of something named.</summary>
public sealed record AdvertReward(string Kind, double Amount);

/// <summary>How the network came up.</summary>
public sealed record AdvertNetworkStatus(bool Ready, string Description);
