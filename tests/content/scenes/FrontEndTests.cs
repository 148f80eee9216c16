using Bayside.Content.Scenes;
using Bayside.Game.Frontend;

namespace Bayside.Tests.Content;

public sealed class FrontEndTests
{
    [Fact]
    public void TheTitleLeadsToTheMainMenuWhoseIntroEndsOnTheOfficers()
    {
        using var test = new TestWorld(new WorldOptions { Scenes = GameScenes.All });
        test.Seconds(TitleScreenScript.TitleSeconds + 0.5f);
        Assert.Equal(GameScenes.MainMenu, test.World.Scenes.Current.Name);

        var gm = GameManager.gm!;
        var officer = test.World.FindByName("Intro Officer")!;
        var car = test.World.FindByName("Intro Car")!;
        var start = car.Transform.Position;
        float seconds = 0;
        while (!gm.Menus[GameManager.CharacterMenu].Shown && seconds < 30)
        {
            test.Frames();
            seconds += test.FrameTime;
        }
        Assert.True(
            gm.Menus[GameManager.CharacterMenu].Shown,
            $"After {seconds:F1} s the officer was at {officer.Transform.Position}, shown {officer.Shown}; the car at {car.Transform.Position}"
        );
        Assert.True(
            Vector3.Distance(start, car.Transform.Position) > 10,
            $"The car only went to {car.Transform.Position}."
        );
        Assert.InRange(seconds, 12, 20);
    }
}
