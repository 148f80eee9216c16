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
    public const int FightTime = TaskTexts.FightSeconds;

    /// <summary>Degrees that each gang faces: towards the way that the officer comes.</summary>
    private static readonly float[] Facing = [20, 270, 160];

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

        var roster = CityGangs.Roster(gang);
        var thieves = CityGangs.Thieves(gang);
        var members = new EnemyController[roster.Count];
        var indicators = new Entity?[roster.Count];
        for (int i = 0; i < roster.Count; i++)
        {
            var enemy = root.AddChild(CityGangs.Build(roster[i], Vector3.Zero, Facing[gang]));
            enemy.Add(new FighterDeadState { FighterGroup = zone });
            members[i] = enemy.Get<EnemyController>();

            // Only those whom the arrest can show may be the thief.
            if (i < thieves.Count)
            {
                indicators[i] = enemy.AddChild(TaskMarkers.Thief().Entity);
                indicators[i]!.Add(CityPointer.Thief());
            }
        }

        var arrest = ArrestCutscene.Build(thieves);
        arrest.Root.Add(new SelectedThief { Enemycharacters = arrest.Suspects });
        arrest.Root.Add(new CarChasecutscene { Playercharacters = arrest.Officers });
        root.AddChild(arrest.Root);

        zone.Add(
            new FighterGroup
            {
                enemyfighters = members,
                fighterno = [.. roster.Select((_, i) => i < thieves.Count ? i : 0)],
                indicators = [.. indicators.Take(thieves.Count)],
                fighttime = FightTime,
                ResetObject = keeper,
                ArrestCutscene = arrest.Root,
            }
        );
        return root;
    }

    /// <summary>Shows a marker while its zone can still offer its fight.</summary>
    private sealed class ShownWhileOpen(Entity marker) : Component
    {
        protected override void OnLateFrame() => marker.Shown = Entity.Find<SphereCollider>() is { Enabled: true };
    }
}
