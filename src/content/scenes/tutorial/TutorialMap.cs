using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>
/// Where the tutorial is staged: the station yard. The officer comes out of the station, takes his kit on the
/// forecourt, deals with a thief at the motorbikes and a second one making for the gate, and drives out of it.
/// </summary>
internal static class TutorialMap
{
    public static readonly Vector3 OfficerStart = new(-151, 0, -63);
    public const float OfficerStartYaw = 180;

    /// <summary>On the forecourt, where the kit is taken.</summary>
    public static readonly Vector3 KitPoint = new(-151, 0, -71);

    /// <summary>The first thief, at the first motorbike's handlebars, and where the run at him ends.</summary>
    public static readonly Vector3 ThiefSpot = BikeBays[0] + new Vector3(0, 0, -1.45f);

    /// <summary>Half a metre short of the thief on the way from the kit: he stops a baton's reach from him.</summary>
    public static readonly Vector3 StrikeMark = ThiefSpot + Vector3.Normalize(KitPoint - ThiefSpot) * 0.5f;

    /// <summary>The partner, watching the thief from beside the bikes.</summary>
    public static readonly Vector3 PartnerSpot = ThiefSpot + new Vector3(-2.4f, 0, -1.2f);

    /// <summary>The training car, nose to the gate.</summary>
    public static readonly Vector3 CarSpot = new(-152.5f, 0, -86);

    public const float CarYaw = 180;

    /// <summary>The second thief, running for the gate.</summary>
    public static readonly Vector3 RunnerSpot = new(-146.5f, 0, -96);

    /// <summary>Just outside the gate on Harbour Road, where the drive ends.</summary>
    public static readonly Vector3 FinishLine = new(-150, 0, -108.5f);

    public static readonly Vector3 FinishZone = new(13, 3, 4);
}
