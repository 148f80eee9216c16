/*
 * Mirrors a collider into the solver either as one shape of a body or as scenery of its own, never
 * both at once. Update picks the role and touches the solver only on a change; Detach gives up
 * whichever role is held. A solid hands over its whole shape, while a surface becomes scenery
 * without shapes, to which HandOverTriangles adds triangles as passages reach them.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Bayside.Engine.Physics;

/// <summary>Keeps the solver's copy of one collider in line with it. Zones and people have no copy.</summary>
internal sealed class SolverLink(Collider collider, Solver solver)
{
    // A part's place in its body is worked out from world poses, whose rounding must not count as a move.
    private const float Unmoved = 1e-3f;

    private Convex source;
    /// <summary>
    /// Made once and kept through Detach, so both roles reuse it; it has to leave one before it
    /// joins the other.
    /// </summary>
    private SolverShape? shape;

    // As part of a body.
    private Body? body;
    private Vector3 offset;
    private Quaternion turn;

    // As scenery.
    private RigidBody? scenery;
    private TriangleMesh? mesh;
    /// <summary>
    /// By triangle index: true once the present scenery has that triangle. Dropped along with the
    /// scenery, as a new one starts with none.
    /// </summary>
    private bool[]? handedOver;

    public Collider Collider => collider;
    public bool IsWaiting { get; set; }
    public bool WasSwitched { get; set; }

    public void Update()
    {
        if (collider.IsZone || collider.Character is not null || !collider.Bounds.Size.IsValid)
            Detach();
        else if (collider.Body is { Rigid: not null } owner && !collider.IsSurface)
            UpdatePart(owner);
        else
            UpdateScenery();
    }

    public void Detach()
    {
        if (body is not null)
        {
            // The body's Rigid must still exist here. The shape does whenever body is set, since
            // UpdatePart sets both.
            body.Rigid!.RemoveShape(shape!, MassInertiaUpdateMode.Preserve);
            body.Shapes.Remove(shape!);
            body.NoteShapesChanged();
        }
        if (scenery is not null)
            solver.Remove(scenery);
        (body, scenery, mesh, handedOver) = (null, null, null, null);
    }

    /// <summary>Gives the solver those triangles of a surface that lie in a passage, unless it has them.</summary>
    public void HandOverTriangles(in Passage passage, List<int> found)
    {
        if (scenery is null || collider.Triangles is not { } triangles)
            return;
        triangles.Find(passage.SeenFrom(scenery.Position, scenery.Orientation), found);
        foreach (int index in found)
        {
            mesh ??= Convert(triangles);
            handedOver ??= new bool[triangles.Count];
            if (!handedOver[index])
                scenery.AddShape(new TriangleShape(mesh, index), MassInertiaUpdateMode.Preserve);
            handedOver[index] = true;
        }
    }

    private static TriangleMesh Convert(TriangleSet triangles)
    {
        var soup = new JTriangle[triangles.Count];
        for (int i = 0; i < soup.Length; i++)
            soup[i] = new(triangles[i].A, triangles[i].B, triangles[i].C);
        // Skipping degenerate triangles would shift the later ones, and an index found in the set
        // must name the same triangle in the mesh.
        return new TriangleMesh(soup.AsSpan(), ignoreDegenerated: false);
    }

    private void UpdatePart(Body owner)
    {
        var toBody = owner.Transform.Rotation.Inverted;
        var newOffset = toBody * (collider.Transform.Position - owner.Transform.Position);
        var newTurn = toBody * collider.Transform.Rotation;
        bool isNew = body != owner;
        bool reshaped = isNew || source != collider.LocalShape;
        // Compared with the place last applied, not last seen, so slow drift adds up: of two
        // shifts of 0.0006, the first is skipped and the second, now 0.0012 away, is applied.
        if (!reshaped && Vector3.Distance(offset, newOffset) < Unmoved && Quaternion.Angle(turn, newTurn) == 0)
            return;

        // Comes before the fields are set, because Detach reads the old body from them and then
        // clears them.
        if (isNew)
            Detach();
        (body, source, offset, turn) = (owner, collider.LocalShape, newOffset, newTurn);
        shape ??= new SolverShape(collider);
        shape.InBody = source.Placed(offset, turn);
        owner.Fit(shape);
        if (isNew)
        {
            owner.Shapes.Add(shape);
            owner.Rigid!.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }

        // A part that only swings about, as a leaning frame does, leaves the balance alone.
        if (reshaped)
            owner.NoteShapesChanged();
        else
            owner.Rouse();
    }

    private void UpdateScenery()
    {
        var (position, rotation) = (collider.Transform.Position, collider.Transform.Rotation);
        if (scenery is null || source != collider.LocalShape)
        {
            Detach();
            source = collider.LocalShape;
            scenery = solver.CreateScenery(collider, position, rotation);
            if (!collider.IsSurface)
            {
                shape ??= new SolverShape(collider);
                // Needs no offset, as the scenery itself takes the collider's pose. Fitted before
                // it is added, so that the solver files it under its real box.
                shape.Fit(source);
                scenery.AddShape(shape, MassInertiaUpdateMode.Preserve);
            }
        }
        else if (position != (Vector3)scenery.Position || rotation != (Quaternion)scenery.Orientation)
            (scenery.Position, scenery.Orientation) = (position, rotation);
        else
            return;
        solver.Disturb(collider.Bounds);
    }
}
