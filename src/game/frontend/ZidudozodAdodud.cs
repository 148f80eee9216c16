using Bayside.Game.Frontend;

/// <summary>
/// The advert service, kept through every change of scene: it readies the advert network and keeps three adverts
/// loaded (an interstitial for a completed task, another for before a restart, and a rewarded one), and shows them
/// on request. A missing advert is only logged. The network may answer on a thread of its own; every answer is handed
/// to the frame loop before it touches anything.
/// </summary>
public sealed partial class ZidudozodAdodud : Component
{
    // Set as each slot loads; nothing reads them.
    public bool IsInterstitalLoaded;
    public bool IsRewardedLoaded;
    public bool IsInterstitialLoadedforLoading;

    public string Interstitialunitid;
    private IInterstitialAdvert? _interstitialAd;
    private readonly string _rewardedadUnitId;
    private IRewardedAdvert? _rewardedAd;

    /// <summary>The unit of the advert shown before a restart; by default the interstitial's.</summary>
    public string InterstitialLoadingunitid;

    private IInterstitialAdvert? _loadinginterstitialAd;
    private readonly IReadOnlyList<string> testDevices;

    public ZidudozodAdodud(ServiceSettings settings)
    {
        Interstitialunitid = settings.InterstitialUnit;
        _rewardedadUnitId = settings.RewardedUnit;
        InterstitialLoadingunitid = settings.LoadingInterstitialUnit;
        testDevices = settings.TestDevices;
    }

    /// <summary>The live manager: the last to have started. There is no guard against a second one.</summary>
    [field: ThreadStatic]
    public static ZidudozodAdodud? instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    private IAdvertNetwork Network => World.Adverts;

    protected override void OnWake() => Entity.SurvivesSceneChange = true;

    protected override void OnStart()
    {
        instance = this;
        var post = OnMainThread;
        try
        {
            Network.Configure(new AdvertRequestSettings(testDevices));
            Network.Initialise(_ =>
                post(() =>
                {
                    LoadInterstitialAd();
                    LoadInterstitialAd_forloading();
                    LoadRewardedAd();
                })
            );
        }
        catch (Exception exception)
        {
            // Every show request still asks for its advert, and so tries the network again.
            Log.Error($"The advert network could not be readied: {exception.Message}");
        }
    }

    /// <summary>For a completed task.</summary>
    public void ShowInterstitialAd() => ShowInterstitial(_interstitialAd, LoadInterstitialAd);

    /// <summary>For just before a restart.</summary>
    public void ShowInterstitialAdforloading() =>
        ShowInterstitial(_loadinginterstitialAd, LoadInterstitialAd_forloading);

    /// <summary>Shows the rewarded advert if it is ready, and otherwise asks for one without a word.</summary>
    public void ShowRewardedAd()
    {
        if (_rewardedAd is { } advert && Ready(advert))
            Open(() => advert.Show(_ => { }), Rewarded, LoadRewardedAd);
        else
            LoadRewardedAd();
    }

    public bool checkloadedinterstitial() => _interstitialAd is { } advert && Ready(advert);

    public bool checkloadedinterstitialforloading() => _loadinginterstitialAd is { } advert && Ready(advert);

    private void ShowInterstitial(IInterstitialAdvert? advert, Action load)
    {
        if (advert is not null && Ready(advert))
        {
            Log.Info("Showing interstitial ad.");
            Open(() => advert.Show(), Interstitial, load);
        }
        else
        {
            Log.Error("Interstitial ad is not ready yet.");
            load();
        }
    }

    // A network that throws, where it should answer, is taken at its word that the advert is not there; the task
    // panels that asked go on either way.
    private bool Ready(IAdvert advert)
    {
        try
        {
            return advert.CanShow();
        }
        catch (Exception exception)
        {
            Log.Warning($"An advert could not say whether it can be shown: {exception.Message}");
            return false;
        }
    }

    private void Open(Action show, string kind, Action load)
    {
        try
        {
            show();
        }
        catch (Exception exception)
        {
            Log.Error($"{kind} failed to open full screen content with error : {exception.Message}");
            load();
        }
    }

    /// <summary>Has work done in the frame loop, whichever thread asks. The world is the one thing other threads may use.</summary>
    private Action<Action> OnMainThread => World.Post;
}
