/*
 * Walks the main menu the way its buttons would, by calling `GameManager` methods on a `MenuRig`
 * and reading which panel and items are shown. The tests follow the menu's order, from the intro
 * and title to officers, dogs, cars and motorbikes, then on to the play scene. Choices reach the
 * stored preferences a frame later, so tests run frames before reading them.
 */
using Bayside.Game.Frontend;

namespace Bayside.Tests.Frontend;

public sealed class GameManagerTests
{
    [Fact]
    public void TheIntroPlaysAtEveryStartAndTheTitleMenuLeadsToTheOfficersWithMusic()
    {
        using var menu = new MenuRig();
        Assert.True(menu.Intro.Shown);
        // -1 means no panel is shown: the intro has the screen to itself.
        Assert.Equal(-1, menu.Shown);
        Assert.False(menu.Manager.BGM.Shown);

        menu.Manager.TitleScreenEnable();
        Assert.Equal(GameManager.TitleMenu, menu.Shown);
        // The waits of 1.9 and 0.2 seconds fall on either side of the title's two seconds.
        menu.Test.Seconds(1.9f);
        Assert.Equal(GameManager.TitleMenu, menu.Shown);
        menu.Test.Seconds(0.2f);
        Assert.Equal(GameManager.CharacterMenu, menu.Shown);
        Assert.False(menu.Intro.Shown);
        Assert.True(menu.Manager.BGM.Shown);
    }

    /// <summary>
    /// Any value but zero skips the intro, negative ones included. The preferences are filled
    /// before the rig is built because the menu reads them as it starts.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-3)]
    public void AStoredCutSceneOtherThanZeroSkipsStraightToTheOfficersWithMusic(int stored)
    {
        var preferences = new Preferences();
        preferences.SetInt(GameManager.CutSceneKey, stored);
        using var menu = new MenuRig(preferences);
        Assert.False(menu.Intro.Shown);
        Assert.Equal(GameManager.CharacterMenu, menu.Shown);
        Assert.True(menu.Manager.BGM.Shown);
    }

    [Fact]
    public void GoingBackFromTheCarsAndForwardAgainShowsTheFirstCarAndStoresItWithinAFrame()
    {
        using var menu = new MenuRig();
        var gm = menu.Manager;
        gm.EnableCharacterSelection();
        gm.DogSelection();
        gm.Carselection();
        gm.CarSelect(2);
        menu.Test.Frames();
        Assert.Equal(2, menu.Stored(GameManager.SelectedCarKey));

        // Car 2 is on show and stored at this point. Going back and forward again must reset both
        // the display and, a frame later, the stored number to 0.
        gm.backfromCarSelection();
        Assert.Equal(GameManager.DogMenu, menu.Shown);
        gm.Carselection();
        Assert.Equal(GameManager.CarMenu, menu.Shown);
        Assert.Equal([true, false, false], gm.Cars.Select(car => car.Shown));
        Assert.Equal([true, false, false], gm.carnames.Select(name => name.Shown));
        menu.Test.Frames();
        Assert.Equal(0, menu.Stored(GameManager.SelectedCarKey));
    }

    [Fact]
    public void EachScreenShowsOnlyTheItemOnShowAndTheOfficerButtonsFollow()
    {
        using var menu = new MenuRig();
        var gm = menu.Manager;
        gm.EnableCharacterSelection();
        gm.CharacterSelect(1);
        Assert.Equal([false, true, false], gm.Characters.Select(e => e.Shown));
        Assert.Equal([false, true, false], gm.characterGenders.Select(e => e.Shown));
        Assert.Equal([false, true, false], gm.CharacterSelectUI.Select(e => e.Shown));
        Assert.Equal([true, false, true], gm.CharactersDeselectUI.Select(e => e.Shown));

        gm.EnableBikeSelection();
        gm.BikeSelect(2);
        Assert.Equal([false, false, true], gm.BikeCharacters.Select(e => e.Shown));
        // Going back puts the earlier screen at its first item, whatever was chosen there: officer
        // 1 was picked above, yet `currentCharacter` ends at 0.
        gm.backfrombikeSelection();
        Assert.Equal((GameManager.CarMenu, 0), (menu.Shown, gm.currentCar));

        gm.DogSelection();
        gm.SelectDog(2);
        Assert.Equal([false, false, true], gm.DogHighlights.Select(e => e.Shown));
        gm.BackfromdogSelection();
        Assert.Equal((GameManager.CharacterMenu, 0), (menu.Shown, gm.currentCharacter));
    }

    [Fact]
    public void LeavingFromTheMotorbikesStoresWhatIsOnShowAndLoadsThePlaySceneAfterThreeSeconds()
    {
        using var menu = new MenuRig();
        var gm = menu.Manager;
        gm.EnableCharacterSelection();
        gm.CharacterSelect(2);
        gm.DogSelection();
        gm.SelectDog(1);
        // Opening the car screen starts it at the first car, so the choice of car 1 has to come
        // after this call.
        gm.Carselection();
        gm.CarSelect(1);
        gm.EnableBikeSelection();
        gm.BikeSelect(2);
        // Turned on by hand, so that finding it hidden after `GamePlay` shows that leaving the
        // menu stops the music.
        gm.BGM.Shown = true;

        gm.GamePlay();
        Assert.Equal(GameManager.LoadingMenu, menu.Shown);
        Assert.False(gm.BGM.Shown);
        // Just short of the three seconds, the menu scene is still current and its choices can be
        // read.
        menu.Test.Seconds(2.9f);
        Assert.Equal("Menu", menu.World.Scenes.Current.Name);
        Assert.Equal(
            (2, 1, 2),
            (
                menu.Stored(GameManager.SelectedCharacterKey),
                menu.Stored(GameManager.SelectedCarKey),
                menu.Stored(GameManager.SelectedBikeKey)
            )
        );
        // Dog 1 was chosen above, but the choice of dog is not written to the preferences.
        Assert.False(menu.World.Preferences.Has(GameManager.SelectedDogKey));
        menu.Test.Seconds(0.2f);
        Assert.Equal(MenuRig.PlayScene, menu.World.Scenes.Current.Name);
    }
}
