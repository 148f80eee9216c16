using Brenlow;

/// <summary>On the fleeing car: counts the player's rams, and at the wreck of a chase plays its cutscene and ends the task.</summary>
public sealed class EnemyCarHealth : Component, IContactListener
{
    public const float FullHealth = 100;

    /// <summary>Health that each ram takes.</summary>
    private const float RamDamage = 10;

    /// <summary>What a wrecked car's drag is set to, so that it stays where it stops.</summary>
    private const float WreckDrag = 10;

    /// <summary>Seconds from the wreck to the cutscene, and for which the cutscene plays.</summary>
    private const float BlackScreenFor = 0.5f;

    private const float CutsceneFor = 10;

    /// <summary>Seconds for which two colliders that part count as one ram if they meet again.</summary>
    private const float RamGrace = 0.5f;

    public float Health = FullHealth;

    /// <summary>Shown at the wreck.</summary>
    public Entity? blackscreen;

    public required Entity Cutscene;

    /// <summary>The chase zone's object.</summary>
    public required Entity TaskTrigger;

    // When each pair of colliders last touched, so that one blow reported in pieces counts once.
    private readonly Dictionary<(Collider Own, Collider Other), double> touching = [];

    public void OnContactBegin(in Contact contact)
    {
        if (!PlayerCollider.IsPlayer(contact.Other) && contact.OtherBody?.Entity.Tag != Tags.Player)
            return;
        var pair = (contact.Collider, contact.Other);
        bool sameRam = touching.TryGetValue(pair, out double last) && Clock.Now - last <= RamGrace;
        touching[pair] = Clock.Now;
        if (!sameRam)
            Ram();
    }

    public void OnContactStay(in Contact contact) => Note(contact);

    public void OnContactEnd(in Contact contact) => Note(contact);

    /// <summary>The cutscene at the wrecked car, with the clock stopped.</summary>
    public void CutSceneEnable()
    {
        Cutscene.Transform.SetPose(Transform.Position, Transform.Rotation);
        Cutscene.Shown = true;
        GameLevelScript.instance?.StopLevelTimer();
        Entity.Shown = false;
        CallAfter(CutsceneFor, CutSceneDisable);
    }

    /// <summary>The end of the chase in success.</summary>
    public void CutSceneDisable()
    {
        Cutscene.Shown = false;
        PopupManager.pm?.TaskCompleted();
        Log.Info("ResetChase");
        GameLevelScript.instance?.chasetaskaccept = false;
        TaskTrigger.Shown = true;
    }

    private void Note(in Contact contact)
    {
        var pair = (contact.Collider, contact.Other);
        if (touching.ContainsKey(pair))
            touching[pair] = Clock.Now;
    }

    private void Ram()
    {
        Health -= RamDamage;
        ForgetOldContacts();
        if (Health >= 0)
            return;
        Entity.Find<CarController>()?.Enabled = false;
        Entity.Find<Car_AI>()?.Enabled = false;
        if (Entity.Find<Body>() is { } body)
        {
            (body.Drag, body.AngularDrag) = (WreckDrag, WreckDrag);
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
        if (GameLevelScript.instance is not { chasetaskaccept: true } level)
            return;
        level.chasetaskaccept = false;
        blackscreen?.Shown = true;
        CallAfter(BlackScreenFor, CutSceneEnable);
    }

    private void ForgetOldContacts()
    {
        foreach (var (pair, last) in touching)
        {
            if (Clock.Now - last > RamGrace)
                touching.Remove(pair);
        }
    }
}
