/// <summary>A zone that brings its pedestrians back while the player is about, and all at once when he leaves.</summary>
public sealed class NPCActivator : Component, IZoneListener
{
    public PedestrianMovement[] Npcs = [];

    public void OnZoneStay(Collider other)
    {
        if (!PlayerCollider.IsPlayer(other))
            return;
        foreach (var npc in Npcs)
        {
            if (!npc.isRagdolled)
                npc.Entity.Shown = true;
        }
    }

    public void OnZoneExit(Collider other)
    {
        if (!PlayerCollider.IsPlayer(other))
            return;
        foreach (var npc in Npcs)
        {
            npc.isRagdolled = false;
            npc.Entity.Shown = true;
        }
    }
}
