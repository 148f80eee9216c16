/*
 * Stages short bouts between an officer and a gang member and saves the results as pages of film
 * strips. Make lists the pages; each helper returns one strip, or several, as arrays of pictures,
 * and the local Page flattens them into a sheet FilmStrip.Frames columns wide. The fight helpers
 * build their own Take, set up the fighters, start the action, and only then take pictures, so the
 * order of statements within them matters. Hit is the shared step that brings a bout to the moment
 * of impact. Bearing needs no bout and poses models in a studio its caller owns.
 */
using Bayside.Content.Combat;
using Bayside.Content.People;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>Everything that comes of being hit or of avoiding it, played by real fighters, and how the gang get about.</summary>
public sealed class ReactionsSheet : Sheet
{
    /// <summary>
    /// The attacks of the second entry in the fists' list, in order. Index 1 and 2 are used below,
    /// so that entry must keep at least three slots.
    /// </summary>
    private static readonly AttackData[] Combo =
    [
        .. OfficerWeapons.Fists.Attacks[1].AttackSlots.Select(slot => slot.Attack),
    ];

    public override string Name => "reactions";

    public override void Make(SheetFolder folder)
    {
        Page("light", EveryWay(ReactionTags.Light, 0.07f));
        Page("heavy", EveryWay(ReactionTags.Heavy, 0.13f));
        Page("knockdown", EveryWay(ReactionTags.Knockdown, 0.11f));
        Page("sweep", EveryWay(ReactionTags.Sweep, 0.11f));
        Page("lying", [Down(onFront: false), Down(onFront: true), RunOver()]);
        // One strip for each default knockout clip, so a clip added to the defaults gets a strip
        // of its own; only the index is passed on.
        Page("knockouts", [.. Reactions.Defaults.deathAnimationClipInfo.Select((_, index) => KnockedOut(index))]);
        Page(
            "blocks",
            [
                Blocked(GangWeapons.Fists, Combo[1]),
                Blocked(GangWeapons.Fists, Combo[2]),
                Blocked(GangWeapons.Bat, Combo[2]),
            ]
        );
        Page(
            "evasions",
            [
                Dodge("Back", Vector3.Back, 90),
                Dodge("Left", Vector3.Left, 170),
                Dodge("Right", Vector3.Right, 190),
                Dodge("Forward", Vector3.Forward, 90),
                Roll(),
            ]
        );
        using var studio = new Studio();
        // Bearing runs lazily, but the spreads draw its strips here, while the studio is still
        // open.
        Page(
            "gang",
            [.. Bearing(studio, Gang.Roxy, GangWeapons.Fists), .. Bearing(studio, Gang.Tank, GangWeapons.Bat)]
        );

        void Page(string title, Texture[][] strips) =>
            folder.Save(title, FilmStrip.Frames, strips.SelectMany(strip => strip));
    }

    /// <summary>
    /// Gives five strips: four hit places with the opponent turned to 180, then one from behind at
    /// 0. The interval is the time between pictures, chosen for each reaction.
    /// </summary>
    private static Texture[][] EveryWay(string tag, float interval)
    {
        HitDirections[] places = [HitDirections.Top, HitDirections.Bottom, HitDirections.Left, HitDirections.Right];
        return
        [
            .. places.Select(place => Struck($"{place}", place, facing: 180)),
            Struck("From behind", HitDirections.Any, facing: 0),
        ];

        Texture[] Struck(string title, HitDirections place, float facing)
        {
            var weapon = place == HitDirections.Bottom ? OfficerWeapons.Baton : OfficerWeapons.Fists;
            int step = place is HitDirections.Bottom or HitDirections.Right ? 2 : 1;
            // A sweep uses the first slot of a special attack, except at the top, and then step is
            // ignored. Sweep with Bottom thus takes the baton's special attack, while Heavy with
            // Right takes the fists' slot 2.
            bool isLow = tag == ReactionTags.Sweep && place != HitDirections.Top;
            var slot = isLow ? weapon.SpecialAttacks[1].AttackSlots[0] : weapon.Attacks[1].AttackSlots[step];
            // Copies the attack and changes only the direction and the reaction, so the weapon's
            // own data stays as it was for later strips.
            var blow = slot.Attack with { HitDirection = place, ReactionTag = tag };
            using var take = new Take(Bout.Drill(weapon, blow), GangWeapons.Fists, 1.5f) { Range = 5.6f, Pitch = 14 };
            // Left and right are seen from 30 degrees either side of 180, mirroring each other.
            take.Yaw = place switch
            {
                HitDirections.Left => 210,
                HitDirections.Right => 150,
                _ => 90,
            };
            take.Opponent.Transform.Rotation = Quaternion.Yaw(facing);
            Hit(take);
            return take.Evenly(title, 0.03f, interval, FilmStrip.Frames);
        }
    }

    /// <summary>Lying, hit where he lies, and getting up.</summary>
    private static Texture[] Down(bool onFront)
    {
        using var take = new Take(OfficerWeapons.Fists, GangWeapons.Bat, 1.5f) { Range = 5.2f };
        // A special attack puts him on his front and a charged one on his back, so exactly one of
        // the two flags is set.
        take.Officer.TryToAttack(take.Opponent, isCharged: !onFront, isSpecialAttack: onFront);
        take.Wait(1.6f);
        var lying = take.Evenly(onFront ? "On the front" : "On the back", 0, 0.2f, 2);
        // Hit takes a new health reading, so the damage of the first blow is not mistaken for this
        // one.
        Hit(take);
        var flinch = take.Evenly("Flinch", 0.02f, 0.09f, 6);
        take.WaitUntil(() => take.Opponent.State == FighterState.GettingUp);
        return [.. lying, .. flinch, .. take.Evenly("Getting up", 0.1f, 0.16f, FilmStrip.Frames)];
    }

    private static Texture[] RunOver()
    {
        // No blow is struck: the fall is played directly. The times crowd the start and then leap
        // from 1.02 to 2.1 seconds.
        using var take = new Take(OfficerWeapons.Fists, GangWeapons.Fists, 2) { Range = 8.5f };
        take.Opponent.PlayFallAndGetUp();
        return take.At("Run over", [0.05f, 0.12f, 0.22f, 0.42f, 0.62f, 0.82f, 1.02f, 2.1f]);
    }

    private static Texture[] KnockedOut(int which)
    {
        using var take = new Take(
            Bout.Drill(OfficerWeapons.Fists, Combo[1] with { Damage = 1000 }),
            GangWeapons.Fists,
            1.5f
        )
        {
            Range = 6,
        };
        // A list of one clip leaves no choice of knockout. It must be in place before the blow
        // lands, and being a new object it leaves the shared defaults alone.
        take.Opponent.defaultAnimations = new()
        {
            deathAnimationClipInfo = [Reactions.Defaults.deathAnimationClipInfo[which]],
        };
        Hit(take);
        // Twice the usual number of pictures, so each knockout fills two rows of the page.
        return take.Evenly("Out cold", 0.04f, 0.11f, 2 * FilmStrip.Frames);
    }

    private static Texture[] Blocked(WeaponData weapon, AttackData blow)
    {
        using var take = new Take(Bout.Drill(OfficerWeapons.Fists, blow), weapon, 1.5f) { Yaw = 115 };
        take.Opponent.IsBlocking = true;
        // The guard gets 0.3 seconds before the attack starts. Hit then waits for health to fall,
        // so this strip relies on a blocked blow still costing some.
        take.Wait(0.3f);
        Hit(take);
        return take.Evenly(blow.Name, 0, 0.07f, FilmStrip.Frames);
    }

    private static Texture[] Dodge(string title, Vector3 way, float yaw)
    {
        using var take = new Take(OfficerWeapons.Baton, GangWeapons.Fists, 9) { Yaw = yaw, IsSolo = true };
        take.Officer.Run(take.Officer.Dodge(way));
        return take.Evenly(title, 0.04f, 0.07f, FilmStrip.Frames);
    }

    private static Texture[] Roll()
    {
        using var take = new Take(OfficerWeapons.Baton, GangWeapons.Fists, 9) { IsSolo = true };
        take.Officer.Run(take.Officer.Roll(Vector3.Forward));
        return take.Evenly("Roll", 0.1f, 0.09f, FilmStrip.Frames);
    }

    private static IEnumerable<Texture[]> Bearing(Studio studio, Look look, WeaponData weapon)
    {
        FilmStrip[] strips =
        [
            new("Loitering", "Loitering") { Yaw = 25 },
            new("Running", "Loitering", ("moveAmount", 1)) { Yaw = 60, Velocity = Vector3.Forward * weapon.RunSpeed },
            new("Circling", "Fighting", ("combatMode", 1), ("strafeSpeed", 1))
            {
                Yaw = 0,
                Velocity = Vector3.Right * weapon.CombatModeSpeed,
            },
        ];
        foreach (var strip in strips)
        {
            var model = Person.Build(look);
            // A weapon without a model skips this, leaving the hands empty. Otherwise the model is
            // hung from the holder bone first, so that its local pose is measured from that bone.
            if (weapon.WeaponModel is { } build)
            {
                var held = model.Get<Skeleton>()[weapon.WeaponHolder].Entity.AddChild(build()).Transform;
                (held.LocalPosition, held.LocalRotation) = (weapon.LocalPosition, weapon.LocalRotation);
            }
            yield return strip.Shoot(studio, model, weapon.OverrideController!);
        }
    }

    /// <summary>Has the officer attack, and waits until it lands.</summary>
    private static void Hit(Take take)
    {
        // Read before the attack, because the wait ends only when health is below this value.
        float health = take.Opponent.CurrentHealth;
        take.Officer.TryToAttack(take.Opponent);
        take.WaitUntil(() => take.Opponent.CurrentHealth < health);
    }
}
