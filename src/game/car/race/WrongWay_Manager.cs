namespace Brenlow;

/// <summary>
/// A chain of blockers across the track, in the order in which they are driven through. Each one that the player
/// leaves makes the one behind it solid, so that the track cannot be driven backwards.
/// </summary>
public sealed class WrongWay_Manager : Component
{
    private WrongWay_Trigger[] blockers = [];

    public IReadOnlyList<WrongWay_Trigger> Blockers => blockers;

    /// <summary>The blocker last left by the player.</summary>
    public int currentBlocker { get; private set; }

    /// <summary>Opens every blocker but the one behind <paramref name="id"/>, which it closes.</summary>
    public void Select_Trigger(int id)
    {
        if (id < 0 || id >= blockers.Length)
            return;
        foreach (var blocker in blockers)
            blocker.Close(false);
        blockers[id == 0 ? blockers.Length - 1 : id - 1].Close(true);
        currentBlocker = id;
    }

    protected override void OnWake()
    {
        blockers =
        [
            .. Entity.Tree().Skip(1).Select(entity => entity.Find<WrongWay_Trigger>()).OfType<WrongWay_Trigger>(),
        ];
        for (int i = 0; i < blockers.Length; i++)
        {
            blockers[i].blockerID = i;
            blockers[i].Hide();
        }
    }
}
