/// <summary>Marks the street's pads; it has no behaviour of its own.</summary>
public sealed class PADManager : Component { }
