using SDL;
using static SDL.SDL3;

namespace Bayside.Desktop;

/// <summary>Keeps the computer's own accelerometer, if it has one, sending events.</summary>
internal sealed unsafe class Accelerometer : IDisposable
{
    private readonly SDL_Sensor* sensor;

    public Accelerometer()
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR);
        using var sensors = SDL_GetSensors();
        for (int i = 0; i < sensors?.Count && sensor is null; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL)
                sensor = SDL_OpenSensor(sensors[i]);
        }
    }

    /// <summary>A sensor feels the push that holds it up, in m/s²; tilt is the pull the other way, in g.</summary>
    public static Vector3 TiltOf(ReadOnlySpan<float> reading) => new Vector3(reading) / -SDL_STANDARD_GRAVITY;

    public void Dispose()
    {
        if (sensor is not null)
            SDL_CloseSensor(sensor);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR);
    }
}
