using Bayside.Content.Combat;
using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>
/// Where things are in the fight yard, north of the motor pool: a mock street that runs west and is open at both ends,
/// and a row of practice rooms behind its northern wall.
/// </summary>
public static class FightingMap
{
    public const float FloorRadius = 8;

    /// <summary>Metres. Like no other scenery's, so that none of the yard is merged into what is drawn from the start.</summary>
    internal const float SeenFrom = 240;

    internal static readonly Plot Street = new(-84, 21, -52, 44);
    internal static readonly Plot RoomRow = new(-90, 50, -45, 66);

    /// <summary>The middle of the painted circle.</summary>
    public static readonly Vector3 Floor = new(-66, 0, 32.5f);

    /// <summary>On the road before the gantry at the street's open east end, facing in: where a knocked-out officer tries again.</summary>
    public static readonly Vector3 Gate = new(Street.East + 5, 0, Floor.Z);

    public const float GateYaw = -90;

    /// <summary>From east to west, as he comes to them.</summary>
    public static IReadOnlyList<PracticeRoom> Rooms { get; } =
    [
        new(RoomAt(0), "Fists", Palette.PoliceBlue, OfficerWeapons.Fists)
        {
            Advice = ["Hit three times for a combo.", "Block or counter as he winds up."],
            Occupants = [(GangMember.Dice, new(1.8f, 0, 5.2f), 190)],
        },
        new(RoomAt(1), "Baton", Palette.Teal, OfficerWeapons.Baton)
        {
            Advice = ["Dodge the bat, then strike back.", "Hold hit to swing at them both."],
            Occupants = [(GangMember.Tank, new(-1.8f, 0, 5.4f), 170), (GangMember.Roxy, new(2.2f, 0, 5), 190)],
        },
        new(RoomAt(2), "Takedown", Palette.Pine, OfficerWeapons.Fists)
        {
            Advice = ["He has not seen you yet.", "Get close behind him, and hit."],
            Occupants = [(GangMember.Ghost, new(-1.8f, 0, 2), -25)],
        },
    ];

    /// <summary>On foot from the officer's start to the path before the rooms, out of the gang's sight.</summary>
    public static IReadOnlyList<Vector3> WayToRooms { get; } =
    [new(-32, 0, 26), new(-40, 0, 26.5f), new(-45, 0, 33), new(-46, 0, 44), Rooms[0].Outside];

    private static Plot RoomAt(int index)
    {
        float width = RoomRow.Width / 3;
        return RoomRow with { West = RoomRow.East - (index + 1) * width, East = RoomRow.East - index * width };
    }
}
