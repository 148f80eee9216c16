using System.Diagnostics.CodeAnalysis;

// Loading the three slots, and following what their adverts do.
public sealed partial class ZidudozodAdodud
{
    private const string Interstitial = "Interstitial ad";
    private const string Rewarded = "Rewarded ad";

    // The interstitials' failure line alone begins in lower case.
    private const string InterstitialFailure = "interstitial ad";

    public void LoadInterstitialAd()
    {
        Drop(_interstitialAd);
        _interstitialAd = null;
        Log.Info("Loading the interstitial ad.");
        var post = OnMainThread;
        Request(InterstitialFailure, () =>
            Network.LoadInterstitial(Interstitialunitid, new AdvertRequest(), (advert, error) => post(() =>
                {
                    if (!Loaded(advert, error, Interstitial, InterstitialFailure))
                        return;
                    _interstitialAd = advert;
                    IsInterstitalLoaded = true;
                    Follow(advert, Interstitial, LoadInterstitialAd);
                }))
        );
    }

    public void LoadInterstitialAd_forloading()
    {
        Drop(_loadinginterstitialAd);
        _loadinginterstitialAd = null;
        Log.Info("Loading the interstitial ad.");
        var post = OnMainThread;
        Request(InterstitialFailure, () =>
            Network.LoadInterstitial(InterstitialLoadingunitid, new AdvertRequest(), (advert, error) => post(() =>
                {
                    if (!Loaded(advert, error, Interstitial, InterstitialFailure))
                        return;
                    _loadinginterstitialAd = advert;
                    IsInterstitialLoadedforLoading = true;
                    Follow(advert, Interstitial, LoadInterstitialAd_forloading);
                }))
        );
    }

    public void LoadRewardedAd()
    {
        Drop(_rewardedAd);
        _rewardedAd = null;
        Log.Info("Loading the rewarded ad.");
        var post = OnMainThread;
        Request(Rewarded, () => Network.LoadRewarded(_rewardedadUnitId, new AdvertRequest(), (advert, error) => post(
                    () =>
                    {
                        if (!Loaded(advert, error, Rewarded, Rewarded))
                            return;
                        _rewardedAd = advert;
                        IsRewardedLoaded = true;
                        Follow(advert, Rewarded, LoadRewardedAd);
                    }
                )));
    }

    /// <summary>Asks the network for an advert; one that throws instead of answering has failed to load.</summary>
    private void Request(string failureKind, Action load)
    {
        try
        {
            load();
        }
        catch (Exception exception)
        {
            Log.Error($"{failureKind} failed to load an ad with error : {exception.Message}");
        }
    }

    /// <summary>Lets the slot's advert go; one that throws as it goes is gone all the same.</summary>
    private void Drop(IAdvert? advert)
    {
        try
        {
            advert?.Destroy();
        }
        catch (Exception exception)
        {
            Log.Warning($"An advert could not be destroyed: {exception.Message}");
        }
    }

    /// <summary>Logs the outcome of a load; a failed one leaves the slot empty until the next show request.</summary>
    private bool Loaded([NotNullWhen(true)] IAdvert? advert, AdvertError? error, string kind, string failureKind)
    {
        if (error is not null || advert is null)
        {
            Log.Error($"{failureKind} failed to load an ad with error : {error?.ToString() ?? "no advert"}");
            return false;
        }
        Log.Info($"{kind} loaded with response : {advert.ResponseInfo}");
        return true;
    }

    /// <summary>Logs the advert's events, and loads its slot again once it has closed or failed to open.</summary>
    private void Follow(IAdvert advert, string kind, Action reload)
    {
        var post = OnMainThread;
        advert.Paid += (value, currency) => post(() => Log.Info($"{kind} paid {value} {currency}."));
        advert.Impression += () => post(() => Log.Info($"{kind} recorded an impression."));
        advert.Clicked += () => post(() => Log.Info($"{kind} was clicked."));
        advert.Opened += () => post(() => Log.Info($"{kind} full screen content opened."));
        advert.Closed += () =>
            post(() =>
            {
                Log.Info($"{kind} full screen content closed.");
                reload();
            });
        advert.FailedToOpen += error =>
            post(() =>
            {
                Log.Error($"{kind} failed to open full screen content with error : {error}");
                reload();
            });
    }
}
