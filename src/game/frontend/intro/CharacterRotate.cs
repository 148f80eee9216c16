namespace Bayside.Game.Frontend;

/// <summary>Keeps its entity turned to face a point, about the vertical only.</summary>
public sealed class CharacterRotate : Component
{
    public required Transform Target;

    protected override void OnFrame()
    {
        var toTarget = (Target.Position - Transform.Position).Flat;
        if (toTarget.IsNearZero)
            return;
        var angles = Transform.Rotation.EulerAngles;
        float yaw = MathF.Atan2(toTarget.X, toTarget.Z) / Scalar.DegreesToRadians;
        Transform.Rotation = Quaternion.Euler(angles.X, yaw, angles.Z);
    }
}
