namespace Bayside.Engine.Services;

/// <summary>An advert that the player watches in exchange for something.</summary>
public interface IRewardedAdvert : IAdvert
{
    /// <param name="rewarded">Called, perhaps on another thread, once the player has earned the reward.</param>
    void Show(Action<AdvertReward> rewarded);
}
