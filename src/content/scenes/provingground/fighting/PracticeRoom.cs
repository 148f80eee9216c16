using Bayside.Content.Combat;
using Bayside.Content.Kit;
using Kv_CombatSystem;

namespace Bayside.Content.Scenes;

/// <summary>An open-topped room with one lesson in it. Its door is in the middle of its southern wall.</summary>
public sealed record PracticeRoom(Plot Plot, string Title, Color Color, WeaponData Weapon)
{
    /// <summary>The lines on its boards.</summary>
    public required string[] Advice { get; init; }

    /// <summary>Their places are measured from the middle of the room.</summary>
    public required (GangMember Member, Vector3 Place, float Yaw)[] Occupants { get; init; }

    public Vector3 Door => Plot.Center with { Z = Plot.South };
    public Vector3 Outside => Door + Vector3.Back * 3;
    public Vector3 Inside => Door + Vector3.Forward * 3.5f;

    internal Entity BuildOccupants()
    {
        var group = new Entity($"{Title} Room's Gang");
        foreach (var (member, place, yaw) in Occupants)
            group.AddChild(EnemyTemplate.Build(member, Plot.Center + place, yaw));
        return group;
    }
}
