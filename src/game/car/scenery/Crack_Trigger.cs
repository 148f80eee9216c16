namespace Brenlow;

/// <summary>A prop that a car breaks: its pieces fall apart, it cracks aloud, and a while later it is gone.</summary>
public sealed class Crack_Trigger : Component, IZoneListener
{
    public string playerTag = Tags.Player;
    public string racerTag = Tags.Racer;

    /// <summary>Seconds from the first blow until the prop is gone.</summary>
    public float destroyDelay = 5;

    /// <summary>The pieces, which are given bodies of their own as it breaks.</summary>
    public Entity[] crackRigids = [];

    public bool startDestroy { get; private set; }

    public void OnZoneEnter(Collider other)
    {
        string tag = other.Entity.Tag;
        if (tag != playerTag && tag != racerTag)
            return;
        foreach (var piece in crackRigids)
        {
            if (piece.Exists() && piece.Find<Body>() is null)
                piece.Add(new Body());
        }
        if (!startDestroy)
            Run(Break());
    }

    private IEnumerator<Wait> Break()
    {
        startDestroy = true;
        Entity.Find<AudioSource>()?.Play();
        yield return Wait.Seconds(destroyDelay);
        Entity.Destroy();
    }
}
