/// <summary>Marks an object that a death's notification is bound to in the scene.</summary>
public sealed class CallOnDeath : Component { }
