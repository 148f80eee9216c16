namespace Bayside.Engine.Animation;

/// <summary>A component beside an animator that gives its feet, hands or gaze something to reach for.</summary>
public interface IIkHandler
{
    /// <summary>Whenever the bones have been posed and every goal reset. It may read bones and move the hips.</summary>
    void OnIk();
}
