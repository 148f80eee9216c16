/// <summary>
/// The task panels: offers with rotating texts, a pause in offers after each offer or acceptance, the completed and
/// failed panels, and the restart after the officer's death or a fall into water.
/// </summary>
public sealed partial class PopupManager : Component
{
    public const string GangFightTextKey = "CurrentTask";
    public const string ChaseTextKey = "CurrentchaseTask";

    /// <summary>Seconds from asking for a restart to the reload, while the loading panel shows.</summary>
    private const float RestartDelay = 2;

    /// <summary>The offer panel; its accept button calls <see cref="GameLevelScript.Taskaccepted"/>.</summary>
    public required Entity taskPopup;

    /// <summary>Gang-fight offers; the details are indexed alike.</summary>
    public List<string> Headlines = [];

    public List<string> Taskdetails = [];
    public List<string> chaseHeadlines = [];
    public List<string> chaseTaskdetails = [];
    public Label? TaskHeadlinetext;
    public Label? Taskdetailstext;
    public required Entity TaskFailedUI;
    public required Entity TaskCompletedUI;
    public Entity? LoadingUi;

    /// <summary>Seconds after an offer or an acceptance in which nothing is offered.</summary>
    public float delayAfterRejection = 180;

    /// <summary>A task runs: set by the zones as it starts, cleared at its end.</summary>
    public bool isTaskGoingOn;

    /// <summary>Offers are allowed.</summary>
    public bool canShowTask;

    /// <summary>
    /// The chase zone entered last while the offer panel was up: the one chase of the town that accepting it starts.
    /// </summary>
    public CarChaseScript? offeredChase;

    private bool restarting;

    /// <summary>The panel manager of the running scene.</summary>
    [field: ThreadStatic]
    public static PopupManager? pm
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>Offers a gang fight, unless a task runs.</summary>
    public void EnableTask()
    {
        if (isTaskGoingOn)
            return;
        Offer(GameLevelScript.GangFightOffer, Headlines, Taskdetails, GangFightTextKey);
    }

    /// <summary>Offers a chase, even while another task runs.</summary>
    public void EnablePoliceTask() => Offer(GameLevelScript.ChaseOffer, chaseHeadlines, chaseTaskdetails, ChaseTextKey);

    public void DisableTask() => taskPopup.Shown = false;

    /// <summary>Holds back offers for <see cref="delayAfterRejection"/> seconds from now.</summary>
    public void StartTimer()
    {
        // A delayed call, so that hiding the panels does not leave offers blocked for good.
        CancelCalls(AllowOffers);
        canShowTask = false;
        CallAfter(delayAfterRejection, AllowOffers);
    }

    protected override void OnEnable()
    {
        pm = this;
        isTaskGoingOn = false;
        canShowTask = true;
    }

    private void AllowOffers() => canShowTask = true;

    private void Offer(string kind, List<string> headlines, List<string> details, string key)
    {
        GameLevelScript.instance?.taskfrom = kind;
        if (taskPopup.Shown || !canShowTask || TaskCompletedUI.Shown || TaskFailedUI.Shown)
            return;
        int n = World.Preferences.GetIndex(key, headlines.Count);
        TaskHeadlinetext?.Text = headlines.ElementAtOrDefault(n) ?? "";
        Taskdetailstext?.Text = details.ElementAtOrDefault(n) ?? "";
        taskPopup.Shown = true;
        World.Preferences.SetInt(key, n < headlines.Count - 1 ? n + 1 : 0);
        StartTimer();
    }
}
