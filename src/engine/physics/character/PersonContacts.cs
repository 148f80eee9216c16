namespace Bayside.Engine.Physics;

/// <summary>
/// Bodies that run into people, who are kept out of the solver because there they would stop a car like a wall. Light
/// bodies glance off a person; heavy ones carry on, and his next move takes him out of their way.
/// </summary>
internal sealed class PersonContacts(PhysicsWorld physics, ContactWatch contacts)
{
    // A person who walks up to a body stops just short of it, and that counts as touching.
    private const float Touching = 0.01f;

    // Metres a second.
    private const float FastestEscape = 1.5f;

    public void Resolve(List<Body> bodies)
    {
        foreach (var body in bodies)
        {
            if (body.IsAsleep)
                continue;
            foreach (var shape in body.Shapes)
            {
                var part = shape.Collider;
                var around = new Passage(part.Bounds.Grown(Touching));
                foreach (var other in physics.Find(around, physics.Switches.MaskOf(part), includeZones: false))
                {
                    if (other.Character is { } person && person.Floor != part && physics.Switches.Allow(part, other))
                        Resolve(body, part, other);
                }
            }
        }
    }

    private void Resolve(Body body, Collider part, Collider person)
    {
        var gap = person.Shape.WayOutOf(part.Shape);
        if (gap.Distance > Touching)
            return;
        float impulse = 0;
        if (CharacterCapsule.CanShove(body))
        {
            float escape = Math.Clamp(-gap.Distance / (4 * Clock.PhysicsStep), 0, FastestEscape);
            impulse = MathF.Max(escape + Vector3.Dot(body.Velocity, gap.Normal), 0) * body.Mass;
            body.AddImpulse(-gap.Normal * impulse);
        }
        if (ContactWatch.IsHeard(person, part))
            contacts.Note(person, part, gap.Point, gap.Normal, impulse);
    }
}
