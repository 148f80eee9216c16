/// <summary>Places a big man, dressed as chosen, where it stands, once before its first frame.</summary>
public sealed class BigGuy_Char_Instantiate : Component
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

    public int bodyTyp;
    public int shirtTyp;
    public int shortsTyp;

    /// <summary>Makes the model, with a <see cref="BigGuy_CharCustomize"/> on its root.</summary>
    public required Template prefabObject;

    public BodyType bodyType;
    public ShirtType shirtType;
    public ShortsType shortsType;

    protected override void OnStart()
    {
        var copy = prefabObject();
        copy.Transform.SetPose(Transform.Position, Transform.Rotation);
        (bodyTyp, shirtTyp, shortsTyp) = ((int)bodyType, (int)shirtType, (int)shortsType);

        // The copy applies its authored choice as it wakes, so it is given this one.
        var dressing = copy.Get<BigGuy_CharCustomize>();
        dressing.bodyType = (BigGuy_CharCustomize.BodyType)bodyTyp;
        dressing.shirtType = (BigGuy_CharCustomize.ShirtType)shirtTyp;
        dressing.shortsType = (BigGuy_CharCustomize.ShortsType)shortsTyp;
        World.Spawn(copy);
    }
}
