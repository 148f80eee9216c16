using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>On dirt and grass, a motorbike's rear tyre throws up earth instead of squealing.</summary>
internal sealed class BikeOffRoad(RolvexBikeController bike, RoadNoise road, ParticleEmitter[] spray) : Component
{
    // Metres a second.
    private const float SprayingSpeed = 2;

    // It follows the controller, which sets the squeal afresh in every frame.
    protected override void OnFrame()
    {
        bike.bikeAudio.SkidSound.Muted |= road.IsOffRoad;
        bool churns = bike.isDoingBurnout || bike.localBikeVelocity.Length() > SprayingSpeed;
        foreach (var emitter in spray)
            emitter.Emits = road.IsOffRoad && churns;
    }
}
