namespace Bayside.Game.Frontend;

/// <summary>Puts the advert and analytics services into the scene that the game starts in.</summary>
public static class FrontEndServices
{
    /// <summary>Two top-level entities, kept from then on through every change of scene; the units come from the scene's settings.</summary>
    public static void AddTo(Scene scene)
    {
        scene.Add("Advert Service").Add(new ZidudozodAdodud(ServiceSettings.From(scene.Settings)));
        scene.Add("Analytics Service").Add(new AnalyticsStartup());
    }
}
