/// <summary>Dresses the big man: his skin and build, his shirt or none, and his shorts.</summary>
public sealed class BigGuy_CharCustomize : Component
{
    public enum BodyType
    {
        V1,
        V2,
    }

    public enum ShirtType
    {
        V1,
        V2,
        No,
    }

    public enum ShortsType
    {
        V1,
        V2,
    }

    /// <summary>The blend shapes of the body, in their order on its mesh.</summary>
    private const int OpenMouth = 0;

    private const int CloseLeftEye = 1;
    private const int CloseRightEye = 2;
    private const int SecondBuild = 3;

    /// <summary>The weight of a blend shape that is fully on, as the authored weights count it.</summary>
    private const float Full = 100;

    // The choice last applied.
    public int bodyTyp;
    public int shirtTyp;
    public int shortsTyp;

    public BigGuy_AssetsList? materialsList;
    public SkinnedRenderer? skinnedMeshRenderer;

    // The authored choice.
    public BodyType bodyType;
    public ShirtType shirtType;
    public ShortsType shortsType;

    /// <summary>0 to 100.</summary>
    public float openMouthBS;

    /// <inheritdoc cref="openMouthBS"/>
    public float closeLeftEyeBS;

    /// <inheritdoc cref="openMouthBS"/>
    public float closeRightEyeBS;

    // No editor changes the authored choice here and checks it, so it is applied when the model wakes instead.
    protected override void OnWake() => ApplyAuthored();

    /// <summary>Copies the authored choice into the applied one and dresses the model in it.</summary>
    public void ApplyAuthored()
    {
        (bodyTyp, shirtTyp, shortsTyp) = ((int)bodyType, (int)shirtType, (int)shortsType);
        charCustomize(bodyTyp, shirtTyp, shortsTyp);
    }

    /// <param name="body">Indexes the skins, and 1 is the heavier build.</param>
    /// <param name="top">Indexes the clothes; 2 is no shirt.</param>
    /// <param name="bottom">Indexes the clothes.</param>
    public void charCustomize(int body, int top, int bottom)
    {
        materialsList = Entity.Get<BigGuy_AssetsList>();
        var renderer = materialsList.BodyObject.Get<SkinnedRenderer>();
        skinnedMeshRenderer = renderer;
        var weights = renderer.BlendWeights;
        weights[OpenMouth] = openMouthBS / Full;
        weights[CloseLeftEye] = closeLeftEyeBS / Full;
        weights[CloseRightEye] = closeRightEyeBS / Full;
        weights[SecondBuild] = body == 1 ? 1 : 0;
        renderer.Materials[0] = materialsList.SkinMaterials[body];
        renderer.Materials[1] = materialsList.ClothesMaterials[bottom];

        var shirt = materialsList.ShirtObject;
        shirt.Shown = top != (int)ShirtType.No;
        if (!shirt.Shown)
            return;
        var cloth = shirt.Get<SkinnedRenderer>();
        cloth.Materials[0] = materialsList.ClothesMaterials[top];

        // The shirt is cut for either build, and swells with the body.
        if (cloth.BlendWeights.Length > SecondBuild)
            cloth.BlendWeights[SecondBuild] = weights[SecondBuild];
    }
}
