namespace Kv_CombatSystem;

/// <summary>A mesh of an enemy, with how it looks as a rule and while he is the officer's target.</summary>
public sealed record MeshData(MeshRenderer mesh, Material[] originalMaterials, Material[] highlightedMaterials);
