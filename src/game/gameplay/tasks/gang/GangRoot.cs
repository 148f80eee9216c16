/// <summary>Holds the whole gang, zone included, from which a fresh gang is built after each fight.</summary>
public sealed class GangRoot : Component
{
    public required Template RootObject;
}
