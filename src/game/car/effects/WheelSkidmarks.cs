namespace Brenlow;

/// <summary>On a wheel: tells the car what it stands on, and lays rubber while it slides sideways.</summary>
public sealed class WheelSkidmarks : Component
{
    /// <summary>The sideways slip above which it marks the ground and squeals.</summary>
    public float startSlipValue = 0.4f;

    /// <summary>Set by the car's controller.</summary>
    public int wheelID;

    private Skidmarks_Manager? skidmarksMananger;
    private int lastSkidmark = Skidmarks_Manager.NoMark;
    private WheelCollider wheel_col = null!;
    private Body carRigid = null!;
    private CarAudio carAudio = null!;

    protected override void OnStart()
    {
        wheel_col = Entity.Get<WheelCollider>();
        carRigid = Entity.FindAbove<Body>()!;
        carAudio = carRigid.Entity.Get<CarAudio>();
        skidmarksMananger = World.Find<Skidmarks_Manager>();
    }

    protected override void OnPhysicsStep()
    {
        if (!skidmarksMananger.Exists())
            return;
        var hit = wheel_col.GroundHit ?? default;
        carAudio.checkWheel[wheelID] = hit.Collider?.Entity.Tag is Tags.Ground or Tags.Road;

        float slip = MathF.Abs(hit.SidewaysSlip);
        bool slides = slip > startSlipValue;

        // The contact is a step old, and the mark should not trail behind the tyre.
        var point = hit.Point + carRigid.Velocity * (2 * Clock.Delta);
        lastSkidmark = slides
            ? skidmarksMananger.AddSkidMark(point, hit.Normal, slip * 0.5f, lastSkidmark)
            : Skidmarks_Manager.NoMark;
        carAudio.NoteSlide(wheelID, slides);
    }

    protected override void OnDisable() => lastSkidmark = Skidmarks_Manager.NoMark;
}
