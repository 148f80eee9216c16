namespace Brenlow;

// What is seen of the driving: wheels, lamps, smoke, the shaking body and the player's camera.
public sealed partial class CarController
{
    /// <summary>The bodywork, which shakes at the start line.</summary>
    public Entity? body;

    /// <summary>Tenths of a degree.</summary>
    public float bodyShakeIntensity = 5;

    public float collisionShakeIntensity = 1;
    public Light[] brakeLights = [];
    public Light[] reverseLights = [];

    /// <summary>The tail lamps, which glow at <see cref="minHDR"/>, and at <see cref="maxHDR"/> under the brakes.</summary>
    public Material? brakeMaterial;

    public float minHDR = 2;
    public float maxHDR = 4;

    /// <summary>In the order of the wheels.</summary>
    public ParticleEmitter[] smoke = [];

    public float smokeSpeed = 2;
    public bool enableWheelEffects = true;

    /// <summary>Carried along by the player's car, and shown when it rains.</summary>
    public Entity? rainParticle;

    public float defaultFOV = 55;
    public float nitroFOV = 70;

    /// <summary>Metres a second at which the follow camera closes in during a change up.</summary>
    public float dynamicCameraIntensity = 0.5f;

    public bool shaking;

    private Transform rayPosition = null!;
    private SmoothFollow? smoothFollow_1;
    private bool inRoad = true;

    public void BrakeMaterial(float value) => brakeMaterial?.Emission = new Color(value, 0, 0, value);

    public void BrakeLights(float value) => Dim(brakeLights, value);

    public void ReverseLights(float value) => Dim(reverseLights, value);

    private static void Dim(Light[] lights, float intensity)
    {
        foreach (var light in lights)
            light.Intensity = intensity;
    }

    private void StartShow()
    {
        BrakeMaterial(minHDR);
        rayPosition = Entity.Get<Car_AI>().rayPosition;
        for (int i = 0; i < Wheel_Colliders.Length; i++)
            Wheel_Colliders[i].Entity.Find<WheelSkidmarks>()?.wheelID = i;
        if (isPlayer && World.Preferences.GetInt(RaceKeys.DynamicCamera) == 1)
            smoothFollow_1 = World.Find<SmoothFollow>();
    }

    private void ShowLamps(bool braking, bool backing)
    {
        BrakeLights(braking ? 1 : 0);
        BrakeMaterial(braking ? maxHDR : minHDR);
        ReverseLights(backing ? 1 : 0);
    }

    private void ShakeBody()
    {
        if (!shaking || !body.Exists())
            return;
        float roll = (float)Math.Sin(Clock.Now * 30) * bodyShakeIntensity / (Clutch ? 10 : 17);
        body.Transform.LocalRotation = Quaternion.Euler(0, 0, roll);
    }

    private void WorkCamera()
    {
        float delta = Clock.Delta;

        // Asked for each time: a car outlasts the change from the officer's camera to its own.
        if (World.Stage.MainCamera is { } mainCamera)
        {
            mainCamera.FieldOfView = nitro_Mode
                ? Scalar.Lerp(mainCamera.FieldOfView, nitroFOV, delta)
                : Scalar.Lerp(mainCamera.FieldOfView, defaultFOV, 0.77f * delta);
        }
        if (nitro_Mode || !smoothFollow_1.Exists())
            return;
        ref float intensity = ref smoothFollow_1.daynamicCameraIntensity;
        intensity = changingGearUP
            ? Scalar.Lerp(intensity, intensity - dynamicCameraIntensity, delta)
            : Scalar.Lerp(intensity, 0, 3 * delta);
    }

    private void PoseWheels()
    {
        for (int i = 0; i < Wheel_Transforms.Length; i++)
        {
            var (position, rotation) = Wheel_Colliders[i].WorldPose;
            Wheel_Transforms[i].SetPose(position, rotation);
        }
        if (steeringWheel.Exists())
            steeringWheel.Rotation = Transform.Rotation * Quaternion.Euler(34, 0, -6 * FrontWheels[0].SteerAngle);
    }

    private void RaiseSmoke()
    {
        if (Physics.Raycast(rayPosition.Position, -Transform.Up, 3, LayerMask.All, out var ground))
            inRoad = ground.Collider.Entity.Tag == Tags.Ground;

        if (enableWheelEffects && reversing)
            return;
        for (int i = 0; i < smoke.Length; i++)
        {
            smoke[i].Emits = enableWheelEffects && currentSpeed > smokeSpeed && vehicleAudio.checkWheel[i] && inRoad;
            if (!smoke[i].Emits)
                continue;
            smoke[i].Rate = isPlayer ? currentSpeed * 2 : currentSpeed / 10;
            smoke[i].Lifetime = currentSpeed > 100 ? 0 : (isPlayer ? 1 : 1.5f) - currentSpeed / 100;
        }
    }
}
