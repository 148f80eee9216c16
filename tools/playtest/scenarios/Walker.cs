using Kv_ThirdPerson;

namespace Bayside.Playtest;

/// <summary>A player who knows how to get the officer about, and what to watch while he does.</summary>
public sealed class Walker(Player player)
{
    private const float DegreesPerMouseCount = 0.15f;

    public LocomotionController Movement { get; } = player.World.Find<LocomotionController>()!;
    public CameraController Camera { get; } = player.World.Find<CameraController>()!;

    public Vector3 Position => Movement.Transform.Position;
    public Vector3 Facing => Movement.Transform.Forward;
    public Vector3 View => Camera.Transform.Forward.Flat.Normalized;
    public float CameraDistance => (Camera.Transform.Position - Position).Flat.Length();
    public string State => Movement.Animator.TargetState.Name;

    /// <summary>Metres a second over the ground, averaged while the controls stay as they are.</summary>
    public float MeasureSpeed(float seconds)
    {
        var (from, since) = (Position, player.World.Clock.Now);
        player.Wait(seconds);
        return (Position - from).Flat.Length() / (float)(player.World.Clock.Now - since);
    }

    /// <summary>Pushes the stick so that he goes along a direction in the world.</summary>
    public void Steer(Vector3 direction, float strength = 0.9f) =>
        player.Push(Stick.Left, OnScreen(direction) * strength);

    /// <summary>The way to push for a direction in the world; of length 1.</summary>
    private Vector2 OnScreen(Vector3 direction)
    {
        var local = Quaternion.LookAlong(View).Inverted * direction.Flat.Normalized;
        return new(local.X, local.Z);
    }

    public void Halt()
    {
        player.Push(Stick.Left, Vector2.Zero);
        player.Wait(0.6f);
    }

    /// <summary>Goes straight from each point to the next, looking where he goes, and stops at the last.</summary>
    public void GoThrough(params IEnumerable<Vector3> way)
    {
        foreach (var point in way)
        {
            player.Until(
                $"he reaches {point}",
                () => (point - Position).Flat.Length() < 0.12f,
                within: 30,
                meanwhile: () =>
                {
                    Steer(point - Position, Math.Clamp(0.25f + (point - Position).Flat.Length() / 3, 0, 0.9f));
                    TurnView(point - Position, share: 0.08f);
                }
            );
        }
        Halt();
    }

    /// <summary>As <see cref="GoThrough"/>, but less exactly, with a finger on the screen's stick.</summary>
    public void GoByThumb(IEnumerable<Vector3> way)
    {
        const int Thumb = 1;
        var stick = player.ScreenPointOf("Move Stick");
        player.Touch(Thumb, stick);
        player.Frame();
        foreach (var point in way)
        {
            player.Until(
                $"he reaches {point}",
                () => (point - Position).Flat.Length() < 0.6f,
                within: 30,
                () => player.Touch(Thumb, stick + OnScreen(point - Position) * 45)
            );
        }
        player.Lift(Thumb);
        player.Wait(0.5f);
    }

    public void LookAlong(Vector3 direction) => player.Wait(0.4f, () => TurnView(direction, share: 0.3f));

    private void TurnView(Vector3 direction, float share) =>
        player.MoveMouseBy(
            new(Vector3.SignedAngle(View, direction.Flat, Vector3.Up) * share / DegreesPerMouseCount, 0)
        );
}
