/*
 * Plays an animator controller on a bare skeleton in a test world and measures its feet, so that
 * clip tests can assert on numbers. The constructor builds the scene and steps it; callers then
 * let time pass with Seconds or measure with Watch, which gives each foot a fresh FootWatch. Both
 * advance the same world, so a Watch begins in whatever pose and state the earlier calls left.
 */
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Tests.Content.Clips;

/// <summary>A bare skeleton under a real animator, carried over the ground as the game would carry it.</summary>
internal sealed class Mannequin : IDisposable
{
    /// <summary>Metres above the ground within which a sole counts as touching it.</summary>
    private const float Touching = 0.008f;

    private readonly TestWorld test;

    public Mannequin(AnimatorController controller, float frameRate = 240)
    {
        Animator = new Animator(controller) { AlwaysPoses = true, AppliesRootMotion = true };
        test = new TestWorld(scene =>
        {
            var person = scene.Add("Person");
            Skeleton.AddTo(person, Avatar.Standard);
            person.Add(Animator);
        })
        {
            FrameTime = 1 / frameRate,
        };
        test.Frames();
    }

    public Animator Animator { get; }
    public Transform Root => Animator.Transform;
    public string State => Animator.TargetState.Name;

    public void Seconds(float seconds) => test.Seconds(seconds);

    /// <summary>Follows each foot while the root is carried along, and gives the worst of the two.</summary>
    public Footwork Watch(float seconds, Vector3 velocity = default)
    {
        FootWatch[] feet = [new(this, LeftFoot), new(this, RightFoot)];
        for (float time = 0; time < seconds; time += test.FrameTime)
        {
            Root.Position += velocity * test.FrameTime;
            // The root moves before the step and the feet are read after it, so that each reading
            // sees pose and position of the same frame.
            test.Frames();
            Array.ForEach(feet, foot => foot.Look(test.FrameTime));
        }
        // Slide takes the larger value and the rest the smaller, so one bad foot is enough to
        // fail: stances of 0.4 and 0 seconds give 0.
        return new(
            feet.Max(foot => foot.Slide),
            feet.Min(foot => foot.Lowest),
            feet.Min(foot => foot.HighestAnkle),
            feet.Min(foot => foot.LongestStance)
        );
    }

    public void Dispose() => test.Dispose();

    /// <param name="Slide">The furthest that a sole moved over the ground in one stance.</param>
    public readonly record struct Footwork(float Slide, float Lowest, float HighestAnkle, float Stance);

    private sealed class FootWatch(Mannequin person, HumanBone foot)
    {
        private Vector3[]? before;
        private Vector3 slid;
        private float stance;

        public float Slide { get; private set; }
        public float Lowest { get; private set; } = float.MaxValue;
        public float HighestAnkle { get; private set; }
        public float LongestStance { get; private set; }

        public void Look(float seconds)
        {
            // The toes are taken as the enum value after the foot, which ties this to the order of
            // HumanBone.
            var (ankle, toes) = (person.Animator.Bone(foot), person.Animator.Bone(foot + 1));
            Vector3[] sole = [ankle.ToWorldPoint(new(0, -0.1f, -0.07f)), toes.ToWorldPoint(new(0, -0.03f, 0))];
            // The heel counts only when more than 2 mm below the toes; at heights of 4 and 5 mm
            // the toes are followed.
            int lower = sole[0].Y < sole[1].Y - 0.002f ? 0 : 1;
            // Movement is measured on one and the same point in both frames, so a change from heel
            // to toes adds no false slide. A lifted foot starts again from zero.
            if (sole[lower].Y < Touching && before is not null)
                (slid, stance) = (slid + (sole[lower] - before[lower]).Flat, stance + seconds);
            else
                (slid, stance) = (Vector3.Zero, 0);

            before = sole;
            Slide = MathF.Max(Slide, slid.Length());
            LongestStance = MathF.Max(LongestStance, stance);
            Lowest = MathF.Min(Lowest, MathF.Min(sole[lower].Y, toes.ToWorldPoint(new(0, -0.03f, 0.065f)).Y));
            HighestAnkle = MathF.Max(HighestAnkle, ankle.Position.Y);
        }
    }
}
