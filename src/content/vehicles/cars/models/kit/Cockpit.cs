/*
 * Places a car's interior by one point, the driver's hips, from which Floor, Dash and the seat are
 * offsets. Furnish draws the fixed pieces into the caller's builder, in the car's own coordinates.
 * The steering wheel is apart from these: one static model round its own origin, to be placed by
 * WheelOffset and ColumnPitch.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>The inside of a car, laid out round its driver.</summary>
/// <param name="Hips">The driver's.</param>
/// <param name="Back">Where the floor ends, along z.</param>
internal sealed record Cockpit(Vector3 Hips, float Back)
{
    /// <summary>Degrees that the steering column dips.</summary>
    public const float ColumnPitch = 34;

    public const float WheelRadius = 0.16f;

    /// <summary>From the driver's hips.</summary>
    public static readonly Vector3 WheelOffset = new(0, 0.34f, 0.4f);

    public static readonly Model SteeringWheel = ModelSteeringWheel();

    /// <summary>The near edge of the dashboard, along z.</summary>
    public float Dash => Hips.Z + 0.58f;

    public float Floor => Hips.Y - 0.2f;

    public void Furnish(MeshBuilder b, float halfWidth, float waist)
    {
        b.Mirrored(() => Seat(b));
        b.With(Paints.Plastic).Box(new(0, waist - 0.08f, Dash + 0.06f), new(2 * halfWidth, 0.24f, 0.24f));
        b.Box(new(Hips.X, waist + 0.05f, Dash + 0.03f), new(0.36f, 0.07f, 0.16f));
        // Falls 0.12 over a run of 0.18, which is about 33.7 degrees, so it must change along with
        // ColumnPitch.
        b.Beam(Hips + WheelOffset, Hips + WheelOffset + new Vector3(0, -0.12f, 0.18f), 0.05f, 0.05f);
        // The dashboard's near face is at Dash + 0.06 - 0.12, so the screen stands 3 mm clear of
        // it.
        using (b.At(new(0, waist - 0.04f, Dash - 0.063f), yaw: 180))
            b.With(new Paint(Palette.Teal, Glow: 1)).Panel(Vector3.Zero, 0.2f, 0.11f);
    }

    private void Seat(MeshBuilder b)
    {
        // Its underside, at 0.14 + 0.06 below the hips, rests exactly on Floor.
        b.With(Paints.Upholstery).Box(Hips + new Vector3(0, -0.14f, 0.1f), new(0.46f, 0.12f, 0.5f));
        using (b.At(Hips + new Vector3(0, -0.1f, -0.14f), Quaternion.Euler(-19, 0, 0)))
        {
            b.Loft([Plan(0.46f, 0), Plan(0.46f, 0.48f), Plan(0.32f, 0.57f)]);
            b.Block(new(0, 0.59f, 0.01f), new(0.2f, 0.14f, 0.07f));
        }

        static Vector3[] Plan(float width, float y) => Outline.Rectangle(width, 0.1f).AtY(y);
    }

    private static Model ModelSteeringWheel()
    {
        // Above the 120 degrees between the sides of a three-sided tube, so the rim is shaded as
        // round.
        var b = new MeshBuilder("Steering wheel") { Smoothing = 130 };
        var rim = Outline.Circle(WheelRadius, 10).AtZ(0);
        b.With(Paints.Black).Tube([.. rim, rim[0]], 0.022f, sides: 3, capped: false);
        var spokes = Outline.Symmetric((0.02f, -0.15f), (0.05f, -0.03f), (0.15f, 0), (0.15f, 0.035f));
        return b.With(Palette.Steel).FaceTowards(Vector3.Back, spokes.AtZ(-0.005f)).ToModel();
    }
}
