/// <summary>Switches a car's lights and light bar on as the scene starts.</summary>
public sealed class sirenEnable : Component
{
    public required SirenScript sirenscript;

    protected override void OnStart()
    {
        sirenscript.FoglightsEnable();
        sirenscript.ParkinglightsEnable();
        sirenscript.HeadlightsEnable();
        sirenscript.SirenEnable();
    }
}
