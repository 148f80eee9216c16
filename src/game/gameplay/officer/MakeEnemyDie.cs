/// <summary>A zone that notes whether the player has passed through it.</summary>
public sealed class MakeEnemyDie : Component, IZoneListener
{
    public Entity? Ragdoll;
    public Entity? parentobject;
    public bool once;

    public void OnZoneEnter(Collider other)
    {
        if (other.Entity.Tag == Tags.Player)
            once = true;
    }
}
