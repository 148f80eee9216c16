/*
 * Takes the officer through the fist, baton and takedown rooms, then back into the baton room,
 * which he leaves with the fight unfinished. Enter walks him in and returns the occupants, Beat
 * fights them until none is alive, and Leave walks him out; Enter and Leave both end in
 * ExpectState, which compares weapon, baton models, stance and gates with what the place calls
 * for. Each Enter needs its Leave before the next, because Leave checks that the room has been
 * emptied and his fists are back.
 */
using Bayside.Content.Combat;
using Bayside.Content.Scenes;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>The officer clears the three practice rooms in turn, and then thinks better of a second go with the baton.</summary>
public sealed class FightRoomsScenario : Scenario
{
    public override string Name => "fight-rooms";
    public override IEnumerable<int> Seeds => [1, 2];
    protected override string Scene => GameScenes.ProvingGround;

    protected override void Play(Player player)
    {
        var brawler = new Brawler(player);
        var (legs, officer) = (brawler.Legs, brawler.Officer);
        var manager = player.World.Find<DemoSceneDoorManager>()!;
        var (fists, baton, takedown) = (FightingMap.Rooms[0], FightingMap.Rooms[1], FightingMap.Rooms[2]);
        // Must be read before any room changes his weapon: ExpectState expects this controller for
        // a weapon that has no OverrideController.
        var plainStance = legs.Movement.Animator.Controller;
        player.Wait(0.5f);
        legs.GoThrough(FightingMap.WayToRooms);

        Beat(Enter(fists));
        Leave(fists);
        Beat(Enter(baton));
        Leave(baton);

        var lookout = Enter(takedown).Single();
        legs.GoThrough(lookout.Transform.Position + Vector3.Back * 1.6f);
        legs.LookAlong(new(-1, 0, 0.4f));
        // Checked before the tap, so that a lookout who has already noticed him is reported as
        // such and not as a failed takedown.
        player.Expect(lookout.Target is null, "the lookout saw him coming");
        player.Tap(Control.MouseLeft);
        player.Wait(0.7f);
        player.Expect(officer.CurrAttackContainer?.AttackType == AttackType.Stealth, "his blow was no takedown");
        player.Shot("takedown");
        player.Until("the one blow has done it", () => lookout.IsDead && !officer.IsBusy, within: 5);
        Leave(takedown);

        // Beat is left out here: he stays only until a blow is coming, so Leave's checks are made
        // with living foes behind him.
        Enter(baton);
        player.Until("a blow is on its way", () => brawler.Threat is not null);
        Leave(baton);

        player.Expect(brawler.Gang.All(enemy => enemy.Fighter.Target is null), "the gang in the street noticed him");
        // Walks back over the last three points of the way in, nearest first: of A, B, C, D, E he
        // takes E, D, C.
        legs.GoThrough(FightingMap.WayToRooms.Reverse().Take(3));
        brawler.ExpectToBeFree();

        MeleeFighter[] Enter(PracticeRoom room)
        {
            legs.GoThrough(room.Outside);
            legs.LookAlong(Vector3.Forward);
            player.Shot("door");
            legs.GoThrough(room.Inside);
            player.Shot("entered");
            ExpectState(room.Weapon, gatesShut: 2);
            MeleeFighter[] occupants = [.. manager.currentObjectInTheRoom!.FindAllBelow<MeleeFighter>()];
            player.Expect(occupants.Length == room.Occupants.Length, $"{occupants.Length} were in the room");
            return occupants;
        }

        void Beat(MeleeFighter[] foes)
        {
            // Goes for the first foe still alive and ends when Find returns null. The check below
            // fails at press 150, so he has 149 taps at 0.3 s each, about 45 s.
            for (int presses = 1; Array.Find(foes, foe => !foe.IsDead) is { } foe; presses++)
            {
                player.Expect(!officer.IsDead && presses < 150, "he could not clear the room");
                // The foe that the game has targeted comes first; the one found above only gives
                // him a direction while there is no target.
                var way = (brawler.Target?.Fighter ?? foe).Transform.Position - legs.Position;
                // At 2.5 m he steers at 0.9, at 1.5 m at 0, so he does not push on into the man he
                // is hitting.
                legs.Steer(way, way.Length() > 2 ? 0.9f : 0);
                player.Tap(brawler.Threat is null ? Control.MouseLeft : Control.Q);
                player.Wait(0.3f);
                if (presses % 12 == 0)
                    player.Shot("fighting");
            }
        }

        // Whatever the room's weapon was, he must come out with his fists, all gates open and no
        // one after him.
        void Leave(PracticeRoom room)
        {
            legs.GoThrough(room.Door + Vector3.Forward * 1.2f, room.Outside);
            ExpectState(OfficerWeapons.Fists, gatesShut: 0);
            player.Expect(manager.currentObjectInTheRoom is null, "the room was not emptied");
            player.Expect(brawler.Target is null && !officer.IsBeingAttacked, "the fight followed him out");
        }

        void ExpectState(WeaponData weapon, int gatesShut)
        {
            var stick = officer.attachedWeapons[0];
            bool isDrawn = weapon == OfficerWeapons.Baton;
            player.Expect(officer.CurrentWeapon == weapon, "he held the wrong weapon");
            // The stick and its stowed model must swap: with the baton drawn only the first shows,
            // otherwise only the second.
            player.Expect(
                stick.Entity.Shown == isDrawn && stick.unEquipedWeaponModel!.Shown != isDrawn,
                "the baton was in the wrong place"
            );
            player.Expect(
                legs.Movement.Animator.Controller == (weapon.OverrideController ?? plainStance),
                "he stood as for another weapon"
            );
            // A gate counts as shut while its collider is enabled. Distinct keeps a gate shared by
            // two doors from counting twice.
            int shut = player
                .World.FindAll<DoorController>()
                .SelectMany(door => door.adjacentDoors)
                .Distinct()
                .Count(gate => gate.Get<MeshCollider>().Enabled);
            player.Expect(shut == gatesShut, $"{shut} gates were shut, not {gatesShut}");
        }
    }
}
