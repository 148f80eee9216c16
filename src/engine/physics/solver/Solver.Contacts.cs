using Jitter2.DataStructures;
using Jitter2.Dynamics;

namespace Bayside.Engine.Physics;

internal sealed partial class Solver
{
    // Metres. Points farther apart are the solver looking ahead, and count only once they push.
    private const float TouchingGap = 0.02f;

    private readonly List<Arbiter> ordered = new(16);

    // A contact between two free bodies is listed by both, and measured for the first.
    private static bool IsTurnOf(Body body, Arbiter arbiter) =>
        arbiter.Body1 == body.Rigid || arbiter.Body1.MotionType != MotionType.Dynamic;

    private static (Collider, Collider) CollidersOf(Arbiter arbiter)
    {
        var key = arbiter.Handle.Data.Key;
        return (ColliderOf(arbiter.Body1, key.Key1), ColliderOf(arbiter.Body2, key.Key2));
    }

    private static Collider ColliderOf(RigidBody rigid, ulong shapeId)
    {
        if (rigid.Tag is Body body)
        {
            foreach (var shape in body.Shapes)
            {
                if (shape.ShapeId == shapeId)
                    return shape.Collider;
            }
        }
        return (Collider)rigid.Tag!;
    }

    private static void CombineFrictions(Arbiter arbiter)
    {
        var (a, b) = CollidersOf(arbiter);
        arbiter.Handle.Data.Friction = MathF.Sqrt(a.Friction * b.Friction);
    }

    // After every substep, because a point's impulse covers only the last.
    private void MeasureContacts()
    {
        foreach (var body in bodies)
        {
            if (body.IsKinematic || !body.Rigid!.IsActive)
                continue;
            foreach (var arbiter in InSteadyOrder(body.Rigid.Contacts))
            {
                if (IsTurnOf(body, arbiter) && CollidersOf(arbiter) is var (a, b) && ContactWatch.IsHeard(a, b))
                    Measure(arbiter.Handle.Data, a, b);
            }
        }
    }

    /// <summary>
    /// A body's contacts by the ids of their shapes. The simulation keeps them in a set that goes by the contacts'
    /// hash codes, which differ from run to run, and the order in which contacts are measured is the order in which
    /// they begin and end, and in which their points are summed.
    /// </summary>
    private List<Arbiter> InSteadyOrder(ReadOnlyHashSet<Arbiter> contacts)
    {
        ordered.Clear();
        foreach (var arbiter in contacts)
            ordered.Add(arbiter);
        if (ordered.Count > 1)
            ordered.Sort(static (a, b) => KeyOf(a).CompareTo(KeyOf(b)));
        return ordered;
    }

    private static (ulong, ulong) KeyOf(Arbiter arbiter) =>
        (arbiter.Handle.Data.Key.Key1, arbiter.Handle.Data.Key.Key2);

    private void Measure(in ContactData data, Collider a, Collider b)
    {
        if ((data.UsageMask & ContactData.MaskContact0) != 0)
            Note(data, data.Contact0, a, b);
        if ((data.UsageMask & ContactData.MaskContact1) != 0)
            Note(data, data.Contact1, a, b);
        if ((data.UsageMask & ContactData.MaskContact2) != 0)
            Note(data, data.Contact2, a, b);
        if ((data.UsageMask & ContactData.MaskContact3) != 0)
            Note(data, data.Contact3, a, b);
    }

    private void Note(in ContactData data, in ContactData.Contact point, Collider a, Collider b)
    {
        Vector3 onA = data.Body1.Data.Position + point.RelativePosition1;
        Vector3 onB = data.Body2.Data.Position + point.RelativePosition2;
        Vector3 towardsB = point.Normal;
        bool touching = Vector3.Dot(onB - onA, towardsB) < TouchingGap;
        if (touching || point.Impulse > 0)
            contacts.Note(a, b, a.Body is null ? onA : onB, -towardsB, point.Impulse, touching);
    }
}
