using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>Tells <see cref="Riding"/> which motorbike the town's rules have put the officer on, for as long as it lasts.</summary>
internal sealed class RideTracker(Riding riding, RolvexBikeController bike) : Component
{
    protected override void OnStart() => riding.Track(bike);

    protected override void OnDestroy()
    {
        if (riding.Bike == bike)
            riding.Track(null);
    }
}
