namespace Bayside.Engine.Physics;

/// <summary>A world's bodies and colliders, and the questions that can be asked about them.</summary>
public sealed partial class PhysicsWorld
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    // Parents come before their children, whose poses are written relative to them.
    private readonly List<Body> bodies = [];
    private readonly List<Joint> joints = [];
    private readonly ZoneWatch zoneWatch;
    private readonly ContactWatch contactWatch;
    private readonly PersonContacts personContacts;
    private int lastColliderId;

    internal PhysicsWorld(World world)
    {
        zoneWatch = new ZoneWatch(this, world.Log);
        contactWatch = new ContactWatch(world.Log);
        personContacts = new PersonContacts(this, contactWatch);
        Solver = new Solver(this, bodies, contactWatch);
    }

    /// <summary>Those that are running.</summary>
    public int BodyCount => bodies.Count;

    /// <summary>Those that are running, zones and character capsules among them.</summary>
    public int ColliderCount { get; private set; }

    /// <summary>The shapes and single triangles that the simulation holds at the moment.</summary>
    public int SimulatedShapeCount => Solver.ShapeCount;

    internal ColliderIndex Solids { get; } = new();
    internal ColliderIndex Zones { get; } = new();
    internal CollisionSwitches Switches { get; } = new();
    internal Solver Solver { get; }

    /// <summary>Tells the simulation's own moves of transforms from the game's.</summary>
    internal bool IsPosingBodies { get; private set; }

    /// <summary>Holds for contacts, zones and character capsules until the scene changes. Queries go by their masks.</summary>
    public void SetLayersCollide(Layer a, Layer b, bool collide)
    {
        if (Switches.Set(a, b, collide))
            Solver.NoteLayerSwitch();
    }

    /// <summary>Holds until one of the two is destroyed. It cannot make layers meet that are switched apart.</summary>
    public void SetCollidersCollide(Collider a, Collider b, bool collide)
    {
        if (!CollisionSwitches.Set(a, b, collide))
            return;
        NoteSwitch(a);
        NoteSwitch(b);
    }

    internal void BeginStep() => PoseBodies(1);

    internal void Simulate()
    {
        Solver.CatchUp();
        foreach (var body in bodies)
            body.BeginStep();
        foreach (var joint in joints)
            joint.BeginStep();
        personContacts.Resolve(bodies);
        Solver.Step();
        foreach (var body in bodies)
            body.EndStep();
        PoseBodies(1);

        zoneWatch.Report();
        contactWatch.Report();
    }

    internal void Interpolate(float stepFraction) => PoseBodies(stepFraction);

    internal void RestoreDefaults()
    {
        Switches.Reset();
        Solver.NoteLayerSwitch();
    }

    internal void Dispose() => Solver.Dispose();

    internal void Add(Body body)
    {
        int firstBelow = bodies.FindIndex(other => other.Entity.IsWithin(body.Entity));
        bodies.Insert(firstBelow < 0 ? bodies.Count : firstBelow, body);
    }

    internal void Remove(Body body) => bodies.Remove(body);

    internal void Add(Joint joint) => joints.Add(joint);

    internal void Remove(Joint joint) => joints.Remove(joint);

    internal void Add(Collider collider)
    {
        collider.Id = ++lastColliderId;
        ColliderCount++;
        NoteMove(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Id = 0;
        ColliderCount--;
        IndexOf(collider).Remove(collider);
        collider.Link?.Detach();
    }

    internal void NoteMove(Collider collider)
    {
        IndexOf(collider).NoteMove(collider);
        Solver.NoteMove(collider);
    }

    /// <summary>Notes that what a collider may touch has changed.</summary>
    internal void NoteSwitch(Collider collider)
    {
        if (collider.Id != 0)
            Solver.NoteSwitch(collider);
    }

    internal void NoteCarried(Collider collider) => zoneWatch.Follow(collider);

    private ColliderIndex IndexOf(Collider collider) => collider.IsZone ? Zones : Solids;

    private void PoseBodies(float stepFraction)
    {
        foreach (var body in bodies)
            body.FollowTransform();
        IsPosingBodies = true;
        foreach (var body in bodies)
            body.Pose(stepFraction);
        IsPosingBodies = false;
    }
}
