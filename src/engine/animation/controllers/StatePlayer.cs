/*
 * Keeps two clocks for a state: Phase counts cycles for the clips that keep step, and elapsed
 * counts seconds for the rest. Enter picks the leaves and sets both clocks, Advance weighs the
 * motion again and moves them on, and Collect gives ClipMix the span from the previous time to the
 * present one. ControllerPlayer shares out weight by Fade.
 */
namespace Bayside.Engine.Animation;

/// <summary>One visit to a state: its time, the weights of its clips, and how far it has faded in. Reused.</summary>
internal sealed class StatePlayer(AnimatorController controller, ParameterValues parameters)
{
    private const float EmptyStateSeconds = 1;

    private readonly List<LeafShare> shares = new(ClipMix.UsualMostClips);
    private readonly float[] waits = new float[controller.MostTransitions];
    private MotionLeaf[] leaves = [];
    private bool mirrored;
    private float cycleSeconds;
    private double previousPhase;
    private double elapsed;
    private double previousElapsed;
    private float fadeElapsed;

    public AnimatorState State { get; private set; } = controller.States[0];

    /// <summary>The normalised time that the clips which keep step share.</summary>
    public double Phase { get; private set; }

    public float FadeSeconds { get; set; }
    public bool HasFadedIn => fadeElapsed >= FadeSeconds;

    /// <summary>Its share against all the states that were entered before it.</summary>
    public float Fade => HasFadedIn ? 1 : Scalar.SmoothStep(0, FadeSeconds, fadeElapsed);

    public StateInfo Info => new(State.Name, cycleSeconds / State.Speed, (float)Phase);

    public void Enter(int state, float startAt)
    {
        State = controller.States[state];
        leaves = controller.Leaves[state];
        // Read once on entry, so a later change of the parameter does not flip a state in play.
        mirrored = State.MirrorWhen is { } mirror && parameters.Read(mirror) != 0;
        Weigh();
        previousPhase = Phase = startAt;
        previousElapsed = elapsed = startAt * cycleSeconds;
        // ControllerPlayer sets FadeSeconds after this call, as a normalised fade needs the cycle
        // length that Weigh has just found.
        fadeElapsed = FadeSeconds = 0;
        Array.Clear(waits);
    }

    /// <summary>Counts a frame toward the delay of one of the state's transitions.</summary>
    public bool HasWaitedFor(int transition, float seconds)
    {
        var way = State.Transitions[transition];
        if (way.Delay == 0)
            return true;
        // A frame in which the transition does not hold puts its count back to 0: with a delay of
        // 0.5, 0.4 s held and then broken counts for nothing.
        waits[transition] = way.Holds(Phase, parameters) ? waits[transition] + seconds : 0;
        return waits[transition] >= way.Delay;
    }

    public void Advance(float seconds)
    {
        // Comes before the clocks move, so that this frame's parameters set the cycle by which
        // Phase advances.
        Weigh();
        (previousPhase, previousElapsed) = (Phase, elapsed);
        Phase += (double)seconds * State.Speed / cycleSeconds;
        elapsed += seconds * State.Speed;
        fadeElapsed += seconds;
    }

    public void Collect(ClipMix mix, in PartWeights weights, float share)
    {
        // Blended gaits all have the same footfalls: only the heaviest tells of them.
        LeafShare heaviest = default;
        foreach (var each in shares)
        {
            if (each.Weight > heaviest.Weight)
                heaviest = each;
        }

        foreach (var (index, weight) in shares)
        {
            ref readonly var leaf = ref leaves[index];
            mix.Add(
                mirrored ? leaf.Clip.Mirrored : leaf.Clip,
                ClipTime(leaf, previousPhase, previousElapsed),
                ClipTime(leaf, Phase, elapsed),
                weights.Times(share * weight),
                firesEvents: index == heaviest.Leaf
            );
        }
    }

    private static double ClipTime(in MotionLeaf leaf, double phase, double elapsed)
    {
        double cycles = leaf.PhaseOffset + (leaf.KeepsStep ? phase : elapsed / leaf.CycleSeconds);
        // A negative scale runs the clip backward: 0.25 cycles into a 2 s clip gives 1.5 s.
        return (leaf.TimeScale < 0 ? 1 - cycles : cycles) * leaf.Clip.Length;
    }

    private void Weigh()
    {
        shares.Clear();
        State.Motion?.Weigh(parameters, new(0, 1), shares);
        // Clips that keep step set the cycle; the others do so only when none of those has weight.
        cycleSeconds = MeanCycle(keepingStep: true) ?? MeanCycle(keepingStep: false) ?? EmptyStateSeconds;
    }

    /// <summary>
    /// A weighted mean: 0.75 of a 1 s cycle and 0.25 of a 2 s one give 1.25 s. Null when the
    /// matching leaves have no weight.
    /// </summary>
    private float? MeanCycle(bool keepingStep)
    {
        float seconds = 0;
        float total = 0;
        foreach (var (index, weight) in shares)
        {
            if (leaves[index].KeepsStep != keepingStep)
                continue;
            seconds += weight * leaves[index].CycleSeconds;
            total += weight;
        }
        return total > 0 ? seconds / total : null;
    }
}
