/*
 * Models the giant's parts once, in near and far detail, and puts together entities that share
 * those meshes. Make cuts facets from four differently dressed versions of one figure, fattens
 * them and bakes each named part; the names become the children that Build adds and looks up.
 * Build gives each entity its own skeleton, a component that lists materials and heads, and
 * another that carries the choice. Template and Ragdoll go through Build, while Spawner hands over
 * a template and the choice side by side.
 */
using Bayside.Content.Kit;
using static GiantMan_CharacterCustomize;

namespace Bayside.Content.People;

/// <summary>How the giant is dressed. Of a T-shirt and a tank top, the tank top is worn when both are chosen at once.</summary>
public readonly record struct GiantChoice(
    FaceType Face,
    BodySkin Body,
    LegsSkin Legs,
    TrousersSkin Trousers,
    SneakersSkin Sneakers,
    TankTopSkin TankTop,
    TshirtSkin Tshirt
)
{
    /// <summary>
    /// These defaults of true hold only when the constructor with parameters runs.
    /// default(GiantChoice) skips them and leaves all three flags false, as in the template that
    /// Spawner passes on.
    /// </summary>
    public bool TrousersVisible { get; init; } = true;
    public bool SneakerLeftVisible { get; init; } = true;
    public bool SneakerRightVisible { get; init; } = true;
}

/// <summary>
/// The giant: a head taller than anyone, heavy, in parts that his variants show, hide and paint. Each part's first
/// material is the one that a variant sets.
/// </summary>
public static class Giant
{
    /// <summary>Metres beyond the skin at which a top is worn, and a sneaker over its bare foot.</summary>
    private const float TopEase = 0.008f;

    /// <summary>
    /// The tank top is cut from the same facets as the bare torso, so without this gap the two
    /// surfaces would coincide. It is measured before Build enlarges the whole figure.
    /// </summary>
    private const float TankTopEase = 0.005f;
    private const float ShoeEase = 0.005f;

    /// <summary>The share of the girth blend shape that he has for good.</summary>
    private const float Bulk = 0.45f;

    /// <summary>
    /// Having no sleeves matters: the vest's shape serves both as his bare torso and as the tank
    /// top. The T-shirt needs a cut of its own with short sleeves.
    /// </summary>
    public static Look Look { get; } =
        new()
        {
            Name = "Giant",
            Physique = Physique.Burly,
            Height = 2.3f,
            Skin = Colouring.BrownSkin,
            Hair = new(HairStyle.Bald, Colouring.BlackHair),
            FacialHair = FacialHair.Beard,
            Top = new(TopStyle.TShirt, Palette.White, Sleeves.None),
            Bottom = new(BottomStyle.Trousers, Palette.White),
            Shoes = new(ShoeStyle.Trainers, Palette.White),
        };

    /// <summary>His other head.</summary>
    private static Look Second =>
        Look with
        {
            Hair = new(HairStyle.Mohawk, Colouring.AuburnHair),
            FacialHair = FacialHair.Stubble,
        };

    /// <summary>
    /// Make runs when the first giant is built, and its meshes are then shared by every giant, so a
    /// change to one mesh would show on them all.
    /// </summary>
    private static readonly Lazy<Meshes> Made = new(Make);

    /// <summary>What he wears under his trousers.</summary>
    private static readonly Material Boxers = new("Giant boxers") { Color = Color.Hex(0x30384a) };

    /// <summary>Enough to see each material of each part at least once.</summary>
    public static IReadOnlyList<GiantChoice> Variants { get; } =
    [
        .. Enumerable
            .Range(0, 8)
            .Select(i => new GiantChoice(
                (FaceType)(i % 2),
                (BodySkin)(i / 2 % 2),
                (LegsSkin)(i / 4 % 2),
                (TrousersSkin)(i % 4),
                (SneakersSkin)((i + 1) % 4),
                i % 2 == 0 ? (TankTopSkin)(i / 2 + 1) : TankTopSkin.None,
                i % 2 == 1 ? (TshirtSkin)(i / 2 + 1) : TshirtSkin.None
            )
            {
                // The i = 7 giant has his trousers hidden and the i = 5 giant his left sneaker.
                // Traced at i = 5: face 1, body 0, legs 1, trousers 1, sneakers 2, no tank top,
                // and T-shirt 5 / 2 + 1 = 3.
                TrousersVisible = i != 7,
                SneakerLeftVisible = i != 5,
            }),
    ];

    /// <summary>
    /// An entity that stands for the ground between his feet, with a <see cref="Skeleton"/> at rest, the parts under
    /// "Giant_GRP", and his dressing, which is applied when he wakes.
    /// </summary>
    public static Entity Build(GiantChoice choice)
    {
        var made = Made.Value;
        var entity = new Entity(Look.Name);
        // Scaling the root enlarges skeleton and parts together, so lengths used in Make, such as
        // the eases, grow by the same ratio.
        entity.Transform.LocalScale = new(Look.Height / Look.StandardHeight);
        // All the parts hang on this one skeleton. It comes from the same avatar as the bind pose,
        // which keeps bones and inverse bind poses in the same order.
        var skeleton = Skeleton.AddTo(entity, made.Frame.Avatar);
        var own = new Material("Giant");
        var group = entity.AddChild("Giant_GRP");
        var sections = group.AddChild("Giant_Body_Sections");
        foreach (var (path, mesh) in made.Parts)
        {
            var parent = path.StartsWith("Giant_Body_Sections/") ? sections : group;
            // "Giant_Body_Sections/Foot_L" becomes "Foot_L". "Tshirt" has no slash, so LastIndexOf
            // gives -1 and the name is taken whole from 0.
            var part = parent.AddChild(path[(path.LastIndexOf('/') + 1)..]);
            // The first material is new for each part, so that setting it on one leaves the others
            // alone. The second colours what keeps its own colours, or the boxers on the legs.
            Material[] materials = [new Material($"Giant {path}"), path.EndsWith("Legs") ? Boxers : own];
            // A renderer gets one material per section: the torso has a single section and drops
            // the second material, while a head keeps both.
            part.Add(
                new SkinnedRenderer(mesh.Near, materials[..mesh.Near.SectionCount])
                {
                    Bones = skeleton.Bones,
                    InverseBindPoses = made.BindPose.Inverses,
                    FarMesh = mesh.Far,
                    FarDistance = Person.FarDistance,
                }
            );
        }

        // This must follow the loop above, because both heads are looked up by the names that Make
        // gave them. Renaming either there makes FindChild's result fail here.
        entity.Add(
            new GiantMan_AssetsList
            {
                BodyMaterials = [Paint("skin V1", Colouring.BrownSkin), Paint("skin V2", Colouring.FairSkin)],
                LowerBodyMaterials =
                [
                    Paint("denim", Color.Hex(0x3b5a8c)),
                    Paint("khaki", Color.Hex(0xb59b6a)),
                    Paint("black", Color.Hex(0x2e2f36)),
                    Paint("grey", Color.Hex(0x8d939c)),
                ],
                TshirtMaterials =
                [
                    Paint("white T-shirt", Palette.White),
                    Paint("red T-shirt", Color.Hex(0xc8372d)),
                    Paint("green T-shirt", Color.Hex(0x3f8f55)),
                    Paint("yellow T-shirt", Color.Hex(0xe9b33c)),
                ],
                TankTopMaterials =
                [
                    Paint("grey tank top", Color.Hex(0xb9bcc2)),
                    Paint("black tank top", Color.Hex(0x2b2c31)),
                    Paint("orange tank top", Palette.Orange),
                    Paint("teal tank top", Palette.Teal),
                ],
                LegsMaterials = [Paint("legs V1", Colouring.BrownSkin), Paint("legs V2", Colouring.FairSkin)],
                HeadTypes = [group.FindChild("Head_V1")!.Transform, group.FindChild("Head_V2")!.Transform],
            }
        );
        entity.Add(
            new GiantMan_CharacterCustomize
            {
                faceType = choice.Face,
                bodySkin = choice.Body,
                legsSkin = choice.Legs,
                trousersSkin = choice.Trousers,
                sneakersSkin = choice.Sneakers,
                tanktopSkin = choice.TankTop,
                tshirtSkin = choice.Tshirt,
                trousersVisible = choice.TrousersVisible,
                sneakerLeftVisible = choice.SneakerLeftVisible,
                sneakerRightVisible = choice.SneakerRightVisible,
            }
        );
        return entity;
    }

    /// <summary>
    /// The choice is captured by value, and each call of the template builds a new entity.
    /// </summary>
    public static Template Template(GiantChoice choice) => () => Build(choice);

    /// <summary>Places a giant dressed as chosen where it stands, before its first frame.</summary>
    public static Entity Spawner(GiantChoice choice)
    {
        var spawner = new Entity("Giant spawner");
        // The template is built with the default choice, and the real one travels in the fields
        // below. The enums are cast by number, so each pair must keep the same values in the same
        // order.
        spawner.Add(
            new GiantMan_Char_Instantiate
            {
                prefabObject = Template(default),
                faceType = (GiantMan_Char_Instantiate.FaceType)choice.Face,
                bodySkin = (GiantMan_Char_Instantiate.BodySkin)choice.Body,
                legsSkin = (GiantMan_Char_Instantiate.LegsSkin)choice.Legs,
                trousersSkin = (GiantMan_Char_Instantiate.TrousersSkin)choice.Trousers,
                sneakersSkin = (GiantMan_Char_Instantiate.SneakersSkin)choice.Sneakers,
                tanktopSkin = (GiantMan_Char_Instantiate.TankTopSkin)choice.TankTop,
                tshirtSkin = (GiantMan_Char_Instantiate.TshirtSkin)choice.Tshirt,
                trousersVisible = choice.TrousersVisible,
                sneakerLeftVisible = choice.SneakerLeftVisible,
                sneakerRightVisible = choice.SneakerRightVisible,
            }
        );
        return spawner;
    }

    /// <inheritdoc cref="People.Ragdoll.Build(Look)"/>
    public static Entity Ragdoll(GiantChoice choice) => People.Ragdoll.Build(Build(choice), Look with { Girth = Bulk });

    /// <summary>
    /// Returns a new material at each call, so giants do not share the ones in their lists.
    /// </summary>
    private static Material Paint(string name, Color color) => new($"Giant {name}") { Color = color };

    private static Meshes Make()
    {
        var frame = new Frame(Look.Figure, Look.Physique);
        var bindPose = new BindPose(frame.Avatar);
        var near = Cut(Detail.Near);
        var far = Cut(Detail.Far);
        // Near and far meshes are paired by position, which works because Cut lists the same parts
        // in the same order for either detail.
        return new(frame, bindPose, [.. near.Select((part, i) => (part.Path, (Bake(part), Bake(far[i]))))]);

        // No blend shapes are passed: his girth is worked into the facets beforehand.
        Mesh Bake((string Path, IReadOnlyList<Facet>[] Sections) part) =>
            PartBaker.Bake($"Giant {part.Path}", part.Sections, bindPose, []);

        // This local function hides the class of the same name, which is why the class is written
        // People.Cut in here.
        List<(string Path, IReadOnlyList<Facet>[] Sections)> Cut(Detail detail)
        {
            var avatar = frame.Avatar;
            var bare = People.Cut.Of(Look, frame, detail, Source.Skin, Source.Top, Source.Bottom, Source.Shoes);
            // Only the skin is tinted, as only the head is taken from this cut. His clothes
            // therefore count as Own, and IsHead leaves behind whatever is not held mainly by the
            // head or neck.
            var other = People.Cut.Of(Second, frame, detail, Source.Skin);
            var dressed = People.Cut.Of(
                Look with
                {
                    Top = Look.Top with { Sleeves = Sleeves.Short },
                },
                frame,
                detail,
                Source.Top
            );
            // The legs come from a cut in shorts: its skin makes their first section, and the
            // shorts themselves make the second, painted as boxers.
            var shorts = People.Cut.Of(
                Look with
                {
                    Bottom = new(BottomStyle.Shorts, Palette.White),
                },
                frame,
                detail,
                Source.Skin,
                Source.Bottom
            );

            // The part test sees the facet at rest, before it is swollen. Girth comes next, by the
            // same share for body and clothes, and the ease last, so that it remains as the gap
            // between them.
            IReadOnlyList<Facet> Of(
                People.Cut cut,
                Source source,
                Func<HumanBone, Vector3, bool>? isPart = null,
                float ease = 0
            ) =>
                [
                    .. cut.From(source, isPart)
                        .Select(facet => People.Cut.Inflated(People.Cut.Swollen(facet, avatar, Bulk), ease)),
                ];

            var torso = Of(bare, Source.Top);
            var trousers = Of(bare, Source.Bottom);
            // In each entry the first section is the one that variants paint, so its place
            // matters. "Arms" takes all the skin that is not head or neck, and the feet are the
            // shoes' own shape without ease.
            return
            [
                ("Head_V1", [Of(bare, Source.Skin, IsHead), Of(bare, Source.Own, IsHead)]),
                ("Head_V2", [Of(other, Source.Skin, IsHead), Of(other, Source.Own, IsHead)]),
                ("Giant_Body_Sections/Torso", [torso]),
                ("Giant_Body_Sections/Arms", [Of(bare, Source.Skin, IsBody), Of(bare, Source.Own, IsBody)]),
                ("Giant_Body_Sections/Legs", [Of(shorts, Source.Skin, IsLeg), Of(shorts, Source.Bottom)]),
                ("Giant_Body_Sections/Foot_L", [Of(bare, Source.Shoes, IsLeft)]),
                ("Giant_Body_Sections/Foot_R", [Of(bare, Source.Shoes, IsRight)]),
                ("Tshirt", [Of(dressed, Source.Top, ease: TopEase)]),
                ("TankTop", [Of(bare, Source.Top, ease: TankTopEase)]),
                ("Trousers", [trousers]),
                ("Sneakers_L", [Of(bare, Source.Shoes, IsLeft, ShoeEase)]),
                ("Sneakers_R", [Of(bare, Source.Shoes, IsRight, ShoeEase)]),
            ];
        }

        // The point goes unused here; it is there to fit the signature that From expects.
        static bool IsHead(HumanBone bone, Vector3 point) => bone is HumanBone.Head or HumanBone.Neck;
        // As the exact opposite of IsHead, it puts each skin facet of the bare cut in either the
        // head or the arms, never in both.
        static bool IsBody(HumanBone bone, Vector3 point) => !IsHead(bone, point);
        // The range relies on the order in which HumanBone declares the leg bones. The hips are
        // added by name.
        static bool IsLeg(HumanBone bone, Vector3 point) =>
            bone is >= HumanBone.LeftUpperLeg and <= HumanBone.RightToes || bone == HumanBone.Hips;

        // Left is at -x, judged by the average of the facet's corners. A middle at exactly 0 goes
        // to the right, so no facet is lost or doubled.
        static bool IsLeft(HumanBone bone, Vector3 point) => point.X < 0;
        static bool IsRight(HumanBone bone, Vector3 point) => point.X >= 0;
    }

    /// <summary>
    /// What all giants share. The order of the parts is the order in which Build adds them as
    /// children.
    /// </summary>
    private sealed record Meshes(Frame Frame, BindPose BindPose, (string Path, (Mesh Near, Mesh Far) Mesh)[] Parts);
}
