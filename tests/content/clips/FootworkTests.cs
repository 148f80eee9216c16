/*
 * Measures how well the officer's feet hold the ground in combat. A Mannequin plays the animation,
 * and its Watch reports how far a planted foot slides, how low the feet go and how long they stay
 * down.
 */
using Bayside.Content.Clips;
using Bayside.Content.Combat;

namespace Bayside.Tests.Content.Clips;

public class FootworkTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(90, 1)]
    [InlineData(200, 1)]
    [InlineData(315, 1)]
    [InlineData(250, 0.4f)]
    public void CirclingKeepsAFootPlantedWhicheverWayHeGoes(float heading, float share)
    {
        using var officer = new Mannequin(OfficerAnimation.Controller);
        // The same vector sets the animator's inputs and the speed given to Watch, so clip and
        // travel agree. A heading of 0 gives a moveAmount of 1 and a strafeSpeed of 0.
        var way = Quaternion.Yaw(heading) * Vector3.Forward * share;
        officer.Animator.SetBool("combatMode", true);
        officer.Animator.SetFloat("moveAmount", way.Z);
        officer.Animator.SetFloat("strafeSpeed", way.X);
        // Gives the change into combat time to pass before the feet are measured.
        officer.Seconds(0.5f);

        var feet = officer.Watch(1, way * Footwork.OfficerSpeed);
        Assert.True(feet is { Slide: < 0.03f, Lowest: > -0.01f, Stance: > 0.15f }, feet.ToString());
        Assert.Equal("Combat", officer.State);

        officer.Animator.SetBool("combatMode", false);
        officer.Seconds(0.1f);
        Assert.Equal("Locomotion", officer.State);
    }

    [Fact]
    public void TheOfficersBlowsKeepTheirFooting()
    {
        var blows = new[] { OfficerWeapons.Fists, OfficerWeapons.Baton }
            .SelectMany(weapon => weapon.Attacks.Concat(weapon.HeavyAttacks).Concat(weapon.SpecialAttacks))
            .SelectMany(entry => entry.AttackSlots)
            .SelectMany(slot => new[] { slot.Attack, slot.ChargedAttack })
            .Concat([Counters.ToForehand, Counters.ToStraight]);
        var faults = new List<string>();
        // A slot may lack an attack or a charged one; OfType drops those nulls, and Distinct
        // measures a shared clip once.
        foreach (var clip in blows.Select(blow => blow?.Clip.clip).OfType<AnimationClip>().Distinct())
        {
            using var officer = new Mannequin(new AnimatorController(clip));
            // The pattern matches when a limit is broken, and feet then holds the measurements for
            // the message.
            if (officer.Watch(clip.Length) is not { Slide: < 0.05f, Lowest: > -0.02f } and var feet)
                faults.Add($"{clip}: {feet}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
