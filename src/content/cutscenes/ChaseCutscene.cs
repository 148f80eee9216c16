using Bayside.Content.Clips;
using Bayside.Content.Effects;
using Bayside.Content.Kit;
using Bayside.Content.People;
using Bayside.Content.Vehicles;

namespace Bayside.Content.Cutscenes;

/// <summary>
/// The end of a car chase: at the smoking wreck of the getaway car, the officer hauls the driver out and cuffs him over
/// the bonnet. Put its root on the wrecked car's pose; it plays for <see cref="Pullout.Length"/> seconds.
/// </summary>
public static class ChaseCutscene
{
    /// <summary>The getaway driver's one look.</summary>
    public static Look Driver => Gang.Dice;

    private static readonly Lazy<(AnimationClip Officer, AnimationClip Driver)> Clips = new(() =>
        (Pullout.Officer(), Pullout.Driver())
    );

    private static readonly ParticleStyle Smoke = VehicleEffects.TyreSmoke with
    {
        Capacity = 24,
        Rate = 9,
        Lifetime = 2.6f,
        Region = new(0.35f, 0.05f, 0.3f),
        Direction = Vector3.Up,
        AimsWithEmitter = false,
        Spread = 20,
        Speed = (0.4f, 0.8f),
        Inherits = 0,
        Acceleration = Vector3.Up * 0.3f,
        Drag = 0.6f,
        Size = (0.3f, 0.45f),
        Growth = 1.1f,
        Young = (Palette.Iron * 1.2f).WithAlpha(0.6f),
        Old = (Palette.Stone * 1.1f).WithAlpha(0),
    };

    /// <summary>At the door, past the officer; panning as he is walked round it; at the bonnet; from the side as he is stood up.</summary>
    private static readonly Shot[] Shots =
    [
        new(0, new(4.6f, 1.6f, -1.6f), new(4.3f, 1.55f, -1.4f), new(1.4f, 0.9f, -0.3f), new(1.9f, 1, -0.3f)),
        new(2, new(5.6f, 1.7f, 0.2f), new(4.6f, 1.6f, 3.9f), new(2, 1, -0.1f), new(1.8f, 1.05f, 1.4f)),
        new(4.6f, new(0.3f, 1.45f, 3.6f), new(0.1f, 1.6f, 4.3f), new(1.3f, 1, 1.5f), new(1.45f, 1.25f, 1.5f)),
        new(8.3f, new(4.3f, 1.6f, 2.2f), new(4.8f, 1.8f, 2), new(1.5f, 1.05f, 1.5f), new(1.5f, 1.1f, 1.5f)),
    ];

    /// <summary>Hidden; show it to play it.</summary>
    public static Cutscene Build()
    {
        var root = new Entity("Chase Cutscene");
        root.AddChild(Wreck());
        var (officerClip, driverClip) = Clips.Value;
        var drivers = Filming.Actors(root, [Driver], driverClip, Pullout.DriverMark);
        var officers = Filming.Actors(root, People.Officers.All, officerClip, Pullout.OfficerMark);
        var camera = Filming.Camera(root);
        Filming.Letterbox(root);
        var reel = root.Add(
            new Reel
            {
                Length = Pullout.Length,
                Shots = Shots,
                Camera = camera.Transform,
                Actors = [.. drivers, .. officers],
                Cues = [.. drivers.SelectMany(Handcuffs.On).Select(cuff => (Pullout.CuffedAt, cuff))],
            }
        );
        root.Shown = false;
        return new()
        {
            Root = root,
            Officers = officers,
            Suspects = drivers,
            Camera = camera,
            Reel = reel,
        };
    }

    /// <summary>The getaway car nosed down on a burst front tyre, its door flung open and smoke rising from under the bonnet.</summary>
    private static Entity Wreck()
    {
        var car = CarDesigns.Getaway.Build();
        car.Root.Name = "Wreck";
        car.Body.Transform.LocalPosition = new(0, -0.06f, 0);
        car.Body.Transform.LocalRotation = Quaternion.Euler(1.6f, 0, -1.2f);
        car.Door.Transform.LocalRotation = Quaternion.Yaw(-Pullout.DoorOpen);
        car.Wheels[0].Transform.LocalRotation = Quaternion.Yaw(-14);
        var smoke = car.Body.AddChild("Smoke", new(0, 0.95f, 1.7f));
        smoke.Add(new ParticleEmitter(Smoke));
        return car.Root;
    }
}
