namespace Bayside.Content.Vehicles;

/// <summary>Keeps the lower ends of a motorbike's forks and the tip of its swingarm on the axles.</summary>
internal sealed class BikeLinkage(BikeModel model, Transform sliders, Transform swingarm) : Component
{
    protected override void OnLateFrame()
    {
        var design = model.Design;
        var axle = model.RearMount.Transform.LocalPosition + model.RearWheel.Transform.LocalPosition;
        sliders.LocalPosition = model.FrontWheel.Transform.LocalPosition;
        swingarm.LocalRotation = Quaternion.FromTo(design.RearAxle - design.SwingarmPivot, axle - design.SwingarmPivot);
    }
}
