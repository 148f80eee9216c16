namespace Kv_ThirdPerson;

/// <summary>The floor under one footstep. Its names are in lower case.</summary>
public sealed class FloorStepData
{
    public readonly string? materialName;
    public readonly string? textureName;
    public readonly string tag;
    public readonly Terrain? terrain;
    public readonly Material? material;
    public readonly MeshRenderer? renderer;
    public readonly FootStepEffects stepEffects;

    public FloorStepData(
        Transform footTransform,
        FootStepEffects stepEffects,
        Transform groundTransform,
        Collider floorCollider,
        bool onlyTakeTag
    )
    {
        tag = floorCollider.Entity.Tag;
        this.stepEffects = stepEffects;
        if (onlyTakeTag)
            return;

        // Terrain first: it is drawn by a renderer too, whose one material covers all of its layers.
        terrain = groundTransform.Entity.Find<Terrain>();
        renderer = groundTransform.Entity.Find<MeshRenderer>();
        if (terrain is not null)
        {
            materialName = textureName = GetTerrainLayerAtPosition(footTransform).ToLowerInvariant();
        }
        else if (renderer?.Materials is [var first, ..])
        {
            material = first;
            materialName = first.Name.ToLowerInvariant();
            textureName = first.Texture?.Name.ToLowerInvariant();
        }
    }

    /// <summary>The texture name of the strongest layer under a foot; empty if the foot is off the ground.</summary>
    public string GetTerrainLayerAtPosition(Transform footTransform)
    {
        var foot = footTransform.Position;
        bool grounded = stepEffects.World.Physics.Raycast(
            foot + Vector3.Up * 0.1f,
            Vector3.Down,
            0.5f,
            stepEffects.GroundLayer,
            out _
        );
        return grounded ? terrain?.LayerAt(foot)?.Texture.Name ?? "" : "";
    }
}
