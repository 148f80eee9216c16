/*
 * Simulates particles on the CPU and draws them as camera-facing quads in a mesh of the emitter's
 * own. Play sets the time left and adds the burst to the births owed; OnLateFrame then ages the
 * living, pays the owed births and writes the quads, in that order. Particles are kept in world
 * space, so a moving emitter leaves them behind unless the style carries them, and they are turned
 * into its local space only when drawn.
 */
using System.Runtime.InteropServices;

namespace Bayside.Engine.Graphics;

/// <summary>Gives off particles, which then move through the world on their own and always face the camera.</summary>
public sealed class ParticleEmitter : MeshRenderer
{
    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    private readonly ParticleStyle style;
    private readonly List<Particle> particles = [];

    // The mesh holds the indices of this many particles' quads, which never change.
    private int quadsIndexed;
    private Body? carrier;
    private Vector3 lastPlace;
    private float secondsLeft;
    /// <summary>
    /// Keeps the fraction of a birth between frames: a rate of 30 at 60 frames a second adds 0.5 a
    /// frame, so one is born every second frame.
    /// </summary>
    private float birthsOwed;

    public ParticleEmitter(ParticleStyle style)
        : base(new Mesh("Particles", [], []), style.Material)
    {
        this.style = style;
        // Copied, so that a change to this emitter's rate or lifetime leaves the style as it is
        // for others that use it.
        Rate = style.Rate;
        Lifetime = style.Lifetime;
        CastsShadows = ReceivesShadows = false;
    }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>While off nothing is born, though the effect plays on.</summary>
    public bool Emits { get; set; } = true;

    public float Rate { get; set; }
    public float Lifetime { get; set; }
    public bool IsPlaying => secondsLeft > 0;
    public int Count => particles.Count;

    public void Play()
    {
        secondsLeft = style.Duration;
        birthsOwed += style.Burst;
    }

    /// <summary>Those already born live out their lives.</summary>
    public void Stop() => secondsLeft = 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        carrier = Entity.FindAbove<Body>();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        particles.Clear();
        Mesh.Fill([], []);
        // The emptied mesh has lost its indices, so FillMesh must write them again from the first
        // quad.
        quadsIndexed = 0;
    }

    protected override void OnLateFrame()
    {
        Age(Clock.Delta);
        GiveBirth(Clock.Delta);
        // The triangle count lets one more refill through after the last particle dies, which
        // takes its quad out of the mesh.
        if (particles.Count + Mesh.TriangleCount > 0 && World.Stage.ActiveCamera is { } camera)
            FillMesh(camera.Transform);
    }

    private void Age(float seconds)
    {
        var carried = Vector3.Zero;
        // However far the emitter jumped while disabled, the first step moves nothing: the list
        // was emptied and births come after ageing.
        if (style.IsCarried)
            (carried, lastPlace) = (Transform.Position - lastPlace, Transform.Position);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds / particle.Lifetime;
            // Dividing by the drag slows a particle without ever turning it back, however long the
            // frame: drag 4 over 0.5 s leaves a third of the speed, where subtracting would
            // reverse it.
            particle.Velocity = (particle.Velocity + style.Acceleration * seconds) / (1 + style.Drag * seconds);
            particle.Position += particle.Velocity * seconds + carried;
        }
        particles.RemoveAll(static particle => particle.Age >= 1);
    }

    private void GiveBirth(float seconds)
    {
        // Only the time before the effect ran out counts: with 0.01 s left of a longer frame, a
        // rate of 100 owes 1 birth.
        birthsOwed += Rate * Math.Clamp(secondsLeft, 0, seconds);
        secondsLeft -= seconds;
        for (; birthsOwed >= 1; birthsOwed--)
        {
            // A birth refused here is still paid off, so none pile up to burst out later. A
            // lifetime above 0 also keeps Age from dividing by zero.
            if (Emits && Lifetime > 0 && particles.Count < style.Capacity)
                particles.Add(NewParticle(World.Random));
        }
    }

    private Particle NewParticle(Rng random)
    {
        var stray = random.InsideCircle() * style.Spread;
        var aim = Quaternion.LookAlong(style.AimsWithEmitter ? Transform.Rotation * style.Direction : style.Direction);
        // A carried particle gets the emitter's movement in Age, and would get it twice with this.
        // The head start leaves travel out because the emitter was further back at the birth: 0.01
        // s ago, at 5 m/s from a body doing 20 m/s the same way, gives 0.05 - 0.2 = -0.15 m.
        var travel = carrier.Exists() && !style.IsCarried ? carrier.Velocity : Vector3.Zero;
        var velocity =
            aim
                * Quaternion.Euler(stray.X, stray.Y, 0)
                * Vector3.Forward
                * random.Range(style.Speed.Least, style.Speed.Most)
            + travel * style.Inherits;

        // Born at any moment of the frame, or a fast emitter would leave them in clumps.
        var headStart = (velocity - travel) * random.Range(0, Clock.Delta);
        return new Particle
        {
            Position = Transform.ToWorldPoint(random.InsideSphere() * style.Region) + headStart,
            Velocity = velocity,
            Size = random.Range(style.Size.Least, style.Size.Most),
            Roll = random.Range(0f, 360f),
            Lifetime = Lifetime * random.Range(0.75f, 1),
        };
    }

    // Written straight into the mesh, which is refilled every frame that there is something to show.
    private void FillMesh(Transform eye)
    {
        int count = particles.Count;
        var vertices = Mesh.Rewrite(count * Corners.Length, count * CornerOrder.Length, out var indices);
        // Only quads beyond the most drawn so far need indices, which relies on the earlier ones
        // staying in the mesh. Quad 2 gets 8, 9, 10, 8, 10, 11.
        for (; quadsIndexed < count; quadsIndexed++)
        {
            for (int i = 0; i < CornerOrder.Length; i++)
                indices[quadsIndexed * CornerOrder.Length + i] = quadsIndexed * Corners.Length + CornerOrder[i];
        }

        var up = Transform.ToLocalDirection(Vector3.Up);
        var view = new View(eye);

        // As Transform.ToLocalPoint, with the emitter's pose read once.
        var (position, unturn, scale) = (Transform.Position, Transform.Rotation.Inverted, Transform.Scale);
        int written = 0;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (across, along) = HalfSides(particle, view);
            var middle = particle.Position + (view.Position - particle.Position).Normalized * style.Clearance;
            Color32 color = Color.Lerp(style.Young, style.Old, particle.Age);
            foreach (var corner in Corners)
            {
                var point = unturn * (middle + across * corner.X + along * corner.Y - position) / scale;
                vertices[written++] = new Vertex(point, up, new Vector2(1 + corner.X, 1 - corner.Y) / 2, color);
            }
        }
        Mesh.Rewritten();
    }

    private (Vector3 Across, Vector3 Along) HalfSides(in Particle particle, in View eye)
    {
        // The root makes growth quick at first: size 0.2 and growth 3 give a radius of 0.2 at a
        // quarter of its life, already halfway from 0.1 to 0.3.
        float radius = particle.Size * float.Lerp(1, style.Growth, MathF.Sqrt(particle.Age)) / 2;
        var sight = (particle.Position - eye.Position).Normalized;
        // Only motion seen from the side makes a streak; one flying straight at the eye, or a
        // streak of 0, falls back to the random roll.
        var trail = particle.Velocity.ProjectedOnPlane(sight).ProjectedOnPlane(eye.Forward) * style.Streak;
        var along = trail.IsNearZero
            ? eye.Up * Scalar.Cos(particle.Roll) + eye.Right * Scalar.Sin(particle.Roll)
            : trail.Normalized;
        return (Vector3.Cross(along, eye.Forward) * radius, along * radius + trail / 2);
    }

    /// <summary>The camera's place and axes, read once for all the particles rather than worked out for each.</summary>
    private readonly struct View(Transform eye)
    {
        public readonly Vector3 Position = eye.Position;
        public readonly Vector3 Forward = eye.Forward;
        public readonly Vector3 Up = eye.Up;
        public readonly Vector3 Right = eye.Right;
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Size;
        public float Roll;
        public float Lifetime;

        /// <summary>0 at birth, 1 at death.</summary>
        public float Age;
    }
}
