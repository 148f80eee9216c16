using Bayside.Content.Kit;
using static BigGuy_CharCustomize;

namespace Bayside.Content.People;

/// <summary>How the big man is dressed.</summary>
public readonly record struct BigGuyChoice(BodyType Body, ShirtType Shirt, ShortsType Shorts);

/// <summary>
/// The big man: broad, heavy, close-cropped, in shorts and perhaps a shirt. His body's blend shapes open his mouth,
/// shut either eye, and put on weight for the second build.
/// </summary>
public static class BigGuy
{
    /// <summary>Metres beyond the skin at which the shirt is worn.</summary>
    private const float Ease = 0.007f;

    /// <summary>The share of the girth blend shape that he has for good, in either build.</summary>
    private const float Bulk = 0.6f;

    public static Look Look { get; } =
        new()
        {
            Name = "Big man",
            Physique = Physique.Burly,
            Height = 1.96f,
            Skin = Colouring.TanSkin,
            Hair = new(HairStyle.Cropped, Colouring.BlackHair),
            FacialHair = FacialHair.Stubble,
            Top = new(TopStyle.TShirt, Palette.White, Sleeves.None),
            Bottom = new(BottomStyle.Shorts, Palette.White),
            Shoes = new(ShoeStyle.Trainers, Color.Hex(0xe8e4dc)),
        };

    public static IReadOnlyList<BigGuyChoice> Variants { get; } =
    [
        .. from body in Enum.GetValues<BodyType>()
        from shirt in Enum.GetValues<ShirtType>()
        from shorts in Enum.GetValues<ShortsType>()
        select new BigGuyChoice(body, shirt, shorts),
    ];

    private static readonly Lazy<Meshes> Made = new(Make);

    /// <summary>
    /// An entity that stands for the ground between his feet, with a <see cref="Skeleton"/> at rest, the parts that
    /// <see cref="BigGuy_AssetsList"/> names, and his dressing, which is applied when he wakes.
    /// </summary>
    public static Entity Build(BigGuyChoice choice)
    {
        var made = Made.Value;
        var entity = new Entity(Look.Name);
        entity.Transform.LocalScale = new(Look.Height / Look.StandardHeight);
        var skeleton = Skeleton.AddTo(entity, made.Frame.Avatar);
        Material[] skins = [Skin("V1", Colouring.TanSkin), Skin("V2", Colouring.DarkSkin)];
        Material[] clothes = [Cloth("V1", Color.Hex(0x56613f)), Cloth("V2", Color.Hex(0xc0392b))];
        var body = AddPart(entity, "Body", made.Body, [skins[0], clothes[0], new Material("Big man")]);
        var shirt = AddPart(entity, "Shirt", made.Shirt, [clothes[0]]);
        entity.Add(
            new BigGuy_AssetsList
            {
                BodyObject = body,
                ShirtObject = shirt,
                SkinMaterials = skins,
                ClothesMaterials = clothes,
            }
        );
        entity.Add(
            new BigGuy_CharCustomize
            {
                bodyType = choice.Body,
                shirtType = choice.Shirt,
                shortsType = choice.Shorts,
            }
        );
        return entity;

        Entity AddPart(Entity root, string name, (Mesh Near, Mesh Far) mesh, Material[] materials)
        {
            var part = root.AddChild(name);
            part.Add(
                new SkinnedRenderer(mesh.Near, materials)
                {
                    Bones = skeleton.Bones,
                    InverseBindPoses = made.BindPose.Inverses,
                    FarMesh = mesh.Far,
                    FarDistance = Person.FarDistance,
                }
            );
            return part;
        }
    }

    public static Template Template(BigGuyChoice choice) => () => Build(choice);

    /// <summary>Places a big man dressed as chosen where it stands, before its first frame.</summary>
    public static Entity Spawner(BigGuyChoice choice)
    {
        var spawner = new Entity("Big man spawner");
        spawner.Add(
            new BigGuy_Char_Instantiate
            {
                prefabObject = Template(default),
                bodyType = (BigGuy_Char_Instantiate.BodyType)choice.Body,
                shirtType = (BigGuy_Char_Instantiate.ShirtType)choice.Shirt,
                shortsType = (BigGuy_Char_Instantiate.ShortsType)choice.Shorts,
            }
        );
        return spawner;
    }

    /// <inheritdoc cref="People.Ragdoll.Build(Look)"/>
    /// <remarks>The limbs are sized for a girth of at most 1, which the second build stands for.</remarks>
    public static Entity Ragdoll(BigGuyChoice choice) =>
        People.Ragdoll.Build(Build(choice), Look with { Girth = choice.Body == BodyType.V2 ? 1 : Bulk });

    private static Material Skin(string variant, Color color) => new($"Big man skin {variant}") { Color = color };

    private static Material Cloth(string variant, Color color) => new($"Big man clothes {variant}") { Color = color };

    private static Meshes Make()
    {
        var frame = new Frame(Look.Figure, Look.Physique);
        var bindPose = new BindPose(frame.Avatar);
        Shape[] shapes =
        [
            .. FaceShapes.All(frame.Avatar),
            new("Second build", (point, weights) => Girth.At(point, weights, frame.Avatar)),
        ];
        var (near, far) = (Bake(Detail.Near), Bake(Detail.Far));
        return new(frame, bindPose, (near.Body, far.Body), (near.Shirt, far.Shirt));

        (Mesh Body, Mesh Shirt) Bake(Detail detail)
        {
            var bare = Cut.Of(Look, frame, detail, Source.Skin, Source.Top, Source.Bottom);
            IEnumerable<Facet> Of(Cut cut, Source source, float ease = 0) =>
                cut.From(source).Select(facet => Cut.Inflated(Cut.Swollen(facet, frame.Avatar, Bulk), ease));
            var shirt = Cut.Of(
                Look with
                {
                    Top = Look.Top with { Sleeves = Sleeves.Short },
                },
                frame,
                detail,
                Source.Top
            );

            // The bare torso is the vest's shape, in the skin's colour.
            IReadOnlyList<Facet>[] body =
            [
                [.. Of(bare, Source.Skin), .. Of(bare, Source.Top)],
                [.. Of(bare, Source.Bottom)],
                [.. Of(bare, Source.Own)],
            ];
            IReadOnlyList<Facet>[] cloth =
            [
                [.. Of(shirt, Source.Top, Ease)],
            ];
            string name = $"{Look.Name} ({detail})";
            return (
                PartBaker.Bake(name, body, bindPose, shapes),
                PartBaker.Bake($"{name} shirt", cloth, bindPose, shapes)
            );
        }
    }

    private sealed record Meshes(
        Frame Frame,
        BindPose BindPose,
        (Mesh Near, Mesh Far) Body,
        (Mesh Near, Mesh Far) Shirt
    );
}
