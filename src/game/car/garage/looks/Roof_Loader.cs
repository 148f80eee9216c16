namespace Brenlow;

/// <summary>The roofs that a car can wear, one at a time.</summary>
public sealed class Roof_Loader : VariantLoader
{
    public Entity[] roofs = [];

    protected override string Part => "Roof";
    protected override int Count => roofs.Length;

    protected override void Show(int id) => ShowOnly(roofs, id);
}
