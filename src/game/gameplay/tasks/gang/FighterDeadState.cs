/// <summary>On each gang member: tells the gang's zone when he goes down.</summary>
public sealed class FighterDeadState : Component
{
    /// <summary>The gang zone's object.</summary>
    public required Entity FighterGroup;

    /// <summary>Called as his death ends.</summary>
    public void CheckGroupState() => FighterGroup.Find<global::FighterGroup>()?.VerifyenemyGroup();
}
