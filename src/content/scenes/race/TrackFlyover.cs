using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>
/// A camera that flies low round the racing line, as the coverage shows a track before a race. It has the lowest
/// priority, so any other camera in the scene is seen instead.
/// </summary>
internal sealed class TrackFlyover : Component
{
    // Metres a second, and metres.
    private const float Speed = 24;
    private const float Height = 7;
    private const float Behind = 14;
    private const float LookAhead = 30;

    public required IReadOnlyList<Vector3> Line { get; init; }

    private float[] distances = [];

    public static Entity Along(IReadOnlyList<Vector3> line)
    {
        var camera = new Entity("Flyover camera");
        camera.Add(
            new Camera
            {
                Priority = -10,
                FieldOfView = 55,
                FarClip = Daylight.ViewDistance,
            }
        );
        camera.Add(new TrackFlyover { Line = line });
        return camera;
    }

    protected override void OnWake()
    {
        distances = new float[Line.Count + 1];
        for (int i = 1; i <= Line.Count; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Line[i - 1], Line[i % Line.Count]);
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        float metres = (float)Clock.Now * Speed;
        var eye = PointAt(metres - Behind) + Vector3.Up * Height;
        Transform.SetPose(eye, Quaternion.LookAlong(PointAt(metres + LookAhead) - eye));
    }

    private Vector3 PointAt(float metres)
    {
        metres = Scalar.Repeat(metres, distances[^1]);
        int i = Array.BinarySearch(distances, metres);
        i = i < 0 ? ~i - 1 : i;
        i = Math.Clamp(i, 0, Line.Count - 1);
        float t = (metres - distances[i]) / MathF.Max(distances[i + 1] - distances[i], 1e-3f);
        return Vector3.Lerp(Line[i], Line[(i + 1) % Line.Count], t);
    }
}
