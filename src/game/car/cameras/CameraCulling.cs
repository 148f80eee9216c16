/*
 * Writes the far clip and the layers' cull distances to its entity's camera once, at the start;
 * later changes to the fields do nothing.
 */
namespace Brenlow;

/// <summary>Sets how many metres a camera sees, with shorter distances for three layers.</summary>
public sealed class CameraCulling : Component
{
    public float defaultDistance = 1000;
    public int LayerID1;
    public float LayerDistance1 = 300;
    public int LayerID2;
    public float LayerDistance2 = 300;
    public int LayerID3;
    public float LayerDistance3 = 300;

    protected override void OnStart()
    {
        var camera = Entity.Get<Camera>();
        camera.FarClip = defaultDistance;
        Array.Fill(camera.CullDistances, defaultDistance);
        // These overwrite the fill, so they follow it. Where IDs coincide, the last wins.
        camera.CullDistances[LayerID1] = LayerDistance1;
        camera.CullDistances[LayerID2] = LayerDistance2;
        camera.CullDistances[LayerID3] = LayerDistance3;
    }
}
