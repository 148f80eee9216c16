using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>
/// The add-ons that any race car may be dressed in, shaped to its body by a <see cref="Fitment"/>. Panels in
/// <see cref="RacePaints.Coat"/> take the car's colour.
/// </summary>
internal static partial class Dressing
{
    public static readonly string[] RoofNames = ["Bare roof", "Roof scoop", "Lamp pod", "Roof fin"];
    public static readonly string[] SpoilerNames = ["Bare boot", "Ducktail", "Wing", "Touring wing"];
    public static readonly string[] ItemNames = ["None", "Splitter", "Bonnet scoop", "Side skirts"];

    public static Model?[] Roofs(Fitment fit) => [null, Scoop(fit), LampPod(fit), Fin(fit)];

    public static Model?[] Spoilers(Fitment fit) => [null, Ducktail(fit), Wing(fit), TouringWing(fit)];

    public static Model?[] Items(Fitment fit) => [null, Splitter(fit), BonnetScoop(fit), Skirts(fit)];

    private static MeshBuilder Begin(string name) => new MeshBuilder(name) { Smoothing = 35 };

    private static void Coat(MeshBuilder b) => b.With(RacePaints.Coat.Paint, RacePaints.Coat.Material);

    /// <summary>A side view moved to a point of the car: its x runs along z.</summary>
    private static Vector2[] Shifted(this Vector2[] side, Vector3 to) => side.Placed(new(to.Z, to.Y));

    private static Vector3[] Placed(this Vector3[] points, float x) =>
        Array.ConvertAll(points, point => point with { X = point.X + x });

    private static Vector3[] Moved(this Vector3[] points, float x, float y) =>
        Array.ConvertAll(points, point => point + new Vector3(x, y, 0));
}
