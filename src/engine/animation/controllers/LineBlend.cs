namespace Bayside.Engine.Animation;

/// <summary>A blend tree over one parameter, its children in order.</summary>
internal sealed class LineBlend : BlendTree
{
    private readonly ParameterId parameter;

    public LineBlend(ParameterId parameter, BlendChild[] children)
        : base([parameter], children) => this.parameter = parameter;

    internal override void Weigh(ParameterValues parameters, float weight, Span<float> leafWeights)
    {
        float value = parameters.Read(parameter);
        int above = 0;
        while (above < Children.Length - 1 && Children[above].X < value)
            above++;
        int below = Math.Max(above - 1, 0);
        float share = Scalar.InverseLerp(Children[below].X, Children[above].X, value);
        WeighChild(below, parameters, weight * (1 - share), leafWeights);
        WeighChild(above, parameters, weight * share, leafWeights);
    }
}
