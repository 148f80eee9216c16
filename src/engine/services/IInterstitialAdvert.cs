namespace Bayside.Engine.Services;

/// <summary>An advert that fills the screen between two moments of play.</summary>
public interface IInterstitialAdvert : IAdvert
{
    void Show();
}
