namespace Brenlow;

/// <summary>The spoilers that a car can wear, one at a time.</summary>
public sealed class Spoiler_Loader : VariantLoader
{
    public Entity[] spoilers = [];

    protected override string Part => "Spoiler";
    protected override int Count => spoilers.Length;

    protected override void Show(int id) => ShowOnly(spoilers, id);
}
