using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>Sends a rider over the handlebar. By the time of a crash the blow has stopped the bike, but not him.</summary>
internal sealed class RiderToss(RagdollActivator crash) : Component
{
    // Metres a second. Any more, and he would be hurled out of sight.
    private const float MostOnward = 5;

    private const float Lift = 1.2f;

    /// <summary>Takes him out from under the wreck as it comes down.</summary>
    private const float Swerve = 0.6f;

    /// <summary>Radians a second for each metre a second.</summary>
    private const float Somersault = 0.7f;

    /// <summary>A blow can take a few physics steps; this share of his speed outlasts each.</summary>
    private const float Carried = 0.9f;

    private Vector3 momentum;

    protected override void OnWake() => crash.onRagdollActivated += Toss;

    protected override void OnEnable() => momentum = Vector3.Zero;

    protected override void OnPhysicsStep()
    {
        var velocity = crash.bikeController.bikeReferences.BikeRb.Velocity;
        momentum = velocity.Length() > momentum.Length() * Carried ? velocity : momentum * Carried;
    }

    private void Toss()
    {
        var limbs = crash.characterRagdollInstance!.FindAllBelow<Body>().ToArray();
        var hips = limbs[0];
        var onward = ((momentum - hips.Velocity).Flat / 2).Limited(MostOnward);
        var leap = onward + Vector3.Up * onward.Length() * Lift + Vector3.Cross(onward, Vector3.Up) * Swerve;
        var spin = Vector3.Cross(Vector3.Up, onward) * Somersault;
        foreach (var limb in limbs)
        {
            limb.Velocity += leap + Vector3.Cross(spin, limb.Transform.Position - hips.Transform.Position);
            limb.AngularVelocity += spin;
        }
    }
}
