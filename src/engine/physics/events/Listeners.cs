namespace Bayside.Engine.Physics;

/// <summary>The components of one kind that hear about a collider: those on its entity and on its body's.</summary>
internal static class Listeners<TListener>
    where TListener : class
{
    public static bool Exist(Collider collider) =>
        collider.Entity.Find<TListener>() is not null || collider.Body?.Entity.Find<TListener>() is not null;

    public static void Tell<TNews>(Collider collider, TNews news, Action<TListener, TNews> tell, Log log)
    {
        var bodyEntity = collider.Body?.Entity;
        Tell(collider.Entity, news, tell, log);
        if (bodyEntity is not null && bodyEntity != collider.Entity)
            Tell(bodyEntity, news, tell, log);
    }

    // By index, as a listener may add components.
    private static void Tell<TNews>(Entity entity, TNews news, Action<TListener, TNews> tell, Log log)
    {
        for (int i = 0; i < entity.Components.Length && entity.IsActive; i++)
        {
            var component = entity.Components[i];
            if (component is not TListener listener || component.IsDestroyed)
                continue;
            try
            {
                tell(listener, news);
            }
            catch (Exception exception)
            {
                log.Failure(component, exception);
            }
        }
    }
}
