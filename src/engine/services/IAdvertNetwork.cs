namespace Bayside.Engine.Services;

/// <summary>
/// Where adverts come from. Its answers may arrive on a thread of its own; whoever uses it hands them to the frame loop.
/// Requests are made from the main thread.
/// </summary>
public interface IAdvertNetwork
{
    /// <summary>Applies to every request made from now on.</summary>
    void Configure(AdvertRequestSettings settings);

    /// <summary>Readies the network; adverts can be asked for once <paramref name="done"/> has been called.</summary>
    void Initialise(Action<AdvertNetworkStatus> done);

    /// <summary>Answers with an advert, or with an error; an answer with neither counts as a failure.</summary>
    void LoadInterstitial(string unitId, AdvertRequest request, Action<IInterstitialAdvert?, AdvertError?> done);

    /// <inheritdoc cref="LoadInterstitial"/>
    void LoadRewarded(string unitId, AdvertRequest request, Action<IRewardedAdvert?, AdvertError?> done);
}
