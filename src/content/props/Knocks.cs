namespace Bayside.Content.Props;

/// <summary>The noise that a loose prop makes when it hits something, louder the harder it hits.</summary>
internal sealed class Knocks(IReadOnlyList<AudioClip> takes) : Component, IContactListener
{
    // Metres a second, straight into the other thing.
    private const float Softest = 0.6f;
    private const float Hardest = 7;

    private AudioSource source = null!;

    public void OnContactBegin(in Contact contact)
    {
        float speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (speed > Softest)
            source.PlayOnce(World.Random.Pick(takes), MathF.Min(speed / Hardest, 1));
    }

    protected override void OnWake() => source = Entity.Add(new AudioSource { IsPositional = true });
}
