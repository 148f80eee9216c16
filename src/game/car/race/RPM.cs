using System.Globalization;

namespace Brenlow;

/// <summary>The rev gauge of the player's car, with its speed and gear.</summary>
public sealed class RPM : Component
{
    /// <summary>The rev bar, filled as far as the revs.</summary>
    public Image? rpmSlider;

    public Label? speed;
    public Label? gear;

    /// <summary>From the controller's miles an hour to the number shown.</summary>
    public float speedMultiplier = 1.7f;

    /// <summary>Whose fill turns the needle. It must fill round the whole circle.</summary>
    public Image? radialImage;

    /// <summary>The needle.</summary>
    public Transform? targetObject;

    /// <summary>Degrees.</summary>
    public float minAngle = 30;

    /// <inheritdoc cref="minAngle"/>
    public float maxAngle = 300;

    private CarController? carController;
    private bool hasWarned;

    /// <summary>The revs, smoothed.</summary>
    public float rpm { get; private set; }

    protected override void OnStart() => Run(FindCar());

    protected override void OnFrame()
    {
        if (!carController.Exists())
            return;
        if (radialImage is not null)
        {
            if (radialImage is not { FillMethod: FillMethod.Radial, FillSweep: 360 })
            {
                // Once: it would say the same every frame.
                if (!hasWarned)
                    Log.Warning("Image must be of type 'Filled' with 'Radial 360' fill method.");
                hasWarned = true;
                return;
            }
            float angle = Math.Clamp(radialImage.Fill * 360, minAngle, maxAngle);
            targetObject?.LocalRotation = Quaternion.Euler(0, 0, -angle);
        }

        rpm = Scalar.Lerp(rpm, carController.Revs, 5 * Clock.Delta);
        rpmSlider?.Fill = Math.Clamp(rpm - 0.1f, 0.07f, 0.7f);
        Span<char> text = stackalloc char[32];
        int shown = (int)MathF.Round(carController.currentSpeed * speedMultiplier, MidpointRounding.ToEven);
        if (text.TryWrite(CultureInfo.InvariantCulture, $"{shown} km", out int length))
            speed?.SetText(text[..length]);
        if ((carController.currentGear + 1).TryFormat(text, out length, provider: CultureInfo.InvariantCulture))
            gear?.SetText(text[..length]);
    }

    private IEnumerator<Wait> FindCar()
    {
        yield return Wait.EndOfFrame;
        carController = World.FindByTag(Tags.Player)?.Find<CarController>();
    }
}
