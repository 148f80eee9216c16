/// <summary>A list of a level's objects, kept for the scene's own bookkeeping.</summary>
public sealed class Level
{
    public Entity[] AllObjects = [];
}
