namespace Bayside.Engine.Animation;

/// <summary>A component beside an animator that hears of the events in its clips.</summary>
public interface IClipEventHandler
{
    void OnClipEvent(string name);
}
