/// <summary>The materials of the giant's variants, and his two heads.</summary>
public sealed class GiantMan_AssetsList : Component
{
    /// <summary>Two skins, for the head, arms and torso.</summary>
    public required Material[] BodyMaterials;

    /// <summary>Four, shared by the trousers and the sneakers.</summary>
    public required Material[] LowerBodyMaterials;

    /// <summary>Four.</summary>
    public required Material[] TshirtMaterials;

    /// <summary>Four.</summary>
    public required Material[] TankTopMaterials;

    /// <summary>Two skins, for bare legs and feet.</summary>
    public required Material[] LegsMaterials;

    /// <summary>Two, of which one is shown.</summary>
    public required Transform[] HeadTypes;
}
