using System.Collections.Concurrent;

namespace Bayside.Content.People;

/// <summary>Makes the model of a person from their <see cref="Look"/>.</summary>
public static class Person
{
    /// <summary>Metres from the camera at which the cheap mesh takes over.</summary>
    private const float FarDistance = 14;

    private static readonly Material ShadowSpot = Projector.Spot(Color.Black.WithAlpha(0.3f));
    private static readonly ConcurrentDictionary<Look, Lazy<Model>> Models = [];

    /// <summary>
    /// An entity that stands for the ground between the feet, with a <see cref="Skeleton"/> at rest and a
    /// <see cref="SkinnedRenderer"/> with a material of its own. Looks that differ only in height or girth share meshes.
    /// </summary>
    public static Entity Build(Look look)
    {
        var model = Models
            .GetOrAdd(look with { Height = Look.StandardHeight, Girth = 0 }, key => new(() => Make(key)))
            .Value;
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

    /// <summary>The soft patch that keeps someone on the ground where the sun casts no shadow.</summary>
    public static Projector Shadow() => new(ShadowSpot) { Size = new(0.9f) };

    private static Model Make(Look look)
    {
        var frame = new Frame(look.Figure, look.Physique);
        var bindPose = new BindPose(frame.Avatar);
        return new(frame.Avatar, bindPose, Sculpt(look.IsOfficer ? Detail.Close : Detail.Near), Sculpt(Detail.Far));

        Mesh Sculpt(Detail detail)
        {
            var skin = new SkinBuilder();
            var sitter = new Sitter(look, frame, detail, skin);
            var trunk = new Trunk(sitter);
            trunk.Model();
            var arm = new Arms(sitter).Model(trunk.Armhole);
            new Legs(sitter).Model(trunk);
            skin.EndSurface(faceting: detail == Detail.Close ? 0.35f : 0);
            new Feet(sitter).Model();
            var skull = new Skull(sitter).Model();
            new Face(sitter, skull).Model();
            new Haircut(sitter, skull).Model();
            new Headwear(sitter, skull).Model();
            new Tailoring(sitter, trunk).Model();
            if (look.IsOfficer)
                new PoliceKit(sitter, trunk).Model(arm);
            return SkinBaker.Bake($"{look.Name} ({detail})", skin.Facets, frame.Avatar, bindPose);
        }
    }

    private sealed record Model(Avatar Avatar, BindPose BindPose, Mesh Near, Mesh Far);
}
