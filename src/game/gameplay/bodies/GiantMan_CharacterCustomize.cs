/// <summary>
/// Dresses the giant: skin, head, legs, trousers, sneakers, and a T-shirt or a tank top. Of the two tops, the one chosen
/// last is worn.
/// </summary>
public sealed class GiantMan_CharacterCustomize : Component
{
    public enum FaceType
    {
        FaceV1,
        FaceV2,
    }

    public enum BodySkin
    {
        BodyV1,
        BodyV2,
    }

    public enum LegsSkin
    {
        LegsV1,
        LegsV2,
    }

    public enum TrousersSkin
    {
        TrousersV1,
        TrousersV2,
        TrousersV3,
        TrousersV4,
    }

    public enum SneakersSkin
    {
        SneakersV1,
        SneakersV2,
        SneakersV3,
        SneakersV4,
    }

    public enum TankTopSkin
    {
        None,
        TankTopV1,
        TankTopV2,
        TankTopV3,
        TankTopV4,
    }

    public enum TshirtSkin
    {
        None,
        TshirtV1,
        TshirtV2,
        TshirtV3,
        TshirtV4,
    }

    // The choice last applied.
    public int headTyp;
    public int bodyTyp;
    public int trousersTyp;
    public int tanktopTyp;
    public int tshirtTyp;
    public int sneakersTyp;
    public int legsTyp;

    /// <summary>The tank top was the last upper garment put on.</summary>
    public bool tanktopOld;

    // Found by path below the model.
    public Transform? tshirtT;
    public Transform? tanktopT;
    public Transform? bodyToHideT;
    public Transform? bodyExposedT;
    public Transform? trousersT;
    public Transform? legsT;
    public Transform? sneakerR_T;
    public Transform? sneakerL_T;
    public Transform? footR_T;
    public Transform? footL_T;

    public GiantMan_AssetsList? materialsList;

    // The authored choice.
    public FaceType faceType;
    public BodySkin bodySkin;
    public LegsSkin legsSkin;
    public TrousersSkin trousersSkin;
    public SneakersSkin sneakersSkin;
    public TankTopSkin tanktopSkin;
    public TshirtSkin tshirtSkin;
    public bool trousersVisible = true;
    public bool sneakerLeftVisible = true;
    public bool sneakerRightVisible = true;

    // No editor changes the authored choice here and checks it, so it is applied when the model wakes instead.
    protected override void OnWake() => ApplyAuthored();

    /// <summary>Copies the authored choice into the applied one and dresses the model in it.</summary>
    public void ApplyAuthored()
    {
        headTyp = (int)faceType;
        bodyTyp = (int)bodySkin;
        legsTyp = (int)legsSkin;
        trousersTyp = (int)trousersSkin;
        sneakersTyp = (int)sneakersSkin;
        tanktopTyp = (int)tanktopSkin;
        tshirtTyp = (int)tshirtSkin;
        charCustomize(bodyTyp, trousersTyp, tanktopTyp, tshirtTyp, headTyp, trousersVisible, sneakersTyp, legsTyp);
    }

    /// <param name="tanktop">0 is none, and n the (n - 1)th tank top.</param>
    /// <param name="tshirt">0 is none, and n the (n - 1)th T-shirt.</param>
    /// <param name="trousersV">Unused: <see cref="trousersVisible"/> decides.</param>
    public void charCustomize(
        int body,
        int trousers,
        int tanktop,
        int tshirt,
        int head,
        bool trousersV,
        int sneakers,
        int legs
    )
    {
        var list = materialsList = Entity.Get<GiantMan_AssetsList>();
        FindParts();

        foreach (var type in list.HeadTypes)
            type.Entity.Shown = false;
        Show(list.HeadTypes[head], list.BodyMaterials[body]);
        Dress(bodyExposedT!, list.BodyMaterials[body]);
        Dress(bodyToHideT!, list.BodyMaterials[body]);
        Dress(trousersT!, list.LowerBodyMaterials[trousers]);
        Dress(legsT!, list.LegsMaterials[legs]);
        Dress(footL_T!, list.LegsMaterials[legs]);
        Dress(footR_T!, list.LegsMaterials[legs]);

        if (tshirt == 0)
        {
            tshirtT!.Entity.Shown = false;
            bodyToHideT!.Entity.Shown = true;
        }
        else
        {
            Show(tshirtT!, list.TshirtMaterials[tshirt - 1]);
            bodyToHideT!.Entity.Shown = false;
            if (tanktopOld)
            {
                tanktopT!.Entity.Shown = false;
                tanktopSkin = TankTopSkin.None;
                tanktopOld = false;
                tanktop = 0;
            }
        }

        if (tanktop == 0)
            tanktopT!.Entity.Shown = false;
        else
        {
            Show(tanktopT!, list.TankTopMaterials[tanktop - 1]);
            bodyToHideT!.Entity.Shown = true;
            tanktopOld = true;
            tshirtT!.Entity.Shown = false;
            tshirtSkin = TshirtSkin.None;
        }

        trousersT!.Entity.Shown = trousersVisible;
        legsT!.Entity.Shown = !trousersVisible;

        Wear(sneakerLeftVisible, sneakerL_T!);
        Wear(sneakerRightVisible, sneakerR_T!);

        void Wear(bool isVisible, Transform sneaker)
        {
            if (isVisible)
                Show(sneaker, list.LowerBodyMaterials[sneakers]);
            else
                sneaker.Entity.Shown = false;
        }
    }

    private void FindParts()
    {
        tshirtT = Part("Giant_GRP/Tshirt");
        tanktopT = Part("Giant_GRP/TankTop");
        trousersT = Part("Giant_GRP/Trousers");
        bodyToHideT = Part("Giant_GRP/Giant_Body_Sections/Torso");
        bodyExposedT = Part("Giant_GRP/Giant_Body_Sections/Arms");
        legsT = Part("Giant_GRP/Giant_Body_Sections/Legs");
        sneakerL_T = Part("Giant_GRP/Sneakers_L");
        sneakerR_T = Part("Giant_GRP/Sneakers_R");
        footL_T = Part("Giant_GRP/Giant_Body_Sections/Foot_L");
        footR_T = Part("Giant_GRP/Giant_Body_Sections/Foot_R");
    }

    private Transform? Part(string path) => Entity.FindChild(path)?.Transform;

    private static void Show(Transform part, Material material)
    {
        part.Entity.Shown = true;
        Dress(part, material);
    }

    /// <summary>A part's first section is the one that its variants paint; the rest keep their own colours.</summary>
    private static void Dress(Transform part, Material material)
    {
        foreach (var renderer in part.Entity.FindAllBelow<MeshRenderer>())
            renderer.Materials[0] = material;
    }
}
