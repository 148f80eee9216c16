/// <summary>The light bar of a police car that the officer drives. Switched off, it stops flashing.</summary>
public sealed class SirenScript : PoliceLights
{
    private protected override bool StopsWhenSwitchedOff => true;

    /// <summary>Everything out but the halos, and the flash stopped.</summary>
    public void DisableLights() => PutOut();
}
