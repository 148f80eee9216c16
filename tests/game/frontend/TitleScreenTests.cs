using Bayside.Game.Frontend;

namespace Bayside.Tests.Frontend;

public sealed class TitleScreenTests
{
    [Theory]
    [InlineData(null, "Tutorial")]
    [InlineData(0, "Tutorial")]
    [InlineData(1, "MainMenu")]
    [InlineData(2, "Tutorial")]
    [InlineData(-1, "Tutorial")]
    public void AfterFiveSecondsOfTitleTheLoadingPanelStaysUpUntilTheNextSceneReplacesIt(int? trainingDone, string next)
    {
        var preferences = new Preferences();
        if (trainingDone is { } done)
            preferences.SetInt(TitleScreenScript.TrainingDoneKey, done);
        Entity title = null!,
            loading = null!;
        using var test = new TestWorld(
            new WorldOptions
            {
                Scenes = [new("Startup", Build), new("MainMenu", _ => { }), new("Tutorial", _ => { })],
                Preferences = preferences,
            }
        );
        test.Frames();
        Assert.True(title.Shown);
        Assert.False(loading.Shown);
        test.Seconds(4.9f);
        Assert.True(title.Shown);

        // The scene is built in the background, and may take a frame or more; the panel holds meanwhile.
        test.Seconds(0.1f);
        Assert.True(loading.Shown || test.World.Scenes.Current.Name == next);
        Assert.False(title.Shown && test.World.Scenes.Current.Name == "Startup");
        test.Frames(2);
        Assert.Equal(next, test.World.Scenes.Current.Name);

        void Build(Scene scene)
        {
            var root = scene.Add("Startup");
            (title, loading) = (root.AddChild("Title"), root.AddChild("Loading"));
            root.Add(
                new TitleScreenScript
                {
                    TitleUI = title,
                    LoadingUI = loading,
                    nextscenename = "Tutorial",
                }
            );
        }
    }
}
