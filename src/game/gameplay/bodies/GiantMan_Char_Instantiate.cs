/// <summary>Places a giant, dressed as chosen, where it stands, once before its first frame.</summary>
public sealed class GiantMan_Char_Instantiate : Component
{
    /// <summary>
    /// The members' order matters: OnStart carries the choice across as a number, which
    /// charCustomize uses to index HeadTypes. Keep this and the enums below in step with their
    /// namesakes in GiantMan_CharacterCustomize.
    /// </summary>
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

    /// <summary>
    /// None takes 0, so the materials are indexed one lower: TankTopV3 is 3 and wears
    /// TankTopMaterials[2].
    /// </summary>
    public enum TankTopSkin
    {
        None,
        TankTopV1,
        TankTopV2,
        TankTopV3,
        TankTopV4,
    }

    /// <summary>
    /// If a tank top is chosen too, it wins on a model whose tanktopOld is still false, because
    /// charCustomize handles it second and hides the T-shirt.
    /// </summary>
    public enum TshirtSkin
    {
        None,
        TshirtV1,
        TshirtV2,
        TshirtV3,
        TshirtV4,
    }

    /// <summary>
    /// OnStart overwrites these numbers from the enum choices below, so a value set here beforehand
    /// is lost.
    /// </summary>
    public int headTyp;
    public int bodyTyp;
    public int trousersTyp;
    public int tanktopTyp;
    public int tshirtTyp;
    public int sneakersTyp;
    public int legsTyp;

    /// <summary>Makes the model, with a <see cref="GiantMan_CharacterCustomize"/> on its root.</summary>
    public required Template prefabObject;

    public FaceType faceType;
    public BodySkin bodySkin;
    public LegsSkin legsSkin;
    public TrousersSkin trousersSkin;
    public SneakersSkin sneakersSkin;
    public TankTopSkin tanktopSkin;
    public TshirtSkin tshirtSkin;
    /// <summary>
    /// False shows the bare legs, in the legsSkin material, instead of the trousers.
    /// </summary>
    public bool trousersVisible = true;
    public bool sneakerLeftVisible = true;
    public bool sneakerRightVisible = true;

    protected override void OnStart()
    {
        var copy = prefabObject();
        copy.Transform.SetPose(Transform.Position, Transform.Rotation);
        headTyp = (int)faceType;
        bodyTyp = (int)bodySkin;
        legsTyp = (int)legsSkin;
        trousersTyp = (int)trousersSkin;
        sneakersTyp = (int)sneakersSkin;
        tanktopTyp = (int)tanktopSkin;
        tshirtTyp = (int)tshirtSkin;

        // The copy applies its authored choice as it wakes, once: applying it twice would let the other top win.
        var dressing = copy.Get<GiantMan_CharacterCustomize>();
        // The two classes declare separate enum types, so each choice is matched by number and not
        // by name.
        dressing.faceType = (GiantMan_CharacterCustomize.FaceType)headTyp;
        dressing.bodySkin = (GiantMan_CharacterCustomize.BodySkin)bodyTyp;
        dressing.legsSkin = (GiantMan_CharacterCustomize.LegsSkin)legsTyp;
        dressing.trousersSkin = (GiantMan_CharacterCustomize.TrousersSkin)trousersTyp;
        dressing.sneakersSkin = (GiantMan_CharacterCustomize.SneakersSkin)sneakersTyp;
        dressing.tanktopSkin = (GiantMan_CharacterCustomize.TankTopSkin)tanktopTyp;
        dressing.tshirtSkin = (GiantMan_CharacterCustomize.TshirtSkin)tshirtTyp;
        dressing.trousersVisible = trousersVisible;
        dressing.sneakerLeftVisible = sneakerLeftVisible;
        dressing.sneakerRightVisible = sneakerRightVisible;
        // Spawning comes last because the copy dresses itself from these fields in OnWake; a field
        // set later would change nothing until ApplyAuthored ran again.
        World.Spawn(copy);
    }
}
