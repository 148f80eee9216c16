using Brenlow;

namespace Bayside.Content.Screens;

/// <summary>
/// Shows its entity's children while the player's car has been driving away from its next checkpoint for a moment,
/// and hides them as soon as it turns back.
/// </summary>
internal sealed class WrongWayWarning : Component
{
    // Metres a second below which the car is only turning round, and seconds before the warning comes up.
    private const float LeastSpeed = 3;
    private const float Patience = 1.2f;

    // The cosine between the way it goes and the way to the checkpoint, below which it is going away.
    private const float AwayCosine = -0.3f;

    private float awayFor;
    private Race_Manager? race;
    private Body? playersBody;

    protected override void OnFrame()
    {
        awayFor = GoingAway() ? awayFor + Clock.Delta : 0;
        bool shown = awayFor >= Patience;
        foreach (var child in Entity.Children)
            child.Shown = shown;
    }

    private bool GoingAway()
    {
        race = race.Exists() ? race : World.Find<Race_Manager>();
        if (race is not { Racers.Count: > 0, HasFinished: false })
            return false;
        var player = race.PlayerPosition;
        if (!player.Exists() || player.nextCheckpoint is not { } next)
            return false;
        if (playersBody?.Entity != player.Entity)
            playersBody = player.Entity.Find<Body>();
        if (playersBody is not { } body)
            return false;
        var going = body.Velocity with { Y = 0 };
        var toward = (next.Position - player.Transform.Position) with { Y = 0 };
        if (going.Length() < LeastSpeed || toward.Length() < 1)
            return false;
        return Vector3.Dot(Vector3.Normalize(going), Vector3.Normalize(toward)) < AwayCosine;
    }
}
