namespace Brenlow;

/// <summary>The colour of a car's underglow, thrown on the ground by the projector beside it.</summary>
public sealed class Neon_Loader : VariantLoader
{
    public Color[] neons = [];

    protected override string Part => "Neon";
    protected override int Count => neons.Length;

    protected override void Show(int id)
    {
        if (Entity.Find<Projector>() is { } glow)
            glow.Material.Color = neons[id];
    }
}
