using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>Flashes a ridden motorbike's beacons, twice on each side in turn, and works its brake lamp.</summary>
internal sealed class BikeLights(RolvexBikeController bike, BikeModel model) : Component
{
    private const float BeatsASecond = 9;

    protected override void OnLateFrame()
    {
        int beat = (int)(Clock.Now * BeatsASecond % 10);
        Show(model.LightBar.Red, beat is 0 or 2);
        Show(model.LightBar.Blue, beat is 5 or 7);
        var input = bike.bikeInput;
        model.BrakeGlare.Shown = input.HandBrake > 0 || (input.Reverse > 0 && bike.localBikeVelocity.Z > -0.1f);
    }

    private static void Show(Beacon beacon, bool isLit) =>
        (beacon.Lens.Materials[0], beacon.Halo.Shown) = (isLit ? beacon.Lit : beacon.Unlit, isLit);
}
