using System.Collections.Concurrent;

namespace Bayside.Content.People;

/// <summary>Makes the model of a person from their <see cref="Look"/>.</summary>
public static class Person
{
    /// <summary>Metres from the camera at which the cheap mesh takes over.</summary>
    internal const float FarDistance = 11;

    /// <summary>Makes a person seven heads tall.</summary>
    internal const float HeadScale = 1.06f;

    /// <summary>About which the head is enlarged.</summary>
    internal static readonly Vector3 HeadMiddle = new(0, 1.67f, 0);

    private static readonly Material ShadowSpot = Projector.Spot(Color.Black.WithAlpha(0.3f));
    private static readonly ConcurrentDictionary<Look, Lazy<Model>> Models = [];

    /// <summary>
    /// An entity that stands for the ground between the feet, with a <see cref="Skeleton"/> at rest and a
    /// <see cref="SkinnedRenderer"/> with a material of its own. Looks that differ only in height or girth share meshes.
    /// </summary>
    public static Entity Build(Look look)
    {
        var model = ModelOf(look);
        var entity = new Entity(look.Name);
        entity.Transform.LocalScale = new(look.Height / Look.StandardHeight);
        var skeleton = Skeleton.AddTo(entity, model.Avatar);
        var material = new Material("Person") { Texture = look.IsOfficer ? PolicePanel.Texture : null };
        var renderer = entity.Add(
            new SkinnedRenderer(model.Near, material)
            {
                Bones = skeleton.Bones,
                InverseBindPoses = model.BindPose.Inverses,
                FarMesh = model.Far,
                FarDistance = FarDistance,
            }
        );
        renderer.BlendWeights[0] = look.Girth;
        return entity;
    }

    /// <summary>Makes the models of those looks side by side on several threads, so that building them is quick.</summary>
    public static void Prepare(IEnumerable<Look> looks) =>
        Parallel.ForEach(looks.Select(Shared).Distinct(), look => ModelOf(look));

    private static Look Shared(Look look) => look with { Height = Look.StandardHeight, Girth = 0 };

    private static Model ModelOf(Look look) => Models.GetOrAdd(Shared(look), key => new(() => Make(key))).Value;

    /// <summary>The soft patch that keeps someone on the ground where the sun casts no shadow.</summary>
    public static Projector Shadow() => new(ShadowSpot) { Size = new(0.9f) };

    private static Model Make(Look look)
    {
        var frame = new Frame(look.Figure, look.Physique);
        var bindPose = new BindPose(frame.Avatar);
        return new(frame.Avatar, bindPose, Bake(look.IsOfficer ? Detail.Close : Detail.Near), Bake(Detail.Far));

        Mesh Bake(Detail detail) =>
            SkinBaker.Bake($"{look.Name} ({detail})", Facets(look, frame, detail), frame.Avatar, bindPose);
    }

    /// <summary>Everything that a person is made of, at rest and at standard height, for a model cut into parts.</summary>
    internal static IReadOnlyList<Facet> Facets(Look look, Frame frame, Detail detail)
    {
        var sitter = new Sitter(look, frame, detail, new SkinBuilder());
        ModelBody(sitter);
        sitter.Skin.Enlarged(HeadScale, about: HeadMiddle, () => ModelHead(sitter));
        return sitter.Skin.Facets;
    }

    private static void ModelBody(Sitter sitter)
    {
        var trunk = new Trunk(sitter);
        trunk.Model();
        var arms = new Arms(sitter);
        arms.Model(trunk.Armhole);
        new Hands(sitter).Model(arms.Cuff);
        new Legs(sitter).Model(trunk);
        // Facets that catch the light one by one share no vertices, which a crowd cannot afford.
        sitter.Skin.EndSurface(faceting: sitter.Detail == Detail.Close ? 0.35f : 0);
        new Feet(sitter).Model();
        new Tailoring(sitter, trunk).Model();
        if (sitter.Look.IsOfficer)
            new PoliceKit(sitter, trunk).Model(arms.Outside);
        new GangKit(sitter, trunk).Model();
        sitter.Skin.EndSurface();
    }

    private static void ModelHead(Sitter sitter)
    {
        var skull = new Skull(sitter).Model();
        new Face(sitter, skull).Model();
        new Haircut(sitter, skull).Model();
        new Headwear(sitter, skull).Model();
        new FaceMask(sitter).Model();
    }

    private sealed record Model(Avatar Avatar, BindPose BindPose, Mesh Near, Mesh Far);
}
