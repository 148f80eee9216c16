using System.Reflection;

namespace Kv_ThirdPerson;

/// <summary>A call that a clip makes: to a public method that takes the character's entity and then the parameters.</summary>
public sealed partial class AnimationEventData
{
    /// <summary>0 to 1. It means nothing for an event at the clip's end.</summary>
    public float normalizedTime;

    /// <summary>Without one the event never fires. The method is sought on it unless a handler class is used.</summary>
    public object? targetObject;

    public string? methodName;
    public List<ParameterData> parameters = [];

    /// <summary>Calls the method on <see cref="targetObject"/> in place of a fresh instance of the handler class.</summary>
    public bool isGameObject;

    /// <summary>The name of a handler class that is registered with <see cref="TypeCache"/>, or empty for none.</summary>
    public string? targetName;

    public object?[] parametersList => [.. parameters.Select(parameter => parameter.GetValue())];

    private bool HasTarget =>
        targetObject switch
        {
            Entity entity => entity.Exists(),
            Component component => component.Exists(),
            Transform transform => transform.Exists(),
            _ => targetObject is not null,
        };

    /// <summary>Fires the event for a character. A failure is logged, and goes no further.</summary>
    public void InvokeCustomAnimationEvent(Entity g)
    {
        if (!HasTarget || string.IsNullOrEmpty(methodName))
            return;
        var log = g.World.Log;
        try
        {
            var type = string.IsNullOrEmpty(targetName) ? null : AnimGraphClipInfo.FindTypeByName(targetName, log);
            object target = type is null || isGameObject ? targetObject! : CreateHandler(type);
            if (target.GetType().GetMethod(methodName) is { } method)
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [g, .. parametersList], null);
            else
                log.Info("Method not found.");
        }
        catch (Exception exception)
        {
            log.Failure($"The clip event '{methodName}' of '{g}'", exception);
        }
    }

    // A component made this way belongs to no world: it has to work through the character that it is given.
    private static object CreateHandler(Type type)
    {
        object handler = Activator.CreateInstance(type)!;
        if (handler is Component component)
            new Entity(type.Name).Add(component).Entity.Destroy();
        return handler;
    }
}
