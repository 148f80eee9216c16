/*
 * Lays tyre marks as strips of quads in fixed arrays used as a ring. A caller keeps one index per
 * strip, passes it to AddSkidMark and stores what comes back; each new section is joined to the
 * one at that index by a quad. Marks only change the arrays, and OnLateFrame sends them to the
 * mesh once per frame, however many were added.
 */
namespace Rolvex;

/// <summary>A motorbike's tyre marks: one mesh of strips, in which the newest quad takes the place of the oldest.</summary>
public sealed class SkidmarkController : Component
{
    /// <summary>Passed as the last index, it starts a new strip.</summary>
    public const int NoMark = -1;

    /// <summary>
    /// Each slot owns four vertices and six indices, 8192 and 12288 in all.
    /// </summary>
    public const int MaxSkidMarks = 2048;

    private const float contact_Offset = 0.02f;
    private const float MinDistance = 0.25f;
    private const float MinDistanceSquare = MinDistance * MinDistance;
    /// <summary>
    /// Ten times the squared minimum, 0.625, so a strip breaks at a gap of about 0.79.
    /// </summary>
    private const float LongestGapSquare = 10 * MinDistanceSquare;
    private const float MaxOpacity = 1;

    public required Material SkidmarkMaterial;
    public float SkidmarkWidth = 0.5f;

    private readonly SkidMarkSection[] skidmarks = new SkidMarkSection[MaxSkidMarks];
    private readonly Vertex[] vertices = new Vertex[MaxSkidMarks * 4];
    private readonly int[] triangles = new int[MaxSkidMarks * 6];
    private readonly Mesh marksMesh = new("Skid marks");
    private int markIndex;
    /// <summary>
    /// One past the highest slot that has held a quad. It only grows, so once the ring has wrapped
    /// the old slots go on being drawn.
    /// </summary>
    private int slotsDrawn;
    private bool meshUpdated;

    /// <inheritdoc cref="AddSkidMark(Vector3, Vector3, Color32, int)"/>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float opacity, int lastIndex) =>
        opacity < 0
            ? NoMark
            : AddSkidMark(pos, normal, new Color32(0, 0, 0, (byte)(MathF.Min(opacity, MaxOpacity) * 255)), lastIndex);

    /// <returns>What to pass as <paramref name="lastIndex"/> next time, for the strip to go on.</returns>
    public int AddSkidMark(Vector3 pos, Vector3 normal, Color32 colour, int lastIndex)
    {
        // Opacity below 1/255 is cut to an alpha of 0 as well, and ends the strip.
        if (colour.A == 0)
            return NoMark;

        pos += normal * contact_Offset;
        var travel = lastIndex == NoMark ? default : pos - skidmarks[lastIndex].Pos;
        // Returning the old index keeps the strip open without using a slot, so a wheel that
        // barely moves does not fill the ring.
        if (lastIndex != NoMark && travel.LengthSquared() < MinDistanceSquare)
            return lastIndex;
        if (travel.LengthSquared() > LongestGapSquare)
            lastIndex = NoMark;

        int slot = markIndex;
        markIndex = (markIndex + 1) % MaxSkidMarks;
        // Across the travel and along the ground, half the width to each side.
        var toLeft = Vector3.Cross(travel, normal).Normalized * (SkidmarkWidth / 2);
        var section = skidmarks[slot] = new(pos, normal, pos + toLeft, pos - toLeft, colour, lastIndex);
        if (lastIndex != NoMark)
        {
            ref var last = ref skidmarks[lastIndex];
            // A strip's first section has no earlier point to take its direction from, so it
            // borrows the edges of the second. The write goes through the ref into the array.
            if (last.LastIndex == NoMark)
                last = last with { Posl = section.Posl, Posr = section.Posr };
            WriteQuad(slot, last, section);
        }
        return slot;
    }

    /// <summary>
    /// The vertices are world positions, so the entity must sit unturned at the origin.
    /// </summary>
    protected override void OnWake() => Transform.SetPose(Vector3.Zero, Quaternion.Identity);

    protected override void OnStart()
    {
        // Filling it whole once gives the mesh all the room that it will ever need.
        marksMesh.Fill(vertices, triangles);
        // Makes the next late frame cut the full fill back to the slots in use.
        meshUpdated = true;
        Entity.Add(new MeshRenderer(marksMesh, SkidmarkMaterial) { CastsShadows = false, ReceivesShadows = false });
    }

    protected override void OnLateFrame()
    {
        if (meshUpdated)
            marksMesh.Fill(vertices.AsSpan(0, slotsDrawn * 4), triangles.AsSpan(0, slotsDrawn * 6));
        meshUpdated = false;
    }

    private void WriteQuad(int slot, in SkidMarkSection from, in SkidMarkSection to)
    {
        int first = slot * 4;
        vertices[first] = new(from.Posl, from.Normal, new(0, 0), from.Colour);
        vertices[first + 1] = new(from.Posr, from.Normal, new(1, 0), from.Colour);
        vertices[first + 2] = new(to.Posl, to.Normal, new(0, 1), to.Colour);
        vertices[first + 3] = new(to.Posr, to.Normal, new(1, 1), to.Colour);
        // Two triangles that share the diagonal between the second and third corners: slot 2
        // starts at vertex 8, giving 8, 10, 9 and 10, 11, 9, written from index 12.
        ReadOnlySpan<int> corners = [first, first + 2, first + 1, first + 2, first + 3, first + 1];
        corners.CopyTo(triangles.AsSpan(slot * 6));
        slotsDrawn = Math.Max(slotsDrawn, slot + 1);
        meshUpdated = true;
    }

    private readonly record struct SkidMarkSection(
        Vector3 Pos,
        Vector3 Normal,
        Vector3 Posl,
        Vector3 Posr,
        Color32 Colour,
        int LastIndex
    );
}
