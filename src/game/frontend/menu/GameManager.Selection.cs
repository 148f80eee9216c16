/*
 * Moves the player between the officer, dog, car and motorbike screens and keeps the index of the
 * item on show in each. Opening a screen switches the menu through SelectMenu, then selects an
 * item, which records the index and has ShowOnly reveal the matching entries. The back methods
 * reopen the previous screen through its usual entry point, so its selection starts over. The stat
 * bars and upgrades read the car, motorbike and officer indices kept here.
 */
namespace Bayside.Game.Frontend;

// The four selection screens, each of which shows one item at a time.
public sealed partial class GameManager
{
    public int currentCar;
    public Entity[] Cars = [];
    public Entity[] carnames = [];

    public int currentBike;
    public Entity[] Bikes = [];

    /// <summary>The rider shown on each motorbike.</summary>
    public Entity[] BikeCharacters = [];

    public Entity[] Bikenames = [];

    public int currentCharacter;
    public Entity[] Characters = [];
    public Entity[] characterNames = [];
    public Entity[] characterGenders = [];

    /// <summary>The selected and the unselected look of each officer's button.</summary>
    public Entity[] CharacterSelectUI = [];

    /// <inheritdoc cref="CharacterSelectUI"/>
    public Entity[] CharactersDeselectUI = [];

    public int currentDog;
    public Entity[] DogHighlights = [];
    public Entity[] dognames = [];

    public void EnableCharacterSelection()
    {
        SelectMenu(CharacterMenu);
        CharacterSelect(0);
    }

    public void CharacterSelect(int Characterno)
    {
        currentCharacter = Characterno;
        ShowOnly(Characterno, Characters, characterNames, characterGenders);
        // Every button goes back to its unselected look before the chosen one is switched. The
        // loop runs to the length of CharacterSelectUI, so CharactersDeselectUI needs at least as
        // many entries.
        for (int i = 0; i < CharacterSelectUI.Length; i++)
        {
            CharactersDeselectUI[i].Shown = true;
            CharacterSelectUI[i].Shown = false;
        }
        if (Characterno < CharacterSelectUI.Length)
        {
            CharactersDeselectUI[Characterno].Shown = false;
            CharacterSelectUI[Characterno].Shown = true;
        }
    }

    /// <summary>Opens on the stored dog, which nothing stores, so on the first.</summary>
    public void DogSelection()
    {
        SelectMenu(DogMenu);
        SelectDog(World.Preferences.GetInt(SelectedDogKey));
    }

    public void SelectDog(int dogno)
    {
        currentDog = dogno;
        ShowOnly(dogno, DogHighlights, dognames);
    }

    public void Carselection()
    {
        CarSelect(0);
        EnableCarSelection();
    }

    public void EnableCarSelection()
    {
        SelectMenu(CarMenu);
        CarSelect(0);
    }

    public void CarSelect(int carno)
    {
        currentCar = carno;
        ShowOnly(carno, Cars, carnames);
    }

    public void EnableBikeSelection()
    {
        SelectMenu(BikeMenu);
        BikeSelect(0);
    }

    public void BikeSelect(int Bikeno)
    {
        currentBike = Bikeno;
        ShowOnly(Bikeno, Bikes, BikeCharacters, Bikenames);
    }

    public void backfromCarSelection() => DogSelection();

    public void backfrombikeSelection() => EnableCarSelection();

    public void BackfromdogSelection() => EnableCharacterSelection();

    /// <summary>
    /// Hides every entry before showing the chosen one, checking the index against each list
    /// separately. With index 2, a list of three shows its last entry while a list of two shows
    /// nothing.
    /// </summary>
    private static void ShowOnly(int index, params ReadOnlySpan<Entity[]> lists)
    {
        foreach (var list in lists)
        {
            foreach (var entry in list)
                entry.Shown = false;
            if (index >= 0 && index < list.Length)
                list[index].Shown = true;
        }
    }
}
