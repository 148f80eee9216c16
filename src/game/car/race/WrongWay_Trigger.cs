namespace Brenlow;

/// <summary>
/// One blocker of a <see cref="WrongWay_Manager"/>: open, it lets the player through and tells the manager as the car
/// leaves; closed, it is a wall that the player can see from near by. Opponents always pass through.
/// </summary>
public sealed class WrongWay_Trigger : Component, IZoneListener
{
    /// <summary>Metres within which the player sees a closed blocker.</summary>
    private const float SeenWithin = 70;

    public int blockerID;

    /// <summary>Closed, and so to be seen.</summary>
    public bool showRenderer;

    private BoxCollider box = null!;
    private MeshRenderer? look;
    private WrongWay_Manager manager = null!;
    private Entity? player;

    public void OnZoneExit(Collider other)
    {
        if (other.Entity.Tag == Tags.Player)
            manager.Select_Trigger(blockerID);
    }

    internal void Close(bool closed)
    {
        box.IsZone = !closed;
        showRenderer = closed;
    }

    internal void Hide() => look?.Enabled = false;

    protected override void OnWake()
    {
        box = Entity.Get<BoxCollider>();
        look = Entity.FindBelow<MeshRenderer>();
        manager = Entity.Parent?.FindAbove<WrongWay_Manager>()
            ?? throw new InvalidOperationException($"{this} lies below no wrong-way manager.");
    }

    protected override void OnStart() => Run(Watch());

    private IEnumerator<Wait> Watch()
    {
        // The opponents are on the grid by the end of the first frame.
        yield return Wait.EndOfFrame;
        foreach (var racer in World.Entities.Where(entity => entity.IsActive && entity.Tag == Tags.Racer).ToArray())
        {
            foreach (var collider in racer.FindAllBelow<Collider>())
                Physics.SetCollidersCollide(collider, box, false);
        }
        while (true)
        {
            if (!player.Exists() || !player.IsActive)
                player = World.FindByTag(Tags.Player);
            look?.Enabled =
                showRenderer
                && player is not null
                && Vector3.Distance(player.Transform.Position, Transform.Position) < SeenWithin;
            yield return Wait.Seconds(1);
        }
    }
}
