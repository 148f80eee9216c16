using Bayside.Content.People;

namespace Bayside.Content.Cutscenes;

/// <summary>
/// A short film that plays where its root is put, from the start each time the root is shown. It has a model of each
/// officer and of each suspect it can show, all hidden but the first of each until others are chosen.
/// </summary>
public sealed class Cutscene
{
    /// <summary>Above that of any camera that follows the player, so that the cutscene takes the view while shown.</summary>
    public const int CameraPriority = 10;

    public required Entity Root { get; init; }

    /// <summary>One for each of <see cref="People.Officers.All"/>, in that order.</summary>
    public required Entity[] Officers { get; init; }

    /// <summary>One for each look that the suspect may have.</summary>
    public required Entity[] Suspects { get; init; }

    public required Camera Camera { get; init; }

    public required Reel Reel { get; init; }

    /// <summary>Shows one officer and one suspect and hides the rest. An index outside its list counts as 0.</summary>
    public void Cast(int officer, int suspect)
    {
        ShowOnly(Officers, officer);
        ShowOnly(Suspects, suspect);
    }

    private static void ShowOnly(Entity[] models, int index)
    {
        if ((uint)index >= models.Length)
            index = 0;
        for (int i = 0; i < models.Length; i++)
            models[i].Shown = i == index;
    }
}
