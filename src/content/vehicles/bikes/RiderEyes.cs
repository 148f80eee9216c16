using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>Keeps its entity just before the rider's face, and more level than the bike, as he keeps his head.</summary>
internal sealed class RiderEyes(BikeReferences bike, BikeDesign design) : Component
{
    private const float TiltShare = 0.4f;
    private const float Clearance = 0.2f;

    /// <summary>Metres. From any higher the bike would be out of sight.</summary>
    private const float MostAboveGrips = 0.38f;

    private static readonly Vector3 FromNeck = new(0, 0.13f, 0.17f);
    private static readonly Quaternion DownAtTheRoad = Quaternion.Euler(14, 0, 0);

    protected override void OnLateFrame()
    {
        var frame = bike.LeanTransform;
        var face =
            frame.ToLocalPoint(bike.ragdollActivator!.characterAnimator.Bone(HumanBone.Head).Position) + FromNeck;
        var eyes = frame.ToWorldPoint(new(0, MathF.Min(face.Y, design.Grip.Y + MostAboveGrips), face.Z));

        // He can lean farther out than the hull keeps walls away.
        var hull = bike.collider.Bounds.Center;
        if (
            Physics.SphereCast(
                hull,
                Clearance,
                eyes - hull,
                Vector3.Distance(eyes, hull),
                BikeTemplate.Ground,
                out var wall
            )
        )
            eyes += wall.Normal * (Clearance - Vector3.Dot(eyes - wall.Point, wall.Normal));

        Transform.SetPose(eyes, Quaternion.Slerp(bike.Rotator.Rotation, frame.Rotation, TiltShare) * DownAtTheRoad);
    }
}
