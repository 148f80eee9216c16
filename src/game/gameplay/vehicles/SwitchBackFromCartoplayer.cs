/// <summary>On each police car: switched on while he drives it, it lets him out when asked.</summary>
public sealed class SwitchBackFromCartoplayer : Component
{
    /// <summary>Where he stands after getting out.</summary>
    public required Transform PlayerPos;

    protected override void OnFrame()
    {
        if (GameLevelScript.instance is not { carexit: true } level)
            return;
        level.carexit = false;
        level.Getplayerbackfromcar(PlayerPos.Position, PlayerPos.Rotation);
    }
}
