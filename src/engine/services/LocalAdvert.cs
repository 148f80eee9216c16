namespace Bayside.Engine.Services;

/// <summary>One poster from a <see cref="LocalAdvertNetwork"/>, shown at most once. Its events come from the network's thread.</summary>
internal sealed class LocalAdvert(LocalAdvertNetwork network, string responseInfo)
    : IInterstitialAdvert,
        IRewardedAdvert
{
    private enum Stage
    {
        Loaded,
        Showing,
        Done,
        Destroyed,
    }

    private Stage stage;
    private Entity? poster;
    private Action<AdvertReward>? rewarded;

    public event Action<long, string>? Paid;
    public event Action? Impression;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdvertError>? FailedToOpen;

    public string ResponseInfo => responseInfo;

    public bool CanShow() => stage == Stage.Loaded;

    public void Show() => Open(null);

    public void Show(Action<AdvertReward> rewarded) => Open(rewarded);

    public void Destroy()
    {
        stage = Stage.Destroyed;
        poster?.Destroy();
        poster = null;
    }

    /// <summary>Takes the poster down, after a press or when its time is up; on the main thread.</summary>
    internal void Close(bool byPointer)
    {
        if (stage != Stage.Showing)
            return;
        stage = Stage.Done;
        poster?.Destroy();
        poster = null;
        var reward = rewarded;
        Raise(() =>
        {
            if (byPointer)
                Clicked?.Invoke();
            // Whoever sees a poster has earned its reward, however soon it was put away.
            reward?.Invoke(new("Goodwill", 1));
            Closed?.Invoke();
        });
    }

    private void Open(Action<AdvertReward>? reward)
    {
        if (stage != Stage.Loaded || network.Poster is not { } build || network.Failures.HasFlag(LocalFailures.Open))
        {
            var error = stage switch
            {
                Stage.Destroyed => new AdvertError(4, "The advert has been destroyed."),
                Stage.Showing or Stage.Done => new AdvertError(5, "The advert has already been shown."),
                _ => new AdvertError(6, "The advert could not take the screen."),
            };
            Raise(() => FailedToOpen?.Invoke(error));
            return;
        }

        stage = Stage.Showing;
        rewarded = reward;
        poster = build();
        poster.SurvivesSceneChange = true;
        poster.Add(new PosterHold(this, network.PosterSeconds));
        network.World.Spawn(poster);
        Raise(() =>
        {
            Opened?.Invoke();
            Impression?.Invoke();
            Paid?.Invoke(0, "XXX");
        });
    }

    // A destroyed advert says nothing more, even of what happened before.
    private void Raise(Action events) =>
        network.Answer(() =>
        {
            if (stage != Stage.Destroyed)
                events();
        });
}
