namespace Bayside.Content.Vehicles;

/// <summary>How much a facet matters.</summary>
internal enum FacetKind
{
    /// <summary>Would leave a hole if it were left out.</summary>
    Panel,

    /// <summary>Lies on a panel.</summary>
    Coat,

    /// <summary>Is too small to be missed from afar.</summary>
    Trim,
}
