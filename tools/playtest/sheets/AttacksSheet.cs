using Bayside.Content.Clips;
using Bayside.Content.Combat;
using Bayside.Content.People;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>Everything that the officer does to an opponent, played by real fighters.</summary>
public sealed class AttacksSheet : Sheet
{
    private const int Width = 300;
    private const int Height = 230;

    public override string Name => "attacks";

    public override void Make(SheetFolder folder)
    {
        foreach (var (name, weapon) in new[] { ("fists", OfficerWeapons.Fists), ("baton", OfficerWeapons.Baton) })
        {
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
        Page("gestures", Gestures(OfficerWeapons.Fists), Gestures(OfficerWeapons.Baton), Switching(), Blocked());

        using var studio = new Studio();
        Page("footwork", Circling(studio, 0), Circling(studio, 90), Circling(studio, 180), Circling(studio, 315));

        void Page(string title, params Texture[][] strips) =>
            folder.Save(title, FilmStrip.Frames, strips.SelectMany(strip => strip));
    }

    private static Texture[] Circling(Studio studio, int heading)
    {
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
        take.EachFrame = () => take.Officer.TryToAttack(take.Opponent);
        return take.Evenly("Combo", 0.2f, 0.11f, FilmStrip.Frames);
    }

    private static Texture[] OnTheGround(WeaponData weapon)
    {
        using var take = new Take(weapon, GangWeapons.Fists, 1.7f);
        take.Officer.TryToAttack(take.Opponent, isCharged: true);
        take.Wait(1.7f);
        take.Officer.TryToAttack(take.Opponent);
        return take.Around(take.Officer.CurrAttack!);
    }

    private static Texture[] Finisher(WeaponData weapon)
    {
        using var take = new Take(weapon, GangWeapons.Fists, 1.7f);
        take.Opponent.TakeDamage(0.8f * take.Opponent.MaxHealth);
        take.Officer.TryToAttack(take.Opponent);
        var attack = take.Officer.CurrAttack!;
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
            take.Opponent.TryToAttack(take.Officer);
            take.Officer.TryToAttack(take.Opponent, isCounter: true);
            return take.Evenly(
                attack.Name,
                attack.ImpactStartTime * attack.Clip.length + 0.04f,
                0.145f,
                FilmStrip.Frames
            );
        });

    private static Texture[] Gestures(WeaponData weapon)
    {
        using var take = new Take(weapon, GangWeapons.Fists, 8) { Yaw = 35, IsSolo = true };
        var guard = take.Evenly("Guard", 0, 0.6f, 2);
        take.Hold(Control.MouseRight, true);
        var block = take.Evenly("Block", 0.3f, 0.1f, 1);
        take.Yaw = 100;
        var side = take.Evenly("Block", 0, 0.1f, 1);
        take.Hold(Control.MouseRight, false);
        take.Wait(0.3f);
        take.Officer.TryToAttack(take.Opponent, isCounter: true);
        return [.. guard, .. block, .. side, .. take.Evenly("Taunt", 0.26f, 0.15f, 4)];
    }

    private static Texture[] Switching()
    {
        using var take = new Take(OfficerWeapons.Fists, GangWeapons.Fists, 8) { Yaw = -25, IsSolo = true };
        take.Officer.Entity.Get<Bout.OnGuard>().Enabled = false;
        take.Officer.Entity.Get<Animator>().SetBool("combatMode", false);
        take.Wait(0.5f);
        take.Officer.EquipWeapon(OfficerWeapons.Baton);
        return take.Evenly("Draw", 0.2f, 0.11f, FilmStrip.Frames);
    }

    private static Texture[] Blocked()
    {
        using var take = new Take(OfficerWeapons.Baton, GangWeapons.Fists, 1.7f);
        take.Opponent.IsBlocking = true;
        take.Officer.TryToAttack(take.Opponent, isHeavyAttack: true);
        return take.Around(take.Officer.CurrAttack!);
    }

    /// <summary>A studio with the two in it, and a camera that keeps both in view.</summary>
    private sealed class Take : IDisposable
    {
        private const float FrameTime = 1f / 60;

        private readonly Studio studio;
        private Bout pair = null!;

        public Take(WeaponData officers, WeaponData opponents, float distance)
        {
            studio = new Studio(scene =>
            {
                Studio.BuildFloor(scene);
                pair = Bout.AddTo(scene, officers, opponents, distance);
            });
            Wait(0.7f);
        }

        public MeleeFighter Officer => pair.Officer;
        public MeleeFighter Opponent => pair.Opponent;
        public float Yaw { get; set; } = 90;
        public bool IsSolo { get; init; }
        public Action? EachFrame { get; set; }

        public void Hold(Control control, bool down) => studio.World.Input.Devices.SetButton(control, down);

        /// <summary>Seconds of game time, which may be running slow.</summary>
        public void Wait(float seconds)
        {
            double until = studio.World.Clock.Now + seconds - FrameTime * studio.World.Clock.Scale / 2;
            while (studio.World.Clock.Now < until)
            {
                EachFrame?.Invoke();
                studio.Wait(FrameTime);
            }
        }

        /// <summary>Three pictures of the wind-up, one of the blow, and four of what comes of it.</summary>
        public Texture[] Around(AttackData attack)
        {
            float contact = attack.ImpactEndTime * attack.Clip.length - 0.1f;
            float rest = attack.Clip.length - contact;
            return At(
                attack.Name,
                [
                    0.35f * contact,
                    0.62f * contact,
                    contact - 0.05f,
                    contact,
                    contact + 0.06f,
                    contact + 0.35f * rest,
                    contact + 0.65f * rest,
                    contact + rest,
                ]
            );
        }

        public Texture[] Evenly(string title, float first, float interval, int count) =>
            At(title, [.. Enumerable.Range(0, count).Select(i => first + i * interval)]);

        public void Dispose() => studio.Dispose();

        public Texture[] At(string title, float[] times)
        {
            double start = studio.World.Clock.Now;
            return [.. times.Select(Shoot)];

            Texture Shoot(float time, int index)
            {
                Wait(time - (float)(studio.World.Clock.Now - start));
                var middle = Vector3.Lerp(Officer.Transform.Position, Opponent.Transform.Position, IsSolo ? 0 : 0.5f);
                middle += Vector3.Up * 0.98f;
                studio.Look(middle + Quaternion.Euler(-9, Yaw, 0) * Vector3.Forward * (IsSolo ? 3.9f : 4.7f), middle);
                string caption = FormattableString.Invariant($"{(index == 0 ? title : "")} {time:F2} s");
                return studio.Photograph(caption, Width, Height);
            }
        }
    }
}
