namespace Bayside.Content.Vehicles;

/// <summary>A tall trail bike on wire wheels.</summary>
internal sealed class TrailDesign : BikeDesign
{
    public override string Name => "Trail Scout";
    public override float Wheelbase => 1.56f;
    public override (float Radius, float Width) FrontTyre => (0.38f, 0.11f);
    public override (float Radius, float Width) RearTyre => (0.36f, 0.15f);
    public override float ForkAngle => 27;
    public override Vector3 Seat => new(0, 0.86f, -0.22f);
    public override Vector3 Grip => new(0.37f, 1.18f, 0.26f);
    public override Vector3 Peg => new(0.21f, 0.39f, -0.12f);
}
