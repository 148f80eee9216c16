/*
 * Gives a derived class named actions and lets receivers hear them through one interface. Bind
 * hooks an action's three events to a single local function, which reads the shared receiver list
 * only when an event fires, so receivers can be added before or after binding.
 */
namespace Bayside.Game;

/// <summary>One action map, with receivers that hear of every action's start, change and end.</summary>
public abstract class ActionMapView<TReceiver>(ActionMap map)
    where TReceiver : class
{
    private readonly List<TReceiver> receivers = [];

    public bool enabled => map.IsEnabled;

    public static implicit operator ActionMap(ActionMapView<TReceiver> view) => view.Get();

    public ActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TReceiver instance)
    {
        // A receiver added twice is still told only once per event.
        if (!receivers.Contains(instance))
            receivers.Add(instance);
    }

    public void RemoveCallbacks(TReceiver instance) => receivers.Remove(instance);

    public void SetCallbacks(TReceiver instance)
    {
        receivers.Clear();
        receivers.Add(instance);
    }

    /// <summary>Finds an action, and passes its events on to the receivers.</summary>
    protected InputAction Bind(string name, Action<TReceiver, InputAction> tell)
    {
        var action = map[name];
        action.Started += TellAll;
        action.Performed += TellAll;
        action.Canceled += TellAll;
        return action;

        void TellAll(InputAction context)
        {
            // Counting by index lets a receiver change the list while being told; a foreach would
            // throw.
            for (int i = 0; i < receivers.Count; i++)
                tell(receivers[i], context);
        }
    }
}
