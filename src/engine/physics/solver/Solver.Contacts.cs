using Jitter2.Dynamics;

namespace Bayside.Engine.Physics;

internal sealed partial class Solver
{
    // Metres. Points farther apart are the solver looking ahead, and count only once they push.
    private const float TouchingGap = 0.01f;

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

    private static void CombineSurfaces(Arbiter arbiter)
    {
        var (a, b) = CollidersOf(arbiter);
        ref var contact = ref arbiter.Handle.Data;
        contact.Friction = MathF.Sqrt(a.Friction * b.Friction);
        contact.Restitution = MathF.Max(a.Bounce, b.Bounce);
    }

    // After every substep, because a point's impulse covers only the last.
    private void MeasureContacts()
    {
        foreach (var body in bodies)
        {
            if (!body.Rigid!.IsActive)
                continue;
            foreach (var arbiter in body.Rigid.Contacts)
            {
                // Between two bodies that are awake, it is the first's turn.
                if (arbiter.Body1 != body.Rigid && arbiter.Body1 is { IsActive: true, Tag: Body })
                    continue;
                var (a, b) = CollidersOf(arbiter);
                if (!ContactWatch.IsHeard(a, b))
                    continue;
                ref var data = ref arbiter.Handle.Data;
                Measure(data, data.Contact0, ContactData.MaskContact0, a, b);
                Measure(data, data.Contact1, ContactData.MaskContact1, a, b);
                Measure(data, data.Contact2, ContactData.MaskContact2, a, b);
                Measure(data, data.Contact3, ContactData.MaskContact3, a, b);
            }
        }
    }

    private void Measure(in ContactData data, in ContactData.Contact point, uint slot, Collider a, Collider b)
    {
        if ((data.UsageMask & slot) == 0)
            return;
        Vector3 onA = data.Body1.Data.Position + point.RelativePosition1;
        Vector3 onB = data.Body2.Data.Position + point.RelativePosition2;
        Vector3 towardsB = point.Normal;
        if (point.Impulse > 0 || Vector3.Dot(onB - onA, towardsB) < TouchingGap)
            contacts.Note(a, b, a.Body is null ? onA : onB, -towardsB, point.Impulse);
    }
}
