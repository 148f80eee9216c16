namespace Kv_CombatSystem;

/// <summary>Runs one state at a time for an owner.</summary>
public sealed class StateMachine<T>(T owner)
{
    public State<T>? CurrentState { get; private set; }

    public void ChangeState(State<T> newState)
    {
        CurrentState?.Exit();
        CurrentState = newState;
        newState.Enter(owner);
    }

    public void Execute() => CurrentState?.Execute();
}
