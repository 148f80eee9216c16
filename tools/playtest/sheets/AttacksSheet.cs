/*
 * Stages short fights and saves them as pages of film strips, one page for each theme. Make picks
 * the weapons and attacks, and hands each to a helper that sets up a Take, starts the moves and
 * returns the frames as textures. The footwork page alone is shot without a fight, as an officer
 * moving in a shared Studio. Helpers dispose of their takes before the page is saved, so the
 * textures have to outlive them. Within a helper the order of calls is the order of the action,
 * since each wait or strip follows on from what was started before it.
 */
using Bayside.Content.Clips;
using Bayside.Content.Combat;
using Bayside.Content.People;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>Everything that the officer and the gang do to each other, played by real fighters.</summary>
public sealed class AttacksSheet : Sheet
{
    public override string Name => "attacks";

    public override void Make(SheetFolder folder)
    {
        foreach (var (name, weapon) in new[] { ("fists", OfficerWeapons.Fists), ("baton", OfficerWeapons.Baton) })
        {
            // The second entry of each attack list is the one filmed, so a weapon needs at least
            // two light, heavy and special entries. The first step of this combo must also have a
            // charged attack.
            var combo = weapon.Attacks[1].AttackSlots;
            Page(
                $"{name}-light",
                [.. combo.Select(slot => Single(weapon, slot.Attack)), Combo(weapon, 90), Combo(weapon, 160)]
            );
            Page(
                $"{name}-strong",
                Single(weapon, weapon.HeavyAttacks[1].AttackSlots[0].Attack),
                Single(weapon, weapon.SpecialAttacks[1].AttackSlots[0].Attack),
                Single(weapon, combo[0].ChargedAttack!),
                Single(weapon, weapon.Attacks[^1].attack!.Attack, distance: 3.2f),
                OnTheGround(weapon)
            );
        }

        Page("finishers", Finisher(OfficerWeapons.Fists), Finisher(OfficerWeapons.Baton), Takedown());
        Page("counters", [.. Openings(GangWeapons.Fists), .. Openings(GangWeapons.Bat)]);
        Page("gang-fists", [.. Onslaughts(GangWeapons.Fists)]);
        Page("gang-bat", [.. Onslaughts(GangWeapons.Bat)]);
        Page("gestures", Gestures(OfficerWeapons.Fists), Gestures(OfficerWeapons.Baton), Switching(), Blocked());

        using var studio = new Studio();
        Page("footwork", Circling(studio, 0), Circling(studio, 90), Circling(studio, 180), Circling(studio, 315));

        // Strips are joined end to end with nothing to mark where one stops, so their order here
        // is their order on the page.
        void Page(string title, params Texture[][] strips) =>
            folder.Save(title, FilmStrip.Frames, strips.SelectMany(strip => strip));
    }

    private static Texture[] Circling(Studio studio, int heading)
    {
        // The same direction feeds both the velocity and the animator, so the steps match the
        // movement: at heading 0 strafeSpeed is 0, and at 90 moveAmount is about 0.
        var way = Quaternion.Yaw(heading) * Vector3.Forward;
        var strip = new FilmStrip(
            $"Toward {heading}°",
            "Combat",
            ("combatMode", 1),
            ("moveAmount", way.Z),
            ("strafeSpeed", way.X)
        )
        {
            Velocity = way * Footwork.OfficerSpeed,
            Yaw = heading + 90,
        };
        return strip.Shoot(studio, Person.Build(Officers.Quinn), OfficerAnimation.Controller);
    }

    private static Texture[] Single(WeaponData weapon, AttackData attack, float distance = 1.7f)
    {
        using var take = new Take(Bout.Drill(weapon, attack), GangWeapons.Fists, distance);
        take.Officer.TryToAttack(take.Opponent);
        return take.Around(attack);
    }

    private static Texture[] Combo(WeaponData weapon, float yaw)
    {
        using var take = new Take(weapon, GangWeapons.Fists, 1.7f) { Yaw = yaw };
        // Asks for an attack on every frame, so that the next step follows as soon as the fighter
        // will take it; a single call would ask for only one.
        take.EachFrame = () => take.Officer.TryToAttack(take.Opponent);
        return take.Evenly("Combo", 0.2f, 0.11f, FilmStrip.Frames);
    }

    private static Texture[] OnTheGround(WeaponData weapon)
    {
        using var take = new Take(weapon, GangWeapons.Fists, 1.7f);
        // The charged attack comes first and has 1.7 seconds to play out before the plain one. The
        // fighter picks that second attack himself, so the strip is timed by CurrAttack, read
        // after the call.
        take.Officer.TryToAttack(take.Opponent, isCharged: true);
        take.Wait(1.7f);
        take.Officer.TryToAttack(take.Opponent);
        return take.Around(take.Officer.CurrAttack!);
    }

    private static Texture[] Finisher(WeaponData weapon)
    {
        using var take = new Take(weapon, GangWeapons.Fists, 1.7f);
        // Takes four fifths of his full health before the blow, which leaves 20 of 100 if he was
        // unhurt.
        take.Opponent.TakeDamage(0.8f * take.Opponent.MaxHealth);
        take.Officer.TryToAttack(take.Opponent);
        var attack = take.Officer.CurrAttack!;
        // Seconds before and after contact, closest together around the blow. If contact falls at
        // 0.4 of a 2-second clip, that is 0.8 seconds, and the frames run from 0.14 to 1.7. A
        // contact earlier than 0.66 seconds would make the first time negative.
        float[] fromContact =
        [
            -0.66f,
            -0.56f,
            -0.46f,
            -0.3f,
            -0.14f,
            -0.06f,
            -0.03f,
            0,
            0.03f,
            0.07f,
            0.13f,
            0.22f,
            0.34f,
            0.46f,
            0.6f,
            0.9f,
        ];
        return take.At(attack.Name, [.. fromContact.Select(time => time + attack.HittingTime * attack.Clip.length)]);
    }

    private static Texture[] Takedown()
    {
        using var take = new Take(OfficerWeapons.Baton, GangWeapons.Fists, 1.5f);
        // He loses his target and is set to a fixed facing before the officer strikes, so the
        // takedown does not begin with him squared up to the officer.
        take.Opponent.Target = null;
        take.Opponent.Transform.Rotation = Quaternion.Identity;
        take.Officer.TryToAttack(take.Opponent);
        return take.Evenly("Takedown", 0.16f, 0.085f, 2 * FilmStrip.Frames);
    }

    private static IEnumerable<Texture[]> Openings(WeaponData weapon) =>
        weapon.Attacks.Select(entry =>
        {
            var attack = entry.AttackSlots[0].Attack;
            using var take = new Take(OfficerWeapons.Fists, Bout.Drill(weapon, attack), 2);
            // The gang's attack must start first, as the officer's counter answers it. The strip
            // opens just after the impact window does: at 0.3 of a 1.5-second clip, that is 0.45
            // plus 0.04, or 0.49 seconds.
            take.Opponent.TryToAttack(take.Officer);
            take.Officer.TryToAttack(take.Opponent, isCounter: true);
            return take.Evenly(
                attack.Name,
                attack.ImpactStartTime * attack.Clip.length + 0.04f,
                0.145f,
                FilmStrip.Frames
            );
        });

    /// <summary>Each of the gang's attacks from the side, and its opening as the player sees it.</summary>
    private static IEnumerable<Texture[]> Onslaughts(WeaponData weapon)
    {
        foreach (var steps in weapon.Attacks.Select(entry => entry.AttackSlots.Select(slot => slot.Attack).ToArray()))
        {
            // Each entry gives one strip from behind, of its first step, and then one from the
            // side for every step, so a combo of three steps gives four strips.
            using var behind = new Take(OfficerWeapons.Fists, Bout.Drill(weapon, steps), 2.3f)
            {
                Yaw = 168,
                Pitch = 20,
                Range = 6,
            };
            behind.Opponent.TryToAttack(behind.Officer);
            yield return behind.Around(steps[0]);

            using var side = new Take(OfficerWeapons.Fists, Bout.Drill(weapon, steps), 2.3f) { Range = 5.4f };
            foreach (var step in steps)
            {
                side.Opponent.TryToAttack(side.Officer);
                // Waits for this very step to begin, because the times below count from its start
                // and an earlier step may still be playing.
                side.WaitUntil(() => side.Opponent.CurrAttack == step);
                // Aims a tenth of a second before the impact window ends. For a window ending at
                // 0.5 of a 1.2-second clip, contact is 0.5 seconds and the frames run from 0 to
                // 0.69.
                float contact = step.ImpactEndTime * step.Clip.length - 0.1f;
                float[] fromContact = [-0.5f, -0.3f, -0.12f, -0.05f, 0, 0.05f, 0.12f, 0.19f];
                yield return side.At(step.Name, [.. fromContact.Select(time => contact + time)]);
            }
        }
    }

    private static Texture[] Gestures(WeaponData weapon)
    {
        // The two stand 8 apart, so the guard, the block and the taunt play with nobody in reach.
        using var take = new Take(weapon, GangWeapons.Fists, 8) { Yaw = 35, IsSolo = true };
        var guard = take.Evenly("Guard", 0, 0.6f, 2);
        take.Hold(Control.MouseRight, true);
        var block = take.Evenly("Block", 0.3f, 0.1f, 1);
        take.Yaw = 100;
        var side = take.Evenly("Block", 0, 0.1f, 1);
        // The block is let go and given 0.3 seconds to end before the taunt is asked for.
        take.Hold(Control.MouseRight, false);
        take.Wait(0.3f);
        take.Officer.TryToAttack(take.Opponent, isCounter: true);
        return [.. guard, .. block, .. side, .. take.Evenly("Taunt", 0.26f, 0.15f, 4)];
    }

    private static Texture[] Switching()
    {
        using var take = new Take(OfficerWeapons.Fists, GangWeapons.Fists, 8) { Yaw = -25, IsSolo = true };
        // The guard component goes off along with the flag, so that the baton is drawn from an
        // ordinary stance.
        take.Officer.Entity.Get<Bout.OnGuard>().Enabled = false;
        take.Officer.Entity.Get<Animator>().SetBool("combatMode", false);
        take.Wait(0.5f);
        take.Officer.EquipWeapon(OfficerWeapons.Baton);
        var drawing = take.Evenly("Draw", 0.3f, 0.09f, FilmStrip.Frames);
        take.Hold(Control.S, true);
        take.Yaw = 215;
        return [.. drawing, .. take.Evenly("Run with it", 1.2f, 0.085f, FilmStrip.Frames)];
    }

    private static Texture[] Blocked()
    {
        using var take = new Take(OfficerWeapons.Baton, GangWeapons.Fists, 1.7f);
        // The block is up before the heavy attack starts, so the blow meets it.
        take.Opponent.IsBlocking = true;
        take.Officer.TryToAttack(take.Opponent, isHeavyAttack: true);
        return take.Around(take.Officer.CurrAttack!);
    }
}
