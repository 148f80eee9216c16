// Knocked-down lampposts.
public sealed partial class GameLevelScript
{
    public const string LamppostTag = "Lamppost";

    /// <summary>Seconds for which the broken lamp lies, and then for which the post stays away after it.</summary>
    private const float LampDownFor = 2.5f;

    /// <summary>What a vehicle does when it runs into a post: leaves a broken lamp there and lets the scene take the post away.</summary>
    public static void KnockDown(Collider post)
    {
        // A vehicle meets a post with several colliders at once, and a post that is down takes no more hits.
        if (
            instance is not { Lampostprefab: { } broken } level
            || post.Entity.Tag != LamppostTag
            || !post.Entity.IsActive
        )
            return;
        // The post is the outermost of the tagged entities: its reach may be a zone of its own below it.
        var whole = post.Entity;
        while (whole.Parent is { Tag: LamppostTag } above)
            whole = above;
        var pose = whole.Transform;
        var lamp = level.World.Spawn(broken, pose.Position, pose.Rotation);
        level.lamppostreactive(whole, lamp);
    }

    /// <summary>Hides a post for a while; its broken lamp lies there for the first half of that, and is then cleared away.</summary>
    public void lamppostreactive(Entity lamppost, Entity brokenlamp) => Run(KnockDown(lamppost, brokenlamp));

    private IEnumerator<Wait> KnockDown(Entity lamppost, Entity brokenlamp)
    {
        lamppost.Shown = false;
        try
        {
            yield return Wait.Seconds(LampDownFor);
            brokenlamp.Destroy();
            yield return Wait.Seconds(LampDownFor);
        }
        finally
        {
            brokenlamp.Destroy();
            if (lamppost.Exists())
                lamppost.Shown = true;
        }
    }
}
