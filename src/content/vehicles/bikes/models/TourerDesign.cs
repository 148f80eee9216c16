namespace Bayside.Content.Vehicles;

/// <summary>A heavy tourer with a tall screen and panniers.</summary>
internal sealed class TourerDesign : BikeDesign
{
    public override string Name => "Highway Tourer";
    public override float Wheelbase => 1.64f;
    public override (float Radius, float Width) FrontTyre => (0.33f, 0.14f);
    public override (float Radius, float Width) RearTyre => (0.33f, 0.19f);
    public override float ForkAngle => 28;
    public override Vector3 Seat => new(0, 0.76f, -0.28f);
    public override Vector3 Grip => new(0.34f, 1.08f, 0.2f);
    public override Vector3 Peg => new(0.25f, 0.33f, -0.02f);
}
