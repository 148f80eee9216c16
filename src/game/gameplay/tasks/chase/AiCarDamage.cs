/// <summary>Marks a car of the street that takes damage; it has no behaviour of its own.</summary>
public sealed class AiCarDamage : Component { }
