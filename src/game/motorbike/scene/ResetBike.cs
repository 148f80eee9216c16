namespace Rolvex;

/// <summary>Two buttons for a switcher's motorbike: one ends its crash, the other also sends it back to its start.</summary>
public sealed class ResetBike : Component
{
    public required BikeSwitcher bikeSwitcher;
    public required Button UnRagdollBikeButton;
    public required Button resetBikeButton;

    public void ResetCurrentBike()
    {
        if (bikeSwitcher.GetCurrentBike() is not { } bike)
            return;
        var parts = bike.bikeReferences;
        parts.BikeRb.Velocity = parts.BikeRb.AngularVelocity = Vector3.Zero;
        parts.Rotator.LocalRotation = Quaternion.Identity;
        bike.Transform.LocalPosition = Vector3.Zero;
        EndCrash();
    }

    protected override void OnStart()
    {
        UnRagdollBikeButton.Clicked += EndCrash;
        resetBikeButton.Clicked += ResetCurrentBike;
    }

    private void EndCrash() => bikeSwitcher.GetCurrentBike()?.bikeReferences.ragdollActivator?.ReEnableBike();
}
