using Bayside.Content.Kit;
using Bayside.Content.Props;
using Bayside.Engine.Traffic;
using static Bayside.Content.Scenes.StreetPlan;

namespace Bayside.Content.Scenes;

/// <summary>A signal head at every approach to a four-way junction, lit as the junction's signal says.</summary>
internal static class TrafficLights
{
    private static readonly Lazy<Model[]> lamps = new(() =>
        Array.ConvertAll([Palette.Red, Palette.Amber, Palette.Green], color =>
            new MeshBuilder("Signal lamp").SignalLamp(color).ToModel()
        )
    );

    public static void AddTo(Scene scene)
    {
        var heads = Approaches().ToArray();
        scene.AddDetail("Signal posts", b => Array.ForEach(heads, head => b.SignalPost(head.Foot, head.Yaw)));
        var signals = scene.Add("Traffic lights");
        foreach (var head in heads)
            AddHead(signals, head);
    }

    /// <summary>Each four-way junction's heads, one on the near kerb to the right of each way in.</summary>
    public static IEnumerable<(Vector3 Foot, float Yaw, Vector3 Travel, Vector3 Junction)> Approaches()
    {
        foreach (var junction in AllJunctions.Where(junction => junction.IsFourWay))
        {
            foreach (var arm in junction.Ways)
            {
                var travel = -arm;
                var foot = junction.Position + arm * SignalAlong + RightOf(travel) * (KerbLine + 0.45f);
                yield return (foot, MathF.Atan2(arm.X, arm.Z) * Scalar.RadiansToDegrees, travel, junction.Position);
            }
        }
    }

    private static void AddHead(Entity signals, (Vector3 Foot, float Yaw, Vector3 Travel, Vector3 Junction) head)
    {
        var entity = signals.AddChild("Signal", head.Foot, Quaternion.Yaw(head.Yaw));
        var shown = new Entity[3];
        for (int i = 0; i < shown.Length; i++)
        {
            shown[i] = entity.AddChild(((SignalAspect)(2 - i)).ToString(), Roadside.SignalLenses[i]);
            shown[i].Add(lamps.Value[i].Renderer()).CullDistance = Scenery.DetailDistance;
            shown[i].Shown = false;
        }
        entity.Add(
            new TrafficLight
            {
                Travel = head.Travel,
                Junction = head.Junction,
                Red = shown[0],
                Amber = shown[1],
                Green = shown[2],
            }
        );
    }
}

/// <summary>One signal head, which shows the traffic that it faces what the junction's signal gives that way.</summary>
public sealed class TrafficLight : Component
{
    /// <summary>Metres from the middle of its junction within which its signal is looked for.</summary>
    private const float Reach = 12;

    /// <summary>Seconds between looks for a signal that the traffic system does not have yet.</summary>
    private const float LookAgain = 1;

    /// <summary>Which way the traffic that it faces travels.</summary>
    public required Vector3 Travel { get; init; }

    public required Vector3 Junction { get; init; }
    public required Entity Red { get; init; }
    public required Entity Amber { get; init; }
    public required Entity Green { get; init; }

    /// <summary>The town's traffic; looked for in the world at the start when it is not given.</summary>
    public TrafficSystem? traffic;

    private TrafficSignal? signal;
    private double lookedAt = double.NegativeInfinity;

    /// <summary>What it shows now; none while it has no signal, when all three lamps are dark.</summary>
    public SignalAspect? Showing { get; private set; }

    protected override void OnStart() => traffic ??= World.Find<TrafficSystem>();

    protected override void OnFrame()
    {
        if (signal is null && traffic is not null && Clock.Now - lookedAt >= LookAgain)
        {
            lookedAt = Clock.Now;
            signal = traffic.SignalNear(Junction, Reach);
        }
        var aspect = signal?.AspectFor(Travel);
        if (aspect == Showing)
            return;
        Showing = aspect;
        Red.Shown = aspect == SignalAspect.Red;
        Amber.Shown = aspect == SignalAspect.Amber;
        Green.Shown = aspect == SignalAspect.Green;
    }
}
