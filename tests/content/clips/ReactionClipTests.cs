using Bayside.Content.Clips;
using Bayside.Content.Combat;
using Bayside.Content.People;
using Bayside.Tests.Content.People;
using Kv_CombatSystem;

namespace Bayside.Tests.Content.Clips;

public class ReactionClipTests
{
    private static readonly DefaultReactions Own = Reactions.Defaults;
    private static readonly WeaponData[] Weapons = [GangWeapons.Fists, GangWeapons.Bat];

    private static IEnumerable<Reaction> AllReactions =>
        Weapons.Select(weapon => weapon.BlockReactionData!).Append(Reactions.Hit).SelectMany(data => data.reactions).Select(entry => entry.reaction).Distinct();

    /// <summary>Those played on the feet from start to end.</summary>
    private static IEnumerable<AnimationClip> Upright =>
        AllReactions
            .Where(reaction => !reaction.willBeKnockedDown)
            .Select(reaction => reaction.animationClipInfo)
            .Concat(Weapons.SelectMany(weapon => weapon.Attacks).SelectMany(entry => entry.AttackSlots).Select(slot => slot.Attack.Clip))
            .Concat([Evasions.Dodge.frontClipInfo, Evasions.Dodge.backClipInfo, Evasions.Dodge.leftClipInfo, Evasions.Dodge.rightClipInfo])
            .Select(info => info.clip!)
            .Where(clip => PoseOf(clip, 0).HipsPosition.Y > 0.5f);

    private static IEnumerable<AnimationClip> Everything =>
        AllReactions
            .SelectMany(reaction => new[] { reaction.animationClipInfo.clip, reaction.lyingDownAnimation, reaction.getUpAnimation })
            .Concat([Own.lyingOnBackAnimation, Own.lyingOnFrontAnimation, Own.getUpFromFrontAnimation, Evasions.Roll.clipInfo.clip])
            .Concat(Own.deathAnimationClipInfo.Select(info => info.clip))
            .OfType<AnimationClip>()
            .Union(Upright);

    [Fact]
    public void Probe()
    {
        var o = new System.Text.StringBuilder();
        foreach (var clip in Everything)
        {
            o.Append(FormattableString.Invariant($"{clip.Name,-28}"));
            foreach (var look in new[]{Officers.Reyes with {Hat=null}, Officers.Okafor, Gang.Tank with {Hat=null}})
            {
                var model = Person.Build(look);
                var skin = model.Get<SkinnedRenderer>();
                (float Y, float T, int B) low = (9, 0, 0); float last = 0;
                for (float t = 0; t < clip.Length; t += 1 / 60f)
                {
                    model.Get<Skeleton>().Apply(PoseOf(clip, t));
                    var m = PosedSkin.Skinned(skin, skin.Mesh).Index().MinBy(p => p.Item.Y);
                    var (a, _, _, _, _) = skin.Mesh.Skin![m.Index];
                    last = m.Item.Y;
                    if (m.Item.Y < low.Y) low = (m.Item.Y, t, a);
                }
                o.Append(FormattableString.Invariant($" {low.Y,6:F3}@{low.T:F2} {(HumanBone)low.B,-15}end {last,6:F3}"));
            }
            using var person = new Mannequin(new(clip));
            o.Append(FormattableString.Invariant($" slide {person.Watch(clip.Length).Slide:F3}"));
            (float A, float T, int B) pop = default;
            for (float t = 0.1f; t < clip.Length; t += 1 / 60f)
            { var (p, q) = (PoseOf(clip, t), PoseOf(clip, t + 1 / 60f));
              for (int b = 0; b < Avatar.BoneCount; b++) { float an = Quaternion.Angle(p.Rotations[b], q.Rotations[b]); if (an > pop.A) pop = (an, t, b); } }
            o.Append(FormattableString.Invariant($" pop {pop.A:F0}@{pop.T:F2} {(HumanBone)pop.B}\n"));
        }
        File.WriteAllText("/tmp/reactions-probe.txt", o.ToString());
    }

    private static Pose PoseOf(AnimationClip clip, float seconds)
    {
        var pose = new Pose();
        clip.Sample(seconds, pose);
        return pose;
    }
}
