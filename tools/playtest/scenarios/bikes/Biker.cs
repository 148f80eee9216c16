using Bayside.Content.Scenes;
using Rolvex;

namespace Bayside.Playtest;

/// <summary>A player who rides a motorbike by the keys, and knows what to watch while he does.</summary>
public sealed class Biker
{
    private readonly Player player;

    /// <summary>Walks to a bay, and gets on what stands there.</summary>
    public Biker(Player player, Bay bay)
        : this(player, DrivingMap.WalkTo(bay)) { }

    public Biker(Player player, IEnumerable<Vector3> walk)
    {
        this.player = player;
        new Walker(player).GoThrough(walk);
        GetOn();
    }

    /// <summary>Takes over the bike that he is already on.</summary>
    public Biker(Player player, RolvexBikeController bike)
    {
        this.player = player;
        Bike = bike;
    }

    public RolvexBikeController Bike { get; private set; } = null!;
    public BikeReferences Parts => Bike.bikeReferences;
    public RagdollActivator Crash => Parts.ragdollActivator!;
    public Camera Camera => player.World.Stage.ActiveCamera!;

    public Vector3 Position => Bike.Transform.Position;
    public Vector3 Heading => Parts.Rotator.Forward.Flat.Normalized;
    public float Speed => Bike.localBikeVelocity.Z;
    public float TopSpeed => Bike.bikeSettings.maxSpeed;

    /// <summary>Degrees, to the right.</summary>
    public float Lean => -Scalar.DeltaAngle(0, Parts.LeanTransform.LocalRotation.EulerAngles.Z);

    public void GetOn()
    {
        player.Until("he is offered the bike", () => player.Sees("Get on"), within: 2);
        player.Tap(Control.E);
        Bike = player.World.Find<RolvexBikeController>() ?? throw new PlaytestFailure("E did not put him on the bike");
    }

    /// <summary>Holds these controls, and lets go of all others.</summary>
    public void Hold(params ReadOnlySpan<Control> controls)
    {
        for (var control = Control.A; control <= Control.PadStart; control++)
            player.Devices.SetButton(control, controls.Contains(control));
    }

    /// <summary>Sets the keys for one frame of heading for a point.</summary>
    public void Steer(Vector3 point, float speed)
    {
        float off = Vector3.SignedAngle(Heading, (point - Position).Flat, Vector3.Up);
        float slack = Bike.CurrentSteerInput == 0 ? 1.5f : 3;
        player.Devices.SetButton(Control.A, off < -slack);
        player.Devices.SetButton(Control.D, off > slack);
        player.Devices.SetButton(Control.W, Speed < speed);
        player.Devices.SetButton(Control.S, Speed > speed + 2);
    }

    /// <summary>Sets the keys for one frame of keeping to a lane's middle line.</summary>
    public void Follow(Stretch lane, float speed) =>
        Steer(lane.From + lane.Direction * (Vector3.Dot(Position - lane.From, lane.Direction) + 8 + Speed), speed);

    public void RideThrough(IEnumerable<Vector3> way, float speed = 11, float margin = 5)
    {
        foreach (var point in way)
        {
            player.Until(
                $"the bike reaches {point}",
                () => (point - Position).Flat.Length() < margin,
                within: 40,
                meanwhile: () => Steer(point, speed)
            );
            ExpectInTheSaddle($"on the way to {point}");
        }
    }

    public void Stop()
    {
        Hold(Control.S);
        player.Until("the bike slows", () => Speed < 1, within: 4);
        Hold(Control.Space);
        player.Wait(0.5f);
        Hold();
    }

    public void ExpectInTheSaddle(string when) => player.Expect(!Crash.isRagdollActivated, $"he crashed {when}");
}
