using Bayside.Content.Combat;
using Bayside.Content.Cutscenes;
using Bayside.Content.Markers;
using Bayside.Content.People;
using Bayside.Content.Screens;
using Kv_CombatSystem;
using static Bayside.Content.Scenes.CityMap;
using TaskMarkers = Bayside.Content.Markers.Markers;

namespace Bayside.Content.Scenes;

/// <summary>The town's three gang fights, each a gang that waits in its zone to be offered, fought and arrested.</summary>
internal static class CityGangFights
{
    /// <summary>Seconds that the officer has to beat a gang.</summary>
    public const int FightTime = 100;

    /// <summary>Who hangs about in each zone, and where about its middle they stand, facing which way.</summary>
    private static readonly (GangMember Member, Vector3 Offset, float Yaw)[][] Rosters =
    [
        [
            (GangMember.Tank, new(-1.2f, 0, 0.8f), 120),
            (GangMember.Spike, new(1.4f, 0, 1.6f), 200),
            (GangMember.Dice, new(0.4f, 0, -1.7f), 20),
        ],
        [
            (GangMember.Roxy, new(-1.6f, 0, -0.5f), 80),
            (GangMember.Ghost, new(1.3f, 0, 0.9f), 230),
            (GangMember.Tank, new(0.6f, 0, -1.8f), 330),
        ],
        [
            (GangMember.Spike, new(-1, 0, 1.2f), 150),
            (GangMember.Dice, new(1.5f, 0, 0), 260),
            (GangMember.Ghost, new(-0.3f, 0, -1.6f), 10),
            (GangMember.Roxy, new(2.2f, 0, -1.8f), 300),
        ],
    ];

    public static void AddTo(Scene scene)
    {
        for (int gang = 0; gang < GangZones.Length; gang++)
        {
            int which = gang;
            var keeper = scene.Add($"Gang {gang + 1} Template");
            var root = keeper.Add(new GangRoot { RootObject = () => Build(which, keeper) });
            scene.Add(root.RootObject());
        }
    }

    /// <summary>The whole gang and its zone, which the rules build afresh from this after each fight.</summary>
    private static Entity Build(int gang, Entity keeper)
    {
        var center = GangZones[gang];
        var root = new Entity($"Gang {gang + 1}", center);
        var zone = root.AddChild(new Entity("Gang Zone") { Layer = Layers.Zone });
        zone.Add(new SphereCollider { Radius = GangZoneRadius, IsZone = true });
        var marker = root.AddChild(TaskMarkers.GangFightZone().Entity);
        marker.Add(CityPointer.Offer("Gang fight", MarkerIcons.GangFight, TaskMarkers.GangFight));
        zone.Add(new ShownWhileOpen(marker));

        var roster = Rosters[gang];
        var members = new EnemyController[roster.Length];
        var indicators = new Entity[roster.Length];
        for (int i = 0; i < roster.Length; i++)
        {
            var (member, offset, yaw) = roster[i];
            var enemy = root.AddChild(EnemyTemplate.Build(member, offset, yaw));
            enemy.Add(new FighterDeadState { FighterGroup = zone });
            members[i] = enemy.Get<EnemyController>();
            indicators[i] = enemy.AddChild(TaskMarkers.Thief().Entity);
            indicators[i].Add(CityPointer.Thief());
        }

        var arrest = ArrestCutscene.Build();
        arrest.Root.Add(new SelectedThief { Enemycharacters = arrest.Suspects });
        arrest.Root.Add(new CarChasecutscene { Playercharacters = arrest.Officers });
        root.AddChild(arrest.Root);

        zone.Add(
            new FighterGroup
            {
                enemyfighters = members,
                fighterno = [.. roster.Select(entry => IndexOf(entry.Member.Look))],
                indicators = indicators,
                fighttime = FightTime,
                ResetObject = keeper,
                ArrestCutscene = arrest.Root,
            }
        );
        return root;
    }

    private static int IndexOf(Look look) => Math.Max(0, Gang.All.ToList().IndexOf(look));

    /// <summary>Shows a marker while its zone can still offer its fight.</summary>
    private sealed class ShownWhileOpen(Entity marker) : Component
    {
        protected override void OnLateFrame() => marker.Shown = Entity.Find<SphereCollider>() is { Enabled: true };
    }
}
