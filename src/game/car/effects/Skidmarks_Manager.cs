/*
 * Joins the marks of sliding wheels into one mesh of dark quads. AddSkidMark writes each mark into
 * a ring of slots, linked by index to the one before it, and OnLateFrame rebuilds the mesh in
 * frames where marks were added. OnWake must come first, as it makes the ring.
 */
using System.Runtime.InteropServices;

namespace Brenlow;

/// <summary>Keeps the latest skid marks of every car in a scene, in the mesh of its entity's renderer.</summary>
public sealed class Skidmarks_Manager : Component
{
    public const int NoMark = -1;

    private static readonly int[] CornerOrder = [0, 2, 1, 2, 3, 1];

    /// <summary>
    /// Sizes the ring in OnWake and picks slots after that, so it must not change once awake.
    /// </summary>
    public int maxMarks = 1024;

    /// <summary>Metres.</summary>
    public float markWidth = 0.275f;

    /// <summary>Metres.</summary>
    public float groundOffset = 0.02f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private MarkSection[] skidmarks = [];
    private Mesh mesh = null!;
    /// <summary>
    /// Also the next mark's index, which runs on past the ring's end: with 1024 slots, mark 1030
    /// goes in slot 6.
    /// </summary>
    private int numMarks;
    private bool updated;

    /// <summary>Carries a trail on from an earlier mark, or starts one from <see cref="NoMark"/>.</summary>
    /// <returns>The new mark, to carry on from.</returns>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        if (intensity < 0)
            return NoMark;
        ref var section = ref skidmarks[numMarks % maxMarks];
        section = new(pos + normal * groundOffset, normal, MathF.Min(intensity, 1), lastIndex);
        if (lastIndex != NoMark)
        {
            ref var previous = ref skidmarks[lastIndex % maxMarks];
            section.ToLeftEdge = Vector3.Cross(section.Pos - previous.Pos, normal).Normalized * (markWidth / 2);
            // A trail's first mark has no direction until the second gives it one; without this it
            // would have no width.
            if (previous.LastIndex == NoMark)
                previous.ToLeftEdge = section.ToLeftEdge;
        }
        updated = true;
        return numMarks++;
    }

    protected override void OnWake()
    {
        skidmarks = new MarkSection[maxMarks];
        mesh = Entity.Get<MeshRenderer>().Mesh;
    }

    /// <summary>
    /// Vertices hold world positions, so an offset here would shift the marks.
    /// </summary>
    protected override void OnStart() => Transform.Position = Vector3.Zero;

    protected override void OnLateFrame()
    {
        if (!updated)
            return;
        updated = false;
        vertices.Clear();
        indices.Clear();
        foreach (ref readonly var section in skidmarks.AsSpan(0, Math.Min(numMarks, maxMarks)))
        {
            // Skips links whose target may be overwritten: after 1030 marks in 1024 slots, those
            // to mark 6 or earlier.
            if (section.LastIndex == NoMark || section.LastIndex <= numMarks - maxMarks)
                continue;
            // Must precede the edges, while the vertex count is still the quad's first corner.
            foreach (int corner in CornerOrder)
                indices.Add(vertices.Count + corner);
            AddEdge(skidmarks[section.LastIndex % maxMarks], 0);
            AddEdge(section, 1);
        }
        mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    private void AddEdge(in MarkSection section, float along)
    {
        Color32 color = Color.Black.WithAlpha(section.Intensity);
        vertices.Add(new(section.Pos + section.ToLeftEdge, section.Normal, new(0, along), color));
        vertices.Add(new(section.Pos - section.ToLeftEdge, section.Normal, new(1, along), color));
    }

    private record struct MarkSection(Vector3 Pos, Vector3 Normal, float Intensity, int LastIndex)
    {
        public Vector3 ToLeftEdge { get; set; }
    }
}
