using Kv_ThirdPerson;

namespace Kv_CombatSystem;

/// <summary>The clips of a dodge or a roll.</summary>
public sealed class DodgeData
{
    public AnimGraphClipInfo clipInfo = new();

    /// <summary>For a request that gives no direction.</summary>
    public DodgeDirection defaultDirection;

    /// <summary>Plays one of the four clips below, and does not turn the fighter.</summary>
    public bool useDifferentClipsForDirections;

    public AnimGraphClipInfo frontClipInfo = new();
    public AnimGraphClipInfo backClipInfo = new();
    public AnimGraphClipInfo leftClipInfo = new();
    public AnimGraphClipInfo rightClipInfo = new();

    /// <summary>Of any length, and not always level.</summary>
    public Vector3 GetDodgeDirection(Transform transform, Transform? target) =>
        defaultDirection switch
        {
            DodgeDirection.TowardsTarget when target.Exists() => target.Position - transform.Position,
            DodgeDirection.AwayFromTarget when target.Exists() => transform.Position - target.Position,
            DodgeDirection.Forward or DodgeDirection.TowardsTarget => transform.Forward,
            _ => -transform.Forward,
        };

    public AnimGraphClipInfo GetClip(Transform transform, Vector3 direction)
    {
        if (!useDifferentClipsForDirections)
            return clipInfo;
        var local = transform.ToLocalDirection(direction);
        if (MathF.Abs(local.Z) >= MathF.Abs(local.X))
            return local.Z > 0 ? frontClipInfo : backClipInfo;
        return local.X > 0 ? rightClipInfo : leftClipInfo;
    }
}
