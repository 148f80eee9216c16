using Kv_CombatSystem;

/// <summary>Shows the officer chosen in the front end, and his pedestrian-hit volume while a light blow is being asked for.</summary>
public sealed class SelectedCharacter : Component
{
    public const string Key = "SelectedCharacter";

    /// <summary>Each officer model's avatar, which here is its skeleton; indexed as the stored "SelectedCharacter".</summary>
    public Skeleton[] characteravatars = [];

    /// <summary>The officer models, indexed alike.</summary>
    public Entity[] characters = [];

    /// <summary>Its collider is tagged "HitPedestriants".</summary>
    public Entity? Attackpedestraintscollider;

    public CombatInputManager? cim;
    public Animator? PlayerAnimator;

    /// <summary>Told the index of the model just shown, for whatever else belongs to that model.</summary>
    public event Action<int>? Selected;

    public void SelectCharacter(int characterno)
    {
        if (characterno >= 0 && characterno < characteravatars.Length)
            PlayerAnimator?.Skeleton = characteravatars[characterno];
        DisableCharacters();
        if (characterno >= 0 && characterno < characters.Length)
            characters[characterno].Shown = true;
        Selected?.Invoke(characterno);
    }

    public void DisableCharacters()
    {
        foreach (var character in characters)
            character.Shown = false;
    }

    /// <summary>Shows the stored model again, with the skeleton left as it is.</summary>
    public void EnableCharacter()
    {
        DisableCharacters();
        if (characters.Length > 0)
            characters[StoredIndex].Shown = true;
    }

    protected override void OnStart() => SelectCharacter(StoredIndex);

    protected override void OnFrame() => Attackpedestraintscollider?.Shown = cim is { attackDown: true };

    private int StoredIndex => World.Preferences.GetIndex(Key, Math.Max(characters.Length, characteravatars.Length));
}
