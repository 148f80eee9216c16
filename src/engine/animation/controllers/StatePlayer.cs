namespace Bayside.Engine.Animation;

/// <summary>One visit to a state: its time, the weights of its clips, and how far it has faded in. Reused.</summary>
internal sealed class StatePlayer(AnimatorController controller, ParameterValues parameters)
{
    private const float EmptyStateSeconds = 1;

    private readonly float[] leafWeights = new float[controller.MostLeaves];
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
        mirrored = State.MirrorWhen is { } mirror && parameters.Read(mirror) != 0;
        Weigh();
        previousPhase = Phase = startAt;
        previousElapsed = elapsed = startAt * cycleSeconds;
        fadeElapsed = FadeSeconds = 0;
        Array.Clear(waits);
    }

    /// <summary>Counts a frame toward the delay of one of the state's transitions.</summary>
    public bool HasWaitedFor(int transition, float seconds)
    {
        var way = State.Transitions[transition];
        if (way.Delay == 0)
            return true;
        waits[transition] = way.Holds(Phase, parameters) ? waits[transition] + seconds : 0;
        return waits[transition] >= way.Delay;
    }

    public void Advance(float seconds)
    {
        Weigh();
        (previousPhase, previousElapsed) = (Phase, elapsed);
        Phase += (double)seconds * State.Speed / cycleSeconds;
        elapsed += seconds * State.Speed;
        fadeElapsed += seconds;
    }

    public void Collect(ClipMix mix, in PartWeights weights, float share)
    {
        // Blended gaits all have the same footfalls: only the heaviest tells of them.
        int heaviest = 0;
        for (int i = 1; i < leaves.Length; i++)
        {
            if (leafWeights[i] > leafWeights[heaviest])
                heaviest = i;
        }

        for (int i = 0; i < leaves.Length; i++)
        {
            if (leafWeights[i] == 0)
                continue;
            ref readonly var leaf = ref leaves[i];
            mix.Add(
                mirrored ? leaf.Clip.Mirrored : leaf.Clip,
                ClipTime(leaf, previousPhase, previousElapsed),
                ClipTime(leaf, Phase, elapsed),
                weights.Times(share * leafWeights[i]),
                firesEvents: i == heaviest
            );
        }
    }

    private static double ClipTime(in MotionLeaf leaf, double phase, double elapsed)
    {
        double cycles = leaf.PhaseOffset + (leaf.KeepsStep ? phase : elapsed / leaf.CycleSeconds);
        return (leaf.TimeScale < 0 ? 1 - cycles : cycles) * leaf.Clip.Length;
    }

    private void Weigh()
    {
        leafWeights.AsSpan(0, leaves.Length).Clear();
        State.Motion?.Weigh(parameters, 1, leafWeights);
        cycleSeconds = MeanCycle(keepingStep: true) ?? MeanCycle(keepingStep: false) ?? EmptyStateSeconds;
    }

    private float? MeanCycle(bool keepingStep)
    {
        float seconds = 0;
        float weight = 0;
        for (int i = 0; i < leaves.Length; i++)
        {
            if (leafWeights[i] > 0 && leaves[i].KeepsStep == keepingStep)
            {
                seconds += leafWeights[i] * leaves[i].CycleSeconds;
                weight += leafWeights[i];
            }
        }
        return weight > 0 ? seconds / weight : null;
    }
}
