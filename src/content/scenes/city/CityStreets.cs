using Bayside.Content.Kit;
using Bayside.Content.Props;

namespace Bayside.Content.Scenes;

/// <summary>The carriageways, pavements, crossings, kerbs, signals and street lamps of every street.</summary>
internal static class CityStreets
{
    public static void AddTo(Scene scene) =>
        scene.AddFlooring("Ground", b => b.With(Palette.Asphalt, Materials.Asphalt).Ground(CityMap.Town)).Tag =
            Tags.Road;
}
