namespace Bayside.Content.Vehicles;

/// <summary>A faired sport bike with a high tail.</summary>
internal sealed class SportDesign : BikeDesign
{
    public override string Name => "Interceptor";
    public override float Wheelbase => 1.44f;
    public override (float Radius, float Width) FrontTyre => (0.31f, 0.13f);
    public override (float Radius, float Width) RearTyre => (0.32f, 0.21f);
    public override float ForkAngle => 24;
    public override Vector3 Seat => new(0, 0.81f, -0.3f);
    public override Vector3 Grip => new(0.28f, 0.97f, 0.33f);
    public override Vector3 Peg => new(0.2f, 0.41f, -0.32f);
}
