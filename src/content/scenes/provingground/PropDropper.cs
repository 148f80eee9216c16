using Bayside.Content.Props;

namespace Bayside.Content.Scenes;

/// <summary>Lets one of each loose prop fall from its entity, and clears away the oldest when the pile grows.</summary>
public sealed class PropDropper : Component
{
    public const string Caption = "Drop props";

    private const int MostProps = 16;
    private const float RingRadius = 0.85f;

    private readonly Queue<Entity> dropped = [];

    public void Drop()
    {
        float yaw = World.Random.Range(0f, 360f);
        foreach (var template in LooseProps.All)
        {
            yaw += 360f / LooseProps.All.Count;
            var place = Transform.Position + Quaternion.Yaw(yaw) * new Vector3(0, World.Random.Next(), RingRadius);
            dropped.Enqueue(World.Spawn(template, place, Quaternion.Euler(World.Random.InsideSphere() * 25)));
            if (dropped.Count > MostProps)
                dropped.Dequeue().Destroy();
        }
    }
}
