/// <summary>Marks the street's props; it has no behaviour of its own.</summary>
public sealed class PropsVisibility : Component { }
