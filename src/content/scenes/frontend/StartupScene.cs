using Bayside.Content.Screens;
using Bayside.Game.Frontend;

namespace Bayside.Content.Scenes;

/// <summary>Where the game starts: its name for a few seconds, then the loading panel while the next scene is built.</summary>
public static class StartupScene
{
    public static void Build(Scene scene)
    {
        var title = scene.Add(TitleCards.StartupTitle());
        var loading = scene.Add(TitleCards.Loading("Loading", "Opening the station yard..."));
        scene
            .Add("Title Screen")
            .Add(
                new TitleScreenScript
                {
                    TitleUI = title,
                    LoadingUI = loading,
                    nextscenename = GameScenes.TutorialOrMainMenu,
                }
            );

        // On entities that outlive this scene: the game starts here once a run, and so do they.
        FrontEndServices.AddTo(scene);
    }
}
