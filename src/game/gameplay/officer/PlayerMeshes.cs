/// <summary>Shows and hides the officer's body.</summary>
public sealed class PlayerMeshes : Component
{
    public Entity[] BodyMesh = [];

    public void EnableMeshes() => Show(true);

    public void DisableMeshes() => Show(false);

    /// <summary>
    /// Sets the state outright rather than flipping it, so repeating a call is harmless; an empty
    /// list does nothing.
    /// </summary>
    private void Show(bool shown)
    {
        foreach (var mesh in BodyMesh)
            mesh.Shown = shown;
    }
}
