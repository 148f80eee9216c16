using Bayside.Content.Kit;

namespace Bayside.Content.People;

/// <summary>
/// A person's facets at rest, each with what colours it. What the skin and the clothes colour is modelled in white, so
/// that a material can tint it.
/// </summary>
internal sealed class Cut
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    private Cut(Facet[] facets, Source[] sources)
    {
        Facets = facets;
        Sources = sources;
    }

    public Facet[] Facets { get; }
    public Source[] Sources { get; }

    /// <param name="tinted">What is to be tinted; the rest keeps the look's own colours.</param>
    public static Cut Of(Look look, Frame frame, Detail detail, params Source[] tinted)
    {
        var white = Tinted(look, tinted, Color.White);
        Facet[] facets = [.. Person.Facets(white, frame, detail)];
        var sources = new Source[facets.Length];
        foreach (var source in tinted)
        {
            // The same look with one colour changed is modelled facet for facet in the same order.
            var changed = Person.Facets(Tinted(white, [source], Grey), frame, detail);
            if (changed.Count != facets.Length)
                throw new InvalidOperationException($"{look.Name} is not modelled the same way in every colour.");
            for (int i = 0; i < facets.Length; i++)
            {
                if (sources[i] == Source.Own && changed[i].Paint.Color != facets[i].Paint.Color)
                    sources[i] = source;
            }
        }
        return new(facets, sources);
    }

    /// <summary>The facets from one source, and of the parts of the body that a test picks by their strongest bone.</summary>
    public IEnumerable<Facet> From(Source source, Func<HumanBone, Vector3, bool>? isPart = null) =>
        Facets.Where(
            (facet, i) => Sources[i] == source && (isPart is null || isPart(StrongestBone(facet), Middle(facet)))
        );

    public static HumanBone StrongestBone(Facet facet)
    {
        Span<float> shares = stackalloc float[Avatar.BoneCount];
        foreach (var corner in facet.Corners)
        {
            var (b0, b1, b2, b3, w) = corner.Binding.Weights;
            shares[b0] += w.X;
            shares[b1] += w.Y;
            shares[b2] += w.Z;
            shares[b3] += w.W;
        }
        int strongest = 0;
        for (int bone = 1; bone < shares.Length; bone++)
        {
            if (shares[bone] > shares[strongest])
                strongest = bone;
        }
        return (HumanBone)strongest;
    }

    public static Vector3 Middle(Facet facet) =>
        facet.Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / facet.Corners.Length;

    /// <summary>Made portlier by a share of the girth blend shape, for good.</summary>
    public static Facet Swollen(Facet facet, Avatar avatar, float share) =>
        facet with
        {
            Corners = Array.ConvertAll(facet.Corners, corner =>
                corner.Moved(Girth.At(corner.Position, corner.Binding.Weights, avatar) * share)
            ),
        };

    /// <summary>Moved out along its normals, to be worn over what lies beneath it.</summary>
    public static Facet Inflated(Facet facet, float metres) =>
        facet with
        {
            Corners = Array.ConvertAll(facet.Corners, corner => corner.Moved(corner.Normal * metres)),
        };

    private static Look Tinted(Look look, Source[] sources, Color color) =>
        look with
        {
            Skin = sources.Contains(Source.Skin) ? color : look.Skin,
            Top = sources.Contains(Source.Top) ? look.Top with { Color = color, Second = null } : look.Top,
            Bottom = sources.Contains(Source.Bottom) ? look.Bottom with { Color = color } : look.Bottom,
            Shoes = sources.Contains(Source.Shoes) ? look.Shoes with { Color = color } : look.Shoes,
        };
}
