namespace Bayside.Engine.Services;

/// <summary>One loaded advert. Its events may be raised on the network's own thread.</summary>
public interface IAdvert
{
    /// <summary>The value earned, in millionths of the currency, and the currency's code.</summary>
    event Action<long, string>? Paid;

    event Action? Impression;
    event Action? Clicked;

    /// <summary>It has taken the whole screen.</summary>
    event Action? Opened;

    /// <summary>It has given the screen back.</summary>
    event Action? Closed;

    event Action<AdvertError>? FailedToOpen;

    /// <summary>Who answered the request, as text for the log.</summary>
    string ResponseInfo { get; }

    /// <summary>Loaded, not yet shown, not destroyed, and not too old.</summary>
    bool CanShow();

    /// <summary>Lets it go; it raises nothing more.</summary>
    void Destroy();
}
