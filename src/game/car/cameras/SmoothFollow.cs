namespace Brenlow;

/// <summary>The plainer follow camera: it comes down from the sky to the player's car, and turns faster with speed.</summary>
public sealed class SmoothFollow : Component
{
    /// <summary>Metres.</summary>
    public float distance = 10;

    /// <summary>Metres.</summary>
    public float height = 5;

    public float heightDamping = 2;

    /// <summary>Metres added to the distance; the car draws it in as it changes up.</summary>
    public float daynamicCameraIntensity = 0.5f;

    /// <summary>Of the point that it looks at, turned with the view.</summary>
    public Vector3 offset;

    private Body? carRigidBody;
    private CarController carController = null!;

    protected override void OnStart() => Run(FindCar());

    protected override void OnFrame()
    {
        if (!carRigidBody.Exists())
            return;
        var target = carRigidBody.Transform;
        float wantedYaw = target.Rotation.EulerAngles.Y + (carController.reversing ? 180 : 0);
        var lookPoint = target.Position + Quaternion.Yaw(wantedYaw) * offset;
        float rotationDamping = 3 * MathF.Min(carRigidBody.Velocity.Length() * 3 / 40, 1);

        float yaw = Transform.Rotation.EulerAngles.Y;
        yaw += Scalar.DeltaAngle(yaw, wantedYaw) * Scalar.Clamp01(rotationDamping * Clock.Delta);
        var position = lookPoint - Quaternion.Yaw(yaw) * Vector3.Forward * (distance + daynamicCameraIntensity);
        position.Y = Scalar.Lerp(Transform.Position.Y, lookPoint.Y + height, heightDamping * Clock.Delta);
        Transform.Position = position;
        Transform.LookAt(lookPoint);
    }

    private IEnumerator<Wait> FindCar()
    {
        yield return Wait.EndOfFrame;
        if (World.FindByTag(Tags.Player) is not { } car)
            yield break;
        carController = car.Get<CarController>();
        carRigidBody = car.Get<Body>();
        Transform.Position = car.Transform.Position + Vector3.Up * 300;
        Transform.LookAt(car.Get<Car_AI>().rayPosition.Position);
    }
}
