/*
 * Watches the live bike's contacts and, when a blow is hard enough, hides the bike and spawns a
 * wreck and a rider ragdoll from the pose of its lean frame. The crash then runs as a chain of
 * delayed calls: a flip, a random tumble, and at last the bike's return. ReEnableBike can end it
 * at any moment, and ClearWreck then cancels whatever is still planned. The flag
 * isRagdollActivated keeps further contacts from starting a second crash, while the two events let
 * the camera follow the rider and come back.
 */
namespace Rolvex;

/// <summary>Turns a hard blow into a crash: swaps the motorbike and its rider for ragdolls, and later puts them back.</summary>
public sealed class RagdollActivator : Component, IContactListener
{
    private const float FlipDelay = 0.1f;
    private const float TumbleDelay = 0.2f;
    private const float ResetDelay = 5;
    private const float FlipLift = 8;
    private const float FlipSpin = 1_000_000;
    private const float TumbleTorque = 10_000;
    private const float StoppieRiderShare = 0.25f;

    public required RolvexBikeController bikeController;
    public required CameraController cameraController;
    public required Template dummyBikePrefab;
    public required Template characterRagdollPrefab;

    /// <summary>The rider in the saddle, whose pose the ragdoll takes.</summary>
    public required Animator characterAnimator;

    /// <summary>Metres a second that a blow must take or give.</summary>
    public float impactThreshold = 10;

    public bool IgnoreBottomCollision = true;
    public Quaternion rotationwheelie = Quaternion.Identity;
    public Action? onRagdollActivated;
    public Action? onBikeReEnabled;

    private Entity? bikeRagdollInstance;

    public bool isRagdollActivated { get; private set; }
    public Entity? characterRagdollInstance { get; private set; }

    private BikeReferences Parts => bikeController.bikeReferences;
    private Body bikeRigidbody => Parts.BikeRb;

    public void OnContactBegin(in Contact contact) => TestImpact(contact);

    // Two walls may be one collider, so a brush along the first can end head-on in the second.
    public void OnContactStay(in Contact contact) => TestImpact(contact);

    /// <summary>
    /// Carries no guard: called during a crash, it replaces the wreck and starts the delays afresh.
    /// ForceActivateRagdoll is the one that leaves a running crash alone.
    /// </summary>
    public void ActivateRagdoll() => Crash(riderShare: 1);

    public void ActivateRagdoll_Stoppie() => Crash(StoppieRiderShare);

    public void ForceActivateRagdoll()
    {
        if (!isRagdollActivated)
            ActivateRagdoll();
    }

    public void ForceStoppieActivateRagdoll()
    {
        if (isRagdollActivated)
            return;
        // Turned before Crash reads the pose for the ragdolls, since turning it afterwards would
        // leave the wreck as it was.
        Parts.WheelieTransform.LocalRotation = rotationwheelie;
        ActivateRagdoll_Stoppie();
    }

    /// <summary>Ends the crash, if there is one, with the bike at rest where it struck.</summary>
    public void ReEnableBike()
    {
        if (!isRagdollActivated)
            return;
        // Comes first so that a reset by hand also drops the pending automatic one, which could
        // otherwise cut short a later crash.
        ClearWreck();
        Entity.Shown = true;
        bikeController.canAccelerate = true;
        bikeController.bikeAudio.engineSound.Pitch = bikeController.bikeAudio.minPitch;
        Parts.LeanTransform.LocalRotation = Quaternion.Identity;
        // The hidden body may still hold the speed it crashed with, so both velocities are cleared
        // before riding resumes.
        bikeRigidbody.Velocity = bikeRigidbody.AngularVelocity = Vector3.Zero;
        // Cleared before the event, so that listeners already see the crash as over.
        isRagdollActivated = false;
        onBikeReEnabled?.Invoke();
    }

    public void ResetBike() => ReEnableBike();

    public void AutoResetBike() => ReEnableBike();

    public void setCameraTargetToRagdoll()
    {
        // Without a ragdoll, an animator or a hips bone, the camera keeps the target it has.
        if (characterRagdollInstance?.FindBelow<Animator>()?.Bone(HumanBone.Hips) is { } hips)
            cameraController.SetCameratarget(hips, hips);
    }

    public void resetCameratoBike() => cameraController.resetCameratarget();

    public void flipbikestoppie()
    {
        if (bikeRagdollInstance?.Find<Body>() is not { } wreck)
            return;
        wreck.Velocity += Transform.Up * FlipLift;
        // Replaces the spin that Throw gave, whereas the lift above is added to the speed the
        // wreck already has.
        wreck.AngularVelocity = wreck.Transform.Right * FlipSpin;
        CallAfter(TumbleDelay, AddRandomVelocity);
    }

    public void AddRandomVelocity()
    {
        if (bikeRagdollInstance?.Find<Body>() is not { } wreck)
            return;
        wreck.AddTorque(
            wreck.Transform.ToWorldDirection(wreck.Transform.Forward) * World.Random.Range(-3, 3) * TumbleTorque
        );
        // Last link of the chain: the bike returns 0.1 + 0.2 + 5 = 5.3 seconds after the crash
        // began.
        CallAfter(ResetDelay, AutoResetBike);
    }

    protected override void OnStart()
    {
        onRagdollActivated += setCameraTargetToRagdoll;
        onBikeReEnabled += resetCameratoBike;
    }

    protected override void OnDestroy() => ClearWreck();

    private void TestImpact(in Contact contact)
    {
        if (isRagdollActivated || (IgnoreBottomCollision && IsFromBelow(contact)))
            return;

        // Wedged between two things, it is pushed hard by both and struck by neither.
        float closingSpeed = Vector3.Dot(contact.RelativeVelocity, contact.Normal);
        // Impulse over mass is the change of speed, and the lesser of the two figures decides.
        // With 3000 on a 200 kg bike (15 m/s) and a closing speed of 12, the result is 12, above
        // 10, so it crashes; at a closing speed of 2 it does not.
        if (MathF.Min(contact.Impulse.Length() / bikeRigidbody.Mass, closingSpeed) > impactThreshold)
            ActivateRagdoll();
    }

    // A wall is no road, however low on the bike it strikes.
    private bool IsFromBelow(in Contact contact)
    {
        // Heights are compared in the lean frame, so "below" means towards the wheels even when
        // the bike lies over in a bend.
        var frame = Parts.LeanTransform;
        return frame.ToLocalPoint(contact.Point).Y <= frame.ToLocalPoint(Parts.collider.Bounds.Center).Y
            && !RolvexBikeController.IsWall(contact.Normal);
    }

    private void Crash(float riderShare)
    {
        ClearWreck();
        isRagdollActivated = true;
        // The body itself never turns, so heading and lean must be read from this frame.
        var frame = Parts.LeanTransform;
        bikeRagdollInstance = World.Spawn(dummyBikePrefab, frame.Position, frame.Rotation);
        characterRagdollInstance = World.Spawn(characterRagdollPrefab, frame.Position, frame.Rotation);
        CopyPose(characterRagdollInstance.FindBelow<Animator>());
        Throw(bikeRagdollInstance, 1);
        Throw(characterRagdollInstance, riderShare);

        // Hidden once pose and velocities have been read, and before the event, whose camera
        // handler needs the rider's ragdoll to exist.
        Entity.Shown = false;
        onRagdollActivated?.Invoke();
        CallAfter(FlipDelay, flipbikestoppie);
    }

    private void CopyPose(Animator? ragdoll)
    {
        if (characterAnimator.Skeleton is null || ragdoll?.Skeleton is null)
            return;
        // Only rotations are copied, so the ragdoll keeps its own proportions. They are world
        // rotations, so turning a parent after its child would turn the child again.
        foreach (var bone in Enum.GetValues<HumanBone>())
            ragdoll.Bone(bone).Rotation = characterAnimator.Bone(bone).Rotation;
    }

    /// <summary>
    /// Every body gets the same velocities, so the ragdoll sets off as one piece. With a share of
    /// 0.25, a bike at 20 m/s throws its rider at 5.
    /// </summary>
    private void Throw(Entity ragdoll, float share)
    {
        foreach (var body in ragdoll.FindAllBelow<Body>())
        {
            body.Velocity = bikeRigidbody.Velocity * share;
            body.AngularVelocity = bikeRigidbody.AngularVelocity * share;
        }
    }

    // What this crash has planned must not befall the next.
    private void ClearWreck()
    {
        CancelCalls();
        bikeRagdollInstance?.Destroy();
        characterRagdollInstance?.Destroy();
        bikeRagdollInstance = characterRagdollInstance = null;
    }
}
