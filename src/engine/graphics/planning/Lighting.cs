using System.Runtime.InteropServices;

namespace Bayside.Engine.Graphics;

/// <summary>The lights that shine in one frame.</summary>
public sealed class Lighting
{
    private readonly List<(float Rank, int Index)> ranking = [];
    private readonly List<Light> lamps = [];

    /// <summary>The brightest light of its kind, seen in the sky and alone in casting shadows.</summary>
    public Light? Sun { get; private set; }

    /// <summary>
    /// The others that made the cut, lesser suns among them. One choice serves the whole view, so no seams show.
    /// </summary>
    public ReadOnlySpan<Light> Lamps => CollectionsMarshal.AsSpan(lamps);

    public static bool Reaches(Light lamp, Bounds bounds)
    {
        var position = lamp.Transform.Position;
        return lamp.Kind == LightKind.Sun || Vector3.Distance(position, bounds.ClosestPoint(position)) < lamp.Range;
    }

    internal void Choose(List<Light> lights, Viewpoint view, int lampCount)
    {
        Sun = null;
        foreach (var light in lights)
        {
            if (light.Kind == LightKind.Sun && (Sun is null || light.Intensity > Sun.Intensity))
                Sun = light;
        }

        ranking.Clear();
        for (int i = 0; i < lights.Count; i++)
        {
            if (lights[i] != Sun && Importance(lights[i], view) is > 0 and var importance)
                ranking.Add((-importance, i));
        }
        ranking.Sort();

        lamps.Clear();
        for (int i = 0; i < Math.Min(ranking.Count, Math.Min(lampCount, Quality.MaxPixelLights)); i++)
            lamps.Add(lights[ranking[i].Index]);
    }

    private static float Importance(Light light, Viewpoint view)
    {
        if (light.Kind == LightKind.Sun)
            return light.Intensity;
        var position = light.Transform.Position;
        if (light.Range <= 0 || !view.Sees(Bounds.Around(position, new Vector3(2 * light.Range))))
            return 0;
        float apparentSize = light.Range / (light.Range + Vector3.Distance(position, view.Eye));
        return light.Intensity * apparentSize * apparentSize;
    }
}
