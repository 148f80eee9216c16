namespace Bayside.Engine.Services;

/// <summary>
/// Adverts that never leave the machine: each is a poster drawn by the game itself, which holds the screen until a
/// press or for <see cref="PosterSeconds"/> of real time. It sends nothing, and answers from another thread.
/// </summary>
public sealed class LocalAdvertNetwork(World world) : IAdvertNetwork
{
    /// <summary>What this network calls a device that must only be sent test adverts.</summary>
    public const string TestDevice = "LOCAL-TEST-DEVICE";

    private int served;
    private int failures;

    /// <summary>Builds the screen that an advert shows; without one, every advert fails to open.</summary>
    public Template? Poster { get; init; }

    /// <summary>Real seconds for which a poster stays up when nobody presses anything.</summary>
    public float PosterSeconds { get; init; } = 5;

    /// <summary>Runs each answer; by default a moment later on a pool thread.</summary>
    public Action<Action> Answer { get; init; } = LocalReply.Later;

    /// <summary>What goes wrong from now on; may be changed at any time.</summary>
    public LocalFailures Failures
    {
        get => (LocalFailures)Volatile.Read(ref failures);
        set => Volatile.Write(ref failures, (int)value);
    }

    public AdvertRequestSettings Settings { get; private set; } = new([]);

    internal World World => world;

    public void Configure(AdvertRequestSettings settings) => Settings = settings;

    public void Initialise(Action<AdvertNetworkStatus> done)
    {
        bool ready = !Failures.HasFlag(LocalFailures.Initialise);
        Answer(() => done(new(ready, ready ? "Local posters ready." : "Local posters could not be readied.")));
    }

    public void LoadInterstitial(string unitId, AdvertRequest request, Action<IInterstitialAdvert?, AdvertError?> done)
    {
        var (advert, error) = Serve(unitId);
        Answer(() => done(advert, error));
    }

    public void LoadRewarded(string unitId, AdvertRequest request, Action<IRewardedAdvert?, AdvertError?> done)
    {
        var (advert, error) = Serve(unitId);
        Answer(() => done(advert, error));
    }

    private (LocalAdvert?, AdvertError?) Serve(string unitId)
    {
        if (string.IsNullOrWhiteSpace(unitId))
            return (null, new(1, "The request names no advert unit."));
        if (Failures.HasFlag(LocalFailures.Load))
            return (null, new(3, "No advert is to be had for this request."));
        string test = Settings.TestDevices.Count > 0 ? ", test" : "";
        return (new LocalAdvert(this, $"local poster {++served} for {unitId}{test}"), null);
    }
}
