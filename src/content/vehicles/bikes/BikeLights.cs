using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>Flashes a ridden motorbike's beacons, and works its brake lamp.</summary>
internal sealed class BikeLights(RolvexBikeController bike, BikeModel model) : Component
{
    protected override void OnLateFrame()
    {
        model.LightBar.Flash(Clock.Now);
        var input = bike.bikeInput;
        model.BrakeGlare.Shown = input.HandBrake > 0 || (input.Reverse > 0 && bike.localBikeVelocity.Z > -0.1f);
    }
}
