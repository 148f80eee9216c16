using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>The car in one of the motor pool's bays is taken round the <see cref="CarCourse"/>.</summary>
public abstract class CarTrial(int bay) : Scenario
{
    public override IEnumerable<int> FrameRates => [30, 60, 144];
    protected override string Scene => GameScenes.ProvingGround;

    protected override void Play(Player player) =>
        new CarCourse(player, new Motorist(player)).Drive(DrivingMap.CarBays[bay]);
}

/// <summary>The saloon.</summary>
public sealed class CarScenario() : CarTrial(bay: 0)
{
    public override string Name => "car";
}

/// <summary>The four-by-four.</summary>
public sealed class PatrolCarScenario() : CarTrial(bay: 1)
{
    public override string Name => "car-patrol";
}

/// <summary>The coupe.</summary>
public sealed class InterceptorCarScenario() : CarTrial(bay: 2)
{
    public override string Name => "car-interceptor";
}
