/*
 * Turns finger movement into a steering angle kept in wheelAngle. A press records where the finger
 * is, each drag adds the change in its angle, and the release lets OnFrame run the wheel back to
 * 0. Callers read the result in degrees or as a share from -1 to 1.
 */
namespace Brenlow;

/// <summary>An on-screen wheel that turns with the finger and runs back by itself. Degrees, clockwise.</summary>
public sealed class SteeringWheel : Component, IPointerHandler
{
    // Pixels round the hub, where a finger's angle means little.
    private const float Hub = 20;

    /// <summary>Degrees a second.</summary>
    public float wheelReleasedSpeed = 200;

    private float maximumSteeringAngle = 200;
    private float wheelAngle;
    private float wheelPrevAngle;
    private bool wheelBeingHeld;

    public float GetAngle() => wheelAngle;

    public float GetClampedValue() => wheelAngle / maximumSteeringAngle;

    public void OnPointerDown(PointerEvent pointer) =>
        (wheelBeingHeld, wheelPrevAngle) = (true, AngleFromUp(FromCentre(pointer)));

    public void OnPointerDrag(PointerEvent pointer)
    {
        var offset = FromCentre(pointer);
        float angle = AngleFromUp(offset);
        // AngleFromUp has no sign, so the left half is negated: 80 to 90 on the right and 90 to 80
        // on the left both add 10.
        if (offset.Length() > Hub)
            wheelAngle += (angle - wheelPrevAngle) * (offset.X > 0 ? 1 : -1);
        wheelAngle = Math.Clamp(wheelAngle, -maximumSteeringAngle, maximumSteeringAngle);
        // Kept up to date inside the hub too, so that leaving it causes no jump.
        wheelPrevAngle = angle;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        OnPointerDrag(pointer);
        wheelBeingHeld = false;
    }

    protected override void OnStart()
    {
        // Zero would break the division in GetClampedValue.
        if (World.Preferences.GetFloat(RaceKeys.SteeringWheelSens) is > 0 and var stored)
            maximumSteeringAngle = stored;
    }

    protected override void OnFrame()
    {
        if (!wheelBeingHeld)
            wheelAngle = Scalar.MoveTowards(wheelAngle, 0, wheelReleasedSpeed * Clock.Delta);
        Transform.LocalRotation = Quaternion.Euler(0, 0, -wheelAngle);
    }

    private static float AngleFromUp(Vector2 offset) => Vector3.Angle(Vector3.Up, new(offset, 0));

    private Vector2 FromCentre(PointerEvent pointer) =>
        pointer.Position - Entity.Get<Rect>().ScreenBounds.At(Anchor.Centre);
}
