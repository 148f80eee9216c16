/*
 * Checks the clips of hits, blocks, attacks, dodges, falls and deaths on real bodies and on a bare
 * skeleton. The clips are gathered from the combat data itself, so a clip added to a listed weapon
 * or reaction is tested without a change here. Upright holds those that start with the hips above
 * 0.5 m and involve no knockdown; Everything adds the lying, rising, rolling and dying ones.
 * Skinned models serve to find the lowest point of the body, and Mannequins to measure sliding
 * feet.
 */
using Bayside.Content.Combat;
using Bayside.Content.People;
using Bayside.Tests.Content.People;
using Kv_CombatSystem;

namespace Bayside.Tests.Content.Clips;

public class ReactionClipTests
{
    private static readonly DefaultReactions Own = Reactions.Defaults;
    private static readonly WeaponData[] Weapons = [GangWeapons.Fists, GangWeapons.Bat];

    /// <summary>
    /// Weapons and the common hit data may share reactions, so duplicates are dropped. Each listed
    /// weapon must have block reaction data.
    /// </summary>
    private static IEnumerable<Reaction> AllReactions =>
        Weapons
            .Select(weapon => weapon.BlockReactionData!)
            .Append(Reactions.Hit)
            .SelectMany(data => data.reactions)
            .Select(entry => entry.reaction)
            .Distinct();

    /// <summary>Those played on the feet from start to end.</summary>
    private static IEnumerable<AnimationClip> Upright =>
        AllReactions
            .Where(reaction => !reaction.willBeKnockedDown)
            .Select(reaction => reaction.animationClipInfo)
            .Concat(
                Weapons
                    .SelectMany(weapon => weapon.Attacks)
                    .SelectMany(entry => entry.AttackSlots)
                    .Select(slot => slot.Attack.Clip)
            )
            .Concat([
                Evasions.Dodge.frontClipInfo,
                Evasions.Dodge.backClipInfo,
                Evasions.Dodge.leftClipInfo,
                Evasions.Dodge.rightClipInfo,
            ])
            .Select(info => info.clip!)
            .Where(clip => PoseOf(clip, 0).HipsPosition.Y > 0.5f);

    /// <summary>
    /// Slots left empty are null and are removed by OfType; Union then drops repeats, so that each
    /// clip is measured once per body.
    /// </summary>
    private static IEnumerable<AnimationClip> Everything =>
        AllReactions
            .SelectMany(reaction =>
                new[] { reaction.animationClipInfo.clip, reaction.lyingDownAnimation, reaction.getUpAnimation }
            )
            .Concat([
                Own.lyingOnBackAnimation,
                Own.lyingOnFrontAnimation,
                Own.getUpFromFrontAnimation,
                Evasions.Roll.clipInfo.clip,
            ])
            .Concat(Own.deathAnimationClipInfo.Select(info => info.clip))
            .OfType<AnimationClip>()
            .Union(Upright);

    [Fact]
    public void NobodySinksIntoTheFloorOrComesToRestAboveIt()
    {
        var faults = new List<string>();
        foreach (var look in new[] { Officers.Okafor, Gang.Tank, Gang.Roxy })
        {
            // Hair and hats give way, as flesh and pouches do by a little.
            var model = Person.Build(look with { Hat = null, Hair = look.Hair with { Style = HairStyle.Bald } });
            var skin = model.Get<SkinnedRenderer>();
            foreach (var clip in Everything)
            {
                // The 41 samples include both ends, so the last one is the pose in which the clip
                // comes to rest. The body may dip by 5 cm on the way, but its lowest point may end
                // no more than 2 cm above the floor.
                float[] lowest = [.. Enumerable.Range(0, 41).Select(i => LowestAt(clip, clip.Length * i / 40))];
                if (lowest.Min() < -0.05f || lowest[^1] > 0.02f)
                    faults.Add($"{look.Name}, {clip}: down to {lowest.Min():F3} m, and ends at {lowest[^1]:F3} m.");
            }

            float LowestAt(AnimationClip clip, float seconds)
            {
                // All samples pose the same model, so the skin must be measured before the next
                // pose is applied.
                model.Get<Skeleton>().Apply(PoseOf(clip, seconds));
                return PosedSkin.Skinned(skin, skin.Mesh).Min(point => point.Y);
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void WhoeverStaysOnHisFeetStepsAndDoesNotSlide()
    {
        foreach (var clip in Upright)
        {
            using var person = new Mannequin(new(clip));
            // No velocity is given, so only the clip's own root motion carries the body, and the
            // steps must match it.
            var feet = person.Watch(clip.Length);
            Assert.True(feet.Slide < 0.02f, $"{clip}: {feet}");
        }
    }

    [Theory]
    [InlineData(false, 0, 0.3f)]
    [InlineData(false, 0, 1)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 270, 1)]
    public void TheGangsFeetKeepUpWithTheSpeedsOfTheirWeapons(bool isFighting, float heading, float share)
    {
        foreach (var weapon in Weapons)
        {
            using var person = new Mannequin(weapon.OverrideController!);
            // At 270 degrees the direction is wholly sideways, so moveAmount is about 0 and
            // strafeSpeed has a size of 1. A share of 0.3 scales both the blend and the speed over
            // the ground.
            var way = Quaternion.Yaw(heading) * Vector3.Forward * share;
            person.Animator.SetBool("combatMode", isFighting);
            person.Animator.SetFloat("moveAmount", way.Z);
            person.Animator.SetFloat("strafeSpeed", way.X);
            // The blend gets half a second to settle, so that the start from standing is not
            // measured.
            person.Seconds(0.5f);

            var feet = person.Watch(1.5f, way * (isFighting ? weapon.CombatModeSpeed : weapon.RunSpeed));
            // The least stance matters as much as the slide: feet that never touched the ground
            // would have a slide of 0 and pass.
            Assert.True(feet is { Slide: < 0.03f, Lowest: > -0.01f, Stance: > 0.1f }, feet.ToString());
        }
    }

    private static Pose PoseOf(AnimationClip clip, float seconds)
    {
        var pose = new Pose();
        clip.Sample(seconds, pose);
        return pose;
    }
}
