namespace Kv_CombatSystem;

/// <summary>A two-sided ribbon through the last few places of a weapon's tip and base, fading with age.</summary>
public sealed class TrailController : Component
{
    private const int NUM_VERTICES = 12;

    public required Transform _tip;
    public required Transform _base;

    /// <summary>Has the renderer that draws the ribbon.</summary>
    public required Entity _meshParent;

    public int _trailFrameLength = 3;

    private readonly Mesh _mesh = new("Trail");
    private Vertex[] _vertices = [];
    private int[] _triangles = [];
    private int _frameCount;
    private Vector3 _previousTipPosition;
    private Vector3 _previousBasePosition;

    /// <summary>Adds the stretch since the last call, in place of the oldest.</summary>
    public void PlayTrail()
    {
        if (_frameCount == _vertices.Length)
            _frameCount = 0;
        _meshParent.Transform.SetPose(Vector3.Zero, Quaternion.Identity);

        // Across the ribbon v runs from base to tip; along it u is the age, 0 to 1.
        float step = 1f / _trailFrameLength;
        foreach (ref var vertex in _vertices.AsSpan())
            vertex.Uv.X += step;
        var (tip, root) = (Corner(_tip.Position, 0, 1), Corner(_base.Position, 0, 0));
        var (oldTip, oldRoot) = (Corner(_previousTipPosition, step, 1), Corner(_previousBasePosition, step, 0));
        ReadOnlySpan<Vertex> stretch =
        [
            root,
            tip,
            oldTip,
            root,
            oldTip,
            tip,
            oldTip,
            root,
            oldRoot,
            oldTip,
            oldRoot,
            root,
        ];
        stretch.CopyTo(_vertices.AsSpan(_frameCount));
        _mesh.Fill(_vertices, _triangles);

        (_previousTipPosition, _previousBasePosition) = (tip.Position, root.Position);
        _frameCount += NUM_VERTICES;
    }

    protected override void OnWake()
    {
        _meshParent.Get<MeshRenderer>().Mesh = _mesh;
        _vertices = new Vertex[_trailFrameLength * NUM_VERTICES];
        _triangles = [.. Enumerable.Range(0, _vertices.Length)];
    }

    // Each swing starts afresh, or its ribbon would reach back to where the last one ended.
    protected override void OnEnable()
    {
        (_previousTipPosition, _previousBasePosition) = (_tip.Position, _base.Position);
        Array.Fill(_vertices, Corner(_tip.Position, 1, 1));
    }

    private static Vertex Corner(Vector3 position, float age, float across) =>
        new(position, Vector3.Up, new(age, across), Color.White);
}
