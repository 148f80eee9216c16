namespace Bayside.Engine.Animation;

/// <summary>Advances a world's animators once a frame. Far people keep time and travel, but are posed less often.</summary>
public sealed class AnimationSystem
{
    // Each such step away from the camera puts one more frame between poses.
    private const float MetresPerSkippedFrame = 25;
    private const int MostSkippedFrames = 3;

    private readonly World world;
    private readonly List<Animator> running = [];
    private readonly List<Animator> advancing = [];

    internal AnimationSystem(World world) => this.world = world;

    internal void Add(Animator animator) => running.Add(animator);

    internal void Remove(Animator animator) => running.Remove(animator);

    internal void Advance()
    {
        var eye = world.Stage.ActiveCamera?.Transform.Position;
        advancing.AddRange(running);
        for (int i = 0; i < advancing.Count; i++)
        {
            var animator = advancing[i];
            if (!animator.IsRunning)
                continue;
            try
            {
                animator.Advance(world.Clock.Delta, IsTurnToPose(animator, i, eye));
            }
            catch (Exception exception)
            {
                world.Log.Failure(animator, exception);
            }
        }
        advancing.Clear();
    }

    private bool IsTurnToPose(Animator animator, int place, Vector3? eye)
    {
        if (animator.AlwaysPoses || eye is not { } from)
            return true;
        float steps = Vector3.Distance(from, animator.Transform.Position) / MetresPerSkippedFrame;
        int skipped = (int)MathF.Min(steps, MostSkippedFrames);

        // Counting from each one's place in the list spreads a far crowd evenly over the frames.
        return (world.Clock.Frame + place) % (skipped + 1) == 0;
    }
}
