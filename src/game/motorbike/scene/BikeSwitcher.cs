/*
 * Hides every motorbike on waking, then shows the one at currentBikeIndex with its camera. Each
 * button click disables the current bike, moves the index and enables the next, so a bike that
 * leaves play also has its crash ended.
 */
namespace Rolvex;

/// <summary>Keeps one of a scene's motorbikes in play, and steps through them on two buttons.</summary>
public sealed class BikeSwitcher : Component
{
    public required RolvexBikeController[] bikes;
    public required Button nextBikeButton;
    public required Button previousBikeButton;
    public int currentBikeIndex;

    /// <summary>
    /// Null when the index lies outside the array; Enable and Disable accept that.
    /// </summary>
    public RolvexBikeController? GetCurrentBike() => bikes.ElementAtOrDefault(currentBikeIndex);

    protected override void OnWake()
    {
        foreach (var bike in bikes)
            Disable(bike);
        Enable(GetCurrentBike());
        nextBikeButton.Clicked += () => Step(1);
        previousBikeButton.Clicked += () => Step(-1);
    }

    private static void Enable(RolvexBikeController? bike)
    {
        if (!bike.Exists())
            return;
        bike.Entity.Shown = true;
        bike.bikeReferences.ragdollActivator?.ReEnableBike();
        bike.bikeReferences.cameraController?.Entity.Shown = true;
        bike.bikeReferences.cameraController?.NameAfterBike();
    }

    private static void Disable(RolvexBikeController? bike)
    {
        if (!bike.Exists())
            return;

        // A crash left to run its course would show the bike again.
        bike.bikeReferences.ragdollActivator?.ReEnableBike();
        bike.Entity.Shown = false;
        bike.bikeReferences.cameraController?.Entity.Shown = false;
    }

    private void Step(int direction)
    {
        if (bikes.Length == 0)
            return;
        Disable(GetCurrentBike());
        // Adding the length keeps the remainder from going negative: with three bikes, stepping
        // back from 0 gives (0 - 1 + 3) % 3 = 2.
        currentBikeIndex = (currentBikeIndex + direction + bikes.Length) % bikes.Length;
        Enable(GetCurrentBike());
    }
}
