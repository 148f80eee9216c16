namespace Bayside.Content.Vehicles;

/// <summary>
/// What a wall or a barrier takes from a car that runs into it or along it. The hull is slick, so that it slides along
/// a wall rather than catching and spinning on it; this takes the speed that rubbing on concrete would, from the car's
/// run along the wall and at its centre, so that it loses way without being turned: a glancing touch costs a few mph,
/// a hit at an angle a great many, and a car pressed along a wall still creeps clear of it. Other cars are left to the
/// collision itself.
/// </summary>
internal sealed class WallScrub(Body body) : Component, IContactListener
{
    /// <summary>Metres a second taken from the run along the wall for each metre a second that the wall stops the car.</summary>
    private const float Grip = 0.6f;

    /// <summary>Metres a second squared taken from the run along the wall for as long as the car is touching it.</summary>
    private const float Rubbing = 4;

    /// <summary>Metres a second along the wall below which it takes nothing more, so that a car pressed to it still creeps away.</summary>
    private const float Creep = 2;

    // What the hull meets is the ground under it, not a wall, where its way out is not as level as this.
    private const float LeastLevel = 0.6f;

    // The hardest blow of this step's contacts with walls, in metres a second, and the wall's way out.
    private float blow;
    private Vector3 outward;
    private bool touching;

    public void OnContactBegin(in Contact contact) => Note(contact);

    public void OnContactStay(in Contact contact) => Note(contact);

    protected override void OnPhysicsStep()
    {
        if (!touching)
            return;
        var velocity = body.Velocity;
        var along = (velocity - outward * Vector3.Dot(velocity, outward)).Flat;
        float run = along.Length();
        float loss = MathF.Min(Grip * blow + Rubbing * Clock.Delta, run - Creep);
        if (loss > 0)
            body.Velocity = velocity - along / run * loss;
        (touching, blow) = (false, 0);
    }

    private void Note(in Contact contact)
    {
        if (contact.OtherBody is { IsKinematic: false })
            return;
        var normal = contact.Normal.Flat;
        if (normal.Length() < LeastLevel)
            return;

        // However the solver shares the stopping out between the steps, the blow is whichever is the greater.
        float closing = MathF.Max(0, Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        float stopped = MathF.Max(closing, Vector3.Dot(contact.Impulse, contact.Normal) / body.Mass);
        if (!touching || stopped > blow)
            (blow, outward) = (stopped, normal.Normalized);
        touching = true;
    }
}
