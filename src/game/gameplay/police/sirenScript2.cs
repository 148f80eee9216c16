/// <summary>A light bar that goes on flashing when switched off, as on cars that nobody drives.</summary>
public sealed class sirenScript2 : PoliceLights
{
    private protected override bool StopsWhenSwitchedOff => false;
}
