namespace Bayside.Engine.Animation;

/// <summary>
/// Motions mixed by float parameters. All the clips of a state, however deeply nested, share one phase that advances at
/// their weighted cycle length, so that blended gaits put their feet down together.
/// </summary>
public abstract class BlendTree : Motion
{
    private readonly ParameterId[] axes;
    private readonly int[] firstLeaves;

    private protected BlendTree(ParameterId[] axes, BlendChild[] children)
    {
        ArgumentOutOfRangeException.ThrowIfZero(children.Length);
        (this.axes, Children) = (axes, children);
        Leaves = [.. children.SelectMany(child => child.Leaves)];
        firstLeaves = new int[children.Length];
        for (int i = 1; i < children.Length; i++)
            firstLeaves[i] = firstLeaves[i - 1] + children[i - 1].Motion.Leaves.Length;
    }

    internal sealed override MotionLeaf[] Leaves { get; }
    private protected BlendChild[] Children { get; }

    /// <summary>Mixes the two children on either side of a parameter's value; beyond the ends, the last plays alone.</summary>
    public static BlendTree Along(ParameterId parameter, params BlendChild[] children) =>
        new LineBlend(parameter, [.. children.OrderBy(child => child.X)]);

    /// <summary>Mixes the three children around a point, so that their places average to that very point.</summary>
    public static BlendTree Across(ParameterId x, ParameterId y, params BlendChild[] children) =>
        new PlaneBlend(x, y, [.. children]);

    internal void VisitParameters(Action<ParameterId> visit)
    {
        Array.ForEach(axes, visit);
        foreach (var child in Children)
            (child.Motion as BlendTree)?.VisitParameters(visit);
    }

    private protected void WeighChild(
        int child,
        float part,
        ParameterValues parameters,
        LeafShare whole,
        List<LeafShare> shares
    )
    {
        if (part > 0)
            Children[child].Motion.Weigh(parameters, new(whole.Leaf + firstLeaves[child], whole.Weight * part), shares);
    }
}
