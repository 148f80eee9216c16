// Being knocked down.
public sealed partial class PedestrianMovement
{
    /// <summary>The tag of the officer's pedestrian-hit volume.</summary>
    public const string HitVolumeTag = "HitPedestriants";

    /// <summary>The root of the officer who walks, whose own colliders never knock anyone down.</summary>
    public const string WalkingOfficer = "Kv Player";

    /// <summary>Newton seconds of the push by a vehicle, and by a blow.</summary>
    private const float VehicleForce = 50;

    private const float BlowForce = 5;

    /// <summary>The greatest spin given to each limb, as an angular impulse.</summary>
    private const float Tumble = 25;

    /// <summary>Seconds for which the ragdoll lies, and after which the pedestrian may come back.</summary>
    private const float RagdollFor = 10;

    private const float BackAfter = 20;

    /// <summary>What is left lying when it is knocked down.</summary>
    public required Template RagdollPrefab;

    public void OnZoneEnter(Collider other)
    {
        // Several colliders of one vehicle arrive together, and it falls once.
        if (isRagdolled || ForceOf(other) is not { } force)
            return;
        var sounds = FightSoundManager.fsm;
        if (isFemale)
            sounds?.PlayNextFemalescreamSound();
        else
            sounds?.PlayNextmalescreamSound();
        isRagdolled = true;
        var ragdoll = World.Spawn(RagdollPrefab, Transform.Position, Transform.Rotation);
        var push = (Transform.Position - other.Entity.Transform.Position).Normalized * force;
        foreach (var limb in ragdoll.FindAllBelow<Body>())
        {
            limb.AddImpulse(push);
            limb.AddAngularImpulse(World.Random.InsideSphere() * Tumble);
        }
        ragdoll.DestroyAfter(RagdollFor);
        Entity.Shown = false;
        CallAfter(BackAfter, ResetCharacter);
    }

    private float? ForceOf(Collider other)
    {
        var root = other.Entity.Root;
        if ((other.Entity.Tag == Tags.Player || root.Tag == Tags.Player) && root.Name != WalkingOfficer)
            return VehicleForce;
        if (other.Entity.Tag != HitVolumeTag)
            return null;
        Log.Info("HitBOX");
        return BlowForce;
    }
}
