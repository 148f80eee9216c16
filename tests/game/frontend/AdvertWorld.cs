using System.Collections.Concurrent;
using Bayside.Content.Screens;
using Bayside.Game.Frontend;

namespace Bayside.Tests.Frontend;

/// <summary>
/// A world that starts with the front end's services. Its local advert network holds every answer until
/// <see cref="Answer"/> gives them all, from a thread of its own, as a real network may.
/// </summary>
internal sealed class AdvertWorld : IDisposable
{
    private readonly ConcurrentQueue<Action> held = new();
    private readonly ConcurrentBag<int> loggingThreads = [];

    public AdvertWorld(Action<Scene>? more = null)
    {
        var front = new SceneDefinition("Front", scene =>
        {
            FrontEndServices.AddTo(scene);
            more?.Invoke(scene);
        });
        var options = new WorldOptions
        {
            Scenes = [front],
            Analytics = _ => new LocalAnalytics { Answer = held.Enqueue },
            Adverts = world =>
                Network = new(new LocalAdvertNetwork(world) { Poster = AdvertPoster.Build, Answer = held.Enqueue }),
        };
        options.Log.Written += (_, _) => loggingThreads.Add(Environment.CurrentManagedThreadId);
        Test = new TestWorld(options);
        Test.Frames();
    }

    public TestWorld Test { get; }
    public World World => Test.World;
    public RecordingNetwork Network { get; private set; } = null!;
    public ZidudozodAdodud Manager => ZidudozodAdodud.instance!;
    public List<string> Notes => Test.Notes;

    /// <summary>The advert poster, if one is up.</summary>
    public Entity? Poster => World.FindByName("Advert Poster");

    /// <summary>Whether every line so far was logged on the thread that runs the frames.</summary>
    public bool LoggedOnlyOnMainThread => loggingThreads.All(thread => thread == Environment.CurrentManagedThreadId);

    /// <summary>Gives every answer held so far, on another thread, and waits until it has.</summary>
    public void Answer()
    {
        var answering = new Thread(() =>
        {
            while (held.TryDequeue(out var answer))
                answer();
        });
        answering.Start();
        answering.Join();
    }

    /// <summary>Answers and runs frames until nothing more is asked.</summary>
    public void Settle()
    {
        for (int round = 0; round < 8 && (!held.IsEmpty || round == 0); round++)
        {
            Answer();
            Test.Frames();
        }
    }

    public void Dispose() => Test.Dispose();
}

/// <summary>Passes everything to another network, and keeps what was asked for and what was served.</summary>
internal sealed class RecordingNetwork(LocalAdvertNetwork inner) : IAdvertNetwork
{
    private readonly ConcurrentQueue<IAdvert> served = new();

    public LocalAdvertNetwork Inner => inner;

    /// <summary>The unit of each load, in the order asked.</summary>
    public List<string> Loads { get; } = [];

    public IAdvert[] Served => [.. served];

    public void Configure(AdvertRequestSettings settings) => inner.Configure(settings);

    public void Initialise(Action<AdvertNetworkStatus> done) => inner.Initialise(done);

    public void LoadInterstitial(string unitId, AdvertRequest request, Action<IInterstitialAdvert?, AdvertError?> done)
    {
        Loads.Add(unitId);
        inner.LoadInterstitial(unitId, request, (advert, error) => done(Keep(advert), error));
    }

    public void LoadRewarded(string unitId, AdvertRequest request, Action<IRewardedAdvert?, AdvertError?> done)
    {
        Loads.Add(unitId);
        inner.LoadRewarded(unitId, request, (advert, error) => done(Keep(advert), error));
    }

    private T? Keep<T>(T? advert)
        where T : IAdvert
    {
        if (advert is not null)
            served.Enqueue(advert);
        return advert;
    }
}
