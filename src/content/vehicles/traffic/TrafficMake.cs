using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>A shape of car in the town's traffic, which comes in a few paints. Metres, as for a <see cref="CarDesign"/>.</summary>
internal sealed class TrafficMake
{
    private readonly Lazy<(Coachwork Work, Model Near, Mesh Far)>[] bodies;
    private readonly Lazy<(Mesh Near, Mesh Far)> wheel;

    /// <param name="model">Runs once for each paint, when the first car in it is built.</param>
    public TrafficMake(CarDesign design, Paint[] paints, Paint rim, Func<CarDesign, Paint, Coachwork> model)
    {
        Design = design;
        Paints = paints;
        bodies = Array.ConvertAll(paints, paint => new Lazy<(Coachwork, Model, Mesh)>(() =>
        {
            var work = model(design, paint);
            var (near, far) = work.CompletePlain();
            return (work, near, far);
        }));
        wheel = new(() => TrafficWheel.Model(design.WheelRadius, design.WheelWidth, rim));
    }

    public CarDesign Design { get; }
    public Paint[] Paints { get; }

    public TrafficCarModel Build(int paint) => TrafficCarModel.Assemble(Design, bodies[paint].Value, wheel.Value);
}
