/*
 * Stores scalars, vectors and matrices in one dictionary by giving each value the same shape, a
 * kind with a vector and a matrix, of which the kind tells the reader which to use.
 */
namespace Bayside.Engine.Graphics.Post;

/// <summary>Values for a shader's uniforms by the numbers of their names; the last one set wins.</summary>
public sealed class ShaderValues
{
    private readonly Dictionary<int, Value> values = [];

    public IReadOnlyDictionary<int, Value> All => values;

    public void SetFloat(int id, float value) => values[id] = new(ValueKind.Float, new(value, 0, 0, 0), default);

    public void SetInt(int id, int value) => values[id] = new(ValueKind.Int, new(value, 0, 0, 0), default);

    public void SetVector(int id, Vector4 value) => values[id] = new(ValueKind.Vector, value, default);

    public void SetMatrix(int id, Matrix4x4 value) => values[id] = new(ValueKind.Matrix, default, value);

    public readonly record struct Value(ValueKind Kind, Vector4 Vector, Matrix4x4 Matrix)
    {
        public float Float => Vector.X;
        /// <summary>
        /// An int is kept as a float, so it comes back exactly only up to 16,777,216 in size.
        /// </summary>
        public int Int => (int)Vector.X;
    }

    public enum ValueKind
    {
        Float,
        Int,
        Vector,
        Matrix,
    }
}
