namespace Kv_ThirdPerson;

public enum ModifierType
{
    Constant = 0,
    Curve = 1,
}

/// <summary>A factor that is either constant or follows a curve over a clip's normalised time.</summary>
public sealed class ValueModifier
{
    public ModifierType currentModifierType = ModifierType.Constant;
    public float constant = 1;
    public Curve curve = Curve.Linear((0, 1), (1, 1));

    public float GetValue(float t) =>
        currentModifierType switch
        {
            ModifierType.Constant => constant,
            ModifierType.Curve => curve.Evaluate(t),
            _ => 1,
        };
}
