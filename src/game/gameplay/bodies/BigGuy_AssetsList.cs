/// <summary>The big man's two dressable parts and the materials of his variants.</summary>
public sealed class BigGuy_AssetsList : Component
{
    /// <summary>Carries the body's skinned renderer: skin in its first section, shorts in its second.</summary>
    public required Entity BodyObject;

    public required Entity ShirtObject;

    /// <summary>One for each body type.</summary>
    public required Material[] SkinMaterials;

    /// <summary>Shared by the shirt and the shorts: the choice of either indexes it.</summary>
    public required Material[] ClothesMaterials;
}
