/*
 * Wraps a Jitter2 world and keeps it in line with the game's colliders and bodies. Changes are
 * only noted as they happen; CatchUp carries them into the simulation, so it has to run before
 * Step for that step to see them. Step drops contacts that the switches now forbid, hands over the
 * triangles around each waking body, and then runs the simulation, which calls MeasureContacts
 * after each substep. Filters and contact code find their way back to a Body or Collider through
 * the rigid bodies' tags.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Bayside.Engine.Physics;

/// <summary>The rigid-body simulation. Each of its bodies is tagged with a <see cref="Body"/> or a piece of scenery.</summary>
internal sealed partial class Solver : IBroadPhaseFilter
{
    public const int Substeps = 4;
    public const float Substep = Clock.PhysicsStep / Substeps;

    // Metres around a body within which triangles are handed over: as far as a blow could throw it in one step.
    private const float TriangleReach = 1.5f;

    // Radians and metres a second. The library's own thresholds put a body to sleep while it visibly drifts.
    private static readonly (float Spin, float Speed) SleepsBelow = (0.1f, 0.04f);
    private static readonly TimeSpan SleepsAfter = TimeSpan.FromSeconds(0.5);

    private readonly PhysicsWorld physics;
    /// <summary>
    /// The caller's own list, not a copy: bodies added there are seen by the next loop, and it must
    /// not change during one.
    /// </summary>
    private readonly List<Body> bodies;
    private readonly ContactWatch contacts;
    private readonly List<SolverLink> waiting = [];
    private readonly List<int> triangles = new(256);
    private readonly List<Arbiter> forbidden = [];
    private bool layersSwitched;
    private bool collidersSwitched;

    public Solver(PhysicsWorld physics, List<Body> bodies, ContactWatch contacts)
    {
        (this.physics, this.bodies, this.contacts) = (physics, bodies, contacts);
        Simulation = new Jitter2.World
        {
            SolveMode = Jitter2.SolveMode.Deterministic,
            SubstepCount = Substeps,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = new SeamFilter(),
        };
        // Lets through pairs from different rigid bodies of which at least one is a Body, so a
        // body's own shapes never meet each other and scenery never meets scenery.
        Simulation.DynamicTree.Filter = static (a, b) =>
            ((RigidBodyShape)a).RigidBody is var first
            && ((RigidBodyShape)b).RigidBody is var second
            && first != second
            && (first.Tag is Body || second.Tag is Body);
        Simulation.PostSubStep += _ => MeasureContacts();
    }

    /// <summary>Joints are created here.</summary>
    public Jitter2.World Simulation { get; }

    public int ShapeCount => Simulation.DynamicTree.Proxies.Count;

    public RigidBody CreateBody(Body body)
    {
        var rigid = Simulation.CreateRigidBody();
        rigid.Tag = body;
        rigid.AffectedByGravity = false;
        rigid.DeactivationThreshold = SleepsBelow;
        rigid.DeactivationTime = SleepsAfter;
        // Sets the geometric mean as a contact begins: frictions of 0.4 and 0.9 give 0.6. Scenery
        // needs no such handler, since each contact has a Body on one side.
        rigid.BeginCollide += CombineFrictions;
        return rigid;
    }

    public RigidBody CreateScenery(Collider collider, Vector3 position, Quaternion rotation)
    {
        var rigid = Simulation.CreateRigidBody();
        rigid.Tag = collider;
        rigid.Restitution = collider.Bounce;
        (rigid.Position, rigid.Orientation) = (position, rotation);
        rigid.MotionType = MotionType.Static;
        return rigid;
    }

    public void Remove(RigidBody rigid) => Simulation.Remove(rigid);

    public void NoteMove(Collider collider)
    {
        var link = collider.Link ??= new SolverLink(collider, this);
        // The flag keeps a link in the list only once, however often its collider moves before
        // CatchUp.
        if (!link.IsWaiting)
            waiting.Add(link);
        link.IsWaiting = true;
    }

    public void NoteSwitch(Collider collider)
    {
        NoteMove(collider);
        collider.Link!.WasSwitched = collidersSwitched = true;
    }

    public void NoteLayerSwitch() => layersSwitched = true;

    /// <summary>Brings the simulation up to date with the colliders that have come, moved or changed.</summary>
    public void CatchUp()
    {
        foreach (var link in waiting)
        {
            var collider = link.Collider;
            if (collider.Id != 0)
            {
                link.Update();
                if (collider.Carrier is not null)
                    physics.NoteCarried(collider);
                if (link.WasSwitched && !collider.IsZone)
                    Disturb(collider.Bounds);
            }
            // Cleared even for a collider that was skipped; otherwise NoteMove would not queue it
            // again.
            link.IsWaiting = link.WasSwitched = false;
        }
        waiting.Clear();
    }

    /// <summary>Makes the bodies in a place look at their surroundings afresh.</summary>
    public void Disturb(Bounds bounds)
    {
        foreach (var body in bodies)
        {
            if (!body.Prepared.Overlaps(bounds))
                continue;
            // Only bodies within 0.1 m are roused. The others keep the flag below, asleep or not,
            // until PrepareSurfaces next runs for them.
            if (BoundsOf(body).Grown(0.1f).Overlaps(bounds))
                body.Rouse();
            body.SurroundingsChanged = true;
        }
    }

    public void Step()
    {
        if (layersSwitched || collidersSwitched)
            DropForbiddenContacts();
        foreach (var body in bodies)
        {
            if (!body.IsAsleep && !body.IsKinematic && body.Shapes.Count > 0)
                PrepareSurfaces(body);
        }
        Simulation.Step(Clock.PhysicsStep, multiThread: false);
    }

    public void Dispose() => Simulation.Dispose();

    /// <summary>
    /// The same test as in DropForbiddenContacts, so new and existing contacts follow one rule.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        physics.Switches.Allow(ColliderOf((RigidBodyShape)a), ColliderOf((RigidBodyShape)b));

    private static Collider ColliderOf(RigidBodyShape shape) =>
        shape is SolverShape solid ? solid.Collider : (Collider)shape.RigidBody.Tag!;

    private static Bounds BoundsOf(Body body)
    {
        var bounds = Bounds.Empty;
        foreach (var shape in body.Shapes)
            bounds = bounds.Including(new Bounds(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max));
        return bounds;
    }

    // A city's triangles would take seconds to file, and bodies only ever come near a few of them.
    private void PrepareSurfaces(Body body)
    {
        var needed = BoundsOf(body).Grown(TriangleReach + body.Velocity.Length() * Clock.PhysicsStep);
        // The region kept is grown by 0.75 m beyond what is needed, so at a steady speed a body
        // can travel about that far before its triangles are fetched again.
        if (body.Prepared.Contains(needed) && !body.SurroundingsChanged)
            return;
        (body.Prepared, body.SurroundingsChanged) = (needed.Grown(TriangleReach / 2), false);
        var around = new Passage(body.Prepared);
        // Layers are left to the broad phase filter, so a layer switch calls for no new triangles.
        foreach (var collider in physics.Find(around, LayerMask.All, includeZones: false))
            collider.Link!.HandOverTriangles(around, triangles);
    }

    // Contacts that exist are never put to the filter again.
    private void DropForbiddenContacts()
    {
        foreach (var body in bodies)
        {
            // A layer switch has no place, so every body is roused; for a single collider's
            // switch, CatchUp rouses only those nearby.
            if (layersSwitched)
                body.Rouse();
            foreach (var arbiter in InSteadyOrder(body.Rigid!.Contacts))
            {
                var (a, b) = CollidersOf(arbiter);
                if (!physics.Switches.Allow(a, b))
                    forbidden.Add(arbiter);
            }
            // Removed before the next body's turn, so that a contact shared by two bodies is not
            // collected twice.
            foreach (var arbiter in forbidden)
                Simulation.Remove(arbiter);
            forbidden.Clear();
        }
        layersSwitched = collidersSwitched = false;
    }
}
