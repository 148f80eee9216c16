namespace Bayside.Content.Kit;

public static class Barriers
{
    /// <summary>
    /// An unseen wall along the ground from one point to another, so many metres high, that keeps everyone in. Its face
    /// stands on the line, and it reaches a metre below the ground.
    /// </summary>
    public static Entity AddBarrier(this Scene scene, Vector3 from, Vector3 to, float height)
    {
        var barrier = scene.Add("Barrier", (from + to) / 2, Quaternion.LookAlong(to - from));
        barrier.Layer = Layers.Barrier;
        barrier.Add(
            new BoxCollider
            {
                Center = new(0, height / 2 - 1, 0),
                Size = new(0.6f, height, Vector3.Distance(from, to) + 0.6f),
            }
        );
        return barrier;
    }
}
