namespace Brenlow;

/// <summary>The places beside a track from which it can be watched.</summary>
public sealed class Track_Camera_Manager : Component
{
    public Transform[] cameraList = [];
}
