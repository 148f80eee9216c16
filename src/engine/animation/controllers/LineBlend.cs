/*
 * Splits the weight between the two neighbouring children around the parameter's value, handing
 * each part to WeighChild.
 */
namespace Bayside.Engine.Animation;

/// <summary>A blend tree over one parameter, its children in order.</summary>
internal sealed class LineBlend : BlendTree
{
    private readonly ParameterId parameter;

    public LineBlend(ParameterId parameter, BlendChild[] children)
        : base([parameter], children) => this.parameter = parameter;

    internal override void Weigh(ParameterValues parameters, LeafShare whole, List<LeafShare> shares)
    {
        float value = parameters.Read(parameter);
        int above = 0;
        // With children at 0, 2 and 6 and a value of 3, this stops at the third; part is then
        // 0.25, and the second child gets 0.75.
        while (above < Children.Length - 1 && Children[above].X < value)
            above++;
        int below = Math.Max(above - 1, 0);
        float part = Scalar.InverseLerp(Children[below].X, Children[above].X, value);
        WeighChild(below, 1 - part, parameters, whole, shares);
        WeighChild(above, part, parameters, whole, shares);
    }
}
