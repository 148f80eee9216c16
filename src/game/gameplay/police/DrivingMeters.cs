using System.Globalization;
using Brenlow;

/// <summary>A tachometer (arc, needle and number) and a speedometer (number and bar) for one car.</summary>
public abstract class DrivingMeters : Component
{
    /// <summary>How fast the shown revs follow the engine's, per second.</summary>
    private const float RevsFollowing = 5;

    public Image? rpmSlider;

    /// <summary>The arc's fill at no revs and at full revs.</summary>
    public float rpmSliderMin = 0.07f;

    public float rpmSliderMax = 0.7f;
    public Label? rpmText;

    /// <summary>The number shown at full revs.</summary>
    public float maxRpmValue = 8000;

    public Label? speed;

    /// <summary>Shown speed per mile an hour.</summary>
    public float speedMultiplier = 1.7f;

    /// <summary>The shown speed at which the bar is full; the car's top speed once there is a car.</summary>
    public float maxDisplaySpeed = 200;

    public Image? speedSlider;

    /// <summary>The tachometer's needle.</summary>
    public Rect? targetObject;

    /// <summary>Degrees of the needle at no revs and at full revs.</summary>
    public float minAngle = 30;

    public float maxAngle = 300;

    public CarController? carController;

    /// <summary>The shown revs, 0 to 1, following the engine's.</summary>
    public float rpm;

    /// <summary>Chooses the car, and its top speed.</summary>
    private protected abstract void Bind();

    protected override void OnFrame()
    {
        Bind();
        if (!carController.Exists())
            return;
        rpm = Scalar.Lerp(rpm, carController.Revs, MathF.Min(1, Clock.Delta * RevsFollowing));
        float r = Scalar.Clamp01(rpm);
        rpmSlider?.Fill = rpmSliderMin + r * (rpmSliderMax - rpmSliderMin);
        rpmText?.Text = Whole(r * maxRpmValue);
        targetObject?.Transform.LocalRotation = Quaternion.About(
            Vector3.Forward,
            -(minAngle + r * (maxAngle - minAngle))
        );
        float shown = carController.currentSpeed * speedMultiplier;
        speed?.Text = Whole(shown);
        speedSlider?.Fill = maxDisplaySpeed > 0 ? Scalar.Clamp01(shown / maxDisplaySpeed) : 0;
    }

    // Halves go to the even number.
    private static string Whole(float value) => MathF.Round(value).ToString(CultureInfo.InvariantCulture);
}
