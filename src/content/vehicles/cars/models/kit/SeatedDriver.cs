/*
 * Poses a person at the wheel and casts the result into a near and a far mesh, which Build hangs
 * on a new entity placed at the hips. Casts keeps the result by Look, so drivers who look alike
 * share meshes and a material, and the pose is solved once for them.
 */
using System.Collections.Concurrent;
using Bayside.Content.Clips;
using Bayside.Content.People;

namespace Bayside.Content.Vehicles;

/// <summary>Somebody at the wheel, as one rigid mesh that suits any <see cref="Cockpit"/>.</summary>
internal static class SeatedDriver
{
    /// <summary>Drivers are a little under life size, so that a cap clears a low roof.</summary>
    private const float Scale = 0.9f;

    private static readonly Vector3 StandingHips = Avatar.Standard.RestPosition(HumanBone.Hips);
    private static readonly ConcurrentDictionary<Look, Lazy<(Mesh Near, Mesh Far, Material Material)>> Casts = [];

    public static Entity Build(Look look, Vector3 hips)
    {
        // Threads may race to add a look, but Lazy lets one of them run Cast while the others wait
        // for its result.
        var (near, far, material) = Casts.GetOrAdd(look, key => new(() => Cast(key))).Value;
        var driver = new Entity(look.Name, hips);
        driver.Add(
            new MeshRenderer(near, material)
            {
                FarMesh = far,
                FarDistance = 5,
                CastsShadows = false,
                ReceivesShadows = false,
            }
        );
        return driver;
    }

    private static (Mesh, Mesh, Material) Cast(Look look)
    {
        // In car metres from the hips. The posture is solved at full size and shrunk later, so
        // this is divided by Scale below: 0.9 m here is 1 m there.
        var wrist = Cockpit.WheelOffset + new Vector3(Cockpit.WheelRadius + 0.015f, -0.005f, -0.065f);
        var posture = new Posture
        {
            Pelvis = new(Bend: -28),
            Spine = new(Bend: 17),
            Feet = new Foot { Pitch = -45 }.WithAnkle(StandingHips + new Vector3(0.13f, -0.1f, 0.74f)),
            Arms = new Arm { Hand = Hand.LooseFist }.Reaching(
                StandingHips + wrist / Scale,
                elbowToward: new(0.3f, -1, 0)
            ),
        };
        var pose = new Pose();
        PostureSolver.Solve(posture, pose);

        var person = Person.Build(look with { Height = Scale * Look.StandardHeight });
        // Brings the shrunken hips to the origin, so that Build can place the driver by them.
        person.Transform.LocalPosition = -StandingHips * Scale;
        person.Get<Skeleton>().Apply(pose);
        var skin = person.Get<SkinnedRenderer>();
        return (skin.Cast(isFar: false), skin.Cast(isFar: true), skin.Materials[0]);
    }
}
