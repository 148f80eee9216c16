namespace Bayside.Engine.Navigation;

/// <summary>The people round an agent, and how to keep out of their way.</summary>
internal sealed class Crowd
{
    // Metres between two people's middles: the least, what is kept if there is room, and how far off they are heeded.
    private const float TooClose = 0.95f;
    private const float Comfortable = 1.6f;
    private const float Heeded = 4;

    // Seconds of everybody's present course that are looked ahead.
    private const float Soonest = 0.15f;
    private const float Latest = 0.9f;

    // Headings are tried this many degrees apart, this many to each side.
    private const float Swerve = 12;
    private const int Swerves = 9;

    private readonly List<(Vector3 Offset, Vector3 Velocity)> people = new(16);

    public void LookAround(CharacterCapsule self, PhysicsWorld physics)
    {
        people.Clear();
        var position = self.Transform.Position;
        var around = new Passage(Bounds.Around(self.Bounds.Center, new(2 * Heeded, 1, 2 * Heeded)));
        foreach (var collider in physics.Find(around, physics.Switches.MaskOf(self), includeZones: false))
        {
            if (collider is CharacterCapsule other && other != self)
            {
                var velocity = other.Entity.Find<NavigationAgent>()?.Velocity ?? Vector3.Zero;
                people.Add(((other.Transform.Position - position).Flat, velocity));
            }
        }
    }

    /// <summary>The velocity nearest to the wanted one that passes everybody at a distance, over walkable ground.</summary>
    /// <param name="seconds">How long he means to keep going.</param>
    public Vector3 Steer(Vector3 wanted, Vector3 current, float seconds, Vector3 position, WalkableGrid grid)
    {
        seconds = Math.Clamp(seconds, Soonest, Latest);
        if (Crowding(wanted, seconds) == 0 || grid.Nearest(position) is not { } here)
            return wanted;

        var (best, least) = (wanted, float.MaxValue);
        for (int i = -Swerves; i <= Swerves; i++)
        {
            var velocity = Quaternion.Yaw(i * Swerve) * wanted;

            // Holding to the present course keeps him from dithering between left and right.
            float cost =
                8 * Crowding(velocity, seconds) + MathF.Abs(i * Swerve) / 90 + Vector3.Angle(velocity, current) / 150;
            if (cost < least && (i == 0 || IsWalkable(velocity)))
                (best, least) = (velocity, cost);
        }
        return best;

        bool IsWalkable(Vector3 velocity) =>
            grid.WalkTowards(here, Spot.At(here.Middle + velocity.Normalized * 0.7f)) is not null;
    }

    /// <summary>Whether a step this way would be towards somebody who is already near.</summary>
    public bool Blocks(Vector3 direction)
    {
        foreach (var (offset, _) in people)
        {
            if (offset.Length() < TooClose && Vector3.Angle(direction, offset) < 60)
                return true;
        }
        return false;
    }

    private float Crowding(Vector3 velocity, float seconds)
    {
        float crowding = 0;
        foreach (var (offset, theirs) in people)
        {
            var closing = velocity - theirs;
            float when = Vector3.Dot(offset, closing) / MathF.Max(closing.LengthSquared(), 1e-4f);
            float nearest = (offset - closing * Math.Clamp(when, Soonest, seconds)).Length();
            float intrusion = MathF.Max(1 - nearest / Comfortable, 0);
            crowding += intrusion * (0.5f + intrusion);
        }
        return crowding;
    }
}
