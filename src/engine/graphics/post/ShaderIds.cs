namespace Bayside.Engine.Graphics.Post;

/// <summary>
/// Numbers for the names of shader properties and temporaries, given out once each, so that a frame compares
/// numbers and not strings. The same name always has the same number.
/// </summary>
public static class ShaderIds
{
    private static readonly Dictionary<string, int> ids = [];
    private static readonly List<string> names = [];
    private static readonly Lock guard = new();

    public static int PropertyToID(string name)
    {
        lock (guard)
        {
            if (!ids.TryGetValue(name, out int id))
            {
                ids[name] = id = names.Count;
                names.Add(name);
            }
            return id;
        }
    }

    public static string NameOf(int id)
    {
        lock (guard)
            return names[id];
    }
}
