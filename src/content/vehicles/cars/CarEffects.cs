using Brenlow;

namespace Bayside.Content.Vehicles;

/// <summary>What a car gives off: its sounds, and its marks on the road.</summary>
public static class CarEffects
{
    private static readonly Material Rubber = new("Skid marks") { Blending = Blending.Transparent, IsLit = false };

    /// <summary>A scene needs one for its cars to mark the road, squeal and raise dust.</summary>
    public static Entity SkidMarks()
    {
        var marks = new Entity("Skid Marks");
        marks.Add(
            new MeshRenderer(new Mesh("Skid marks", [], []), Rubber) { CastsShadows = false, ReceivesShadows = false }
        );
        marks.Add(new Skidmarks_Manager());
        return marks;
    }

    /// <summary>For a car that has its controller and its nitro.</summary>
    internal static void AddTo(Car car)
    {
        car.Entity.Add(
            new CarAudio
            {
                engineSource = Source("Engine"),
                collisionSource = Source("Crash"),
                gearSource = Source("Gearbox"),
                startSkidSource = Source("Launch"),
                skidSource = Source("Skid"),
                flameSource = Source("Exhaust"),
            }
        );
        car.Entity.Get<NitroTank>().nitroSource = Source("Nitro");

        AudioSource Source(string name) =>
            car
                .Entity.AddChild($"{name} Sound")
                .Add(
                    new AudioSource
                    {
                        IsPositional = true,
                        NearDistance = 10,
                        FarDistance = 120,
                    }
                );
    }
}
