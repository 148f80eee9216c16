namespace Bayside.Engine.Graphics;

/// <summary>Gives the camera beside it the view of the live <see cref="VirtualCamera"/>, and keeps it out of walls.</summary>
public sealed class CameraDirector : Component
{
    private const float BackOutSeconds = 0.35f;

    /// <summary>Metres kept clear round the lens.</summary>
    private const float Clearance = 0.25f;

    private Camera camera = null!;
    private VirtualCamera? live;
    private Transform? liveTarget;
    private View shown;

    // A blend is the old view's difference from the new one, fading; so it keeps up with a moving subject.
    private View difference;
    private float blendSeconds;
    private float blendLeft;

    /// <summary>Metres by which something in the way has brought it closer.</summary>
    private float pulledIn;

    public LayerMask Obstacles { get; init; } = LayerMask.None;

    // After everything that moves a target.
    protected internal override int ExecutionOrder => 100;

    protected override void OnWake() => camera = Entity.Get<Camera>();

    protected override void OnEnable() => (live, blendLeft, pulledIn) = (null, 0, 0);

    protected override void OnLateFrame()
    {
        if (World.Stage.VirtualCameras is not [.., var next])
            return;

        var view = Advance(next);
        if (live.Exists() && (next != live || next.Follow != liveTarget))
            BeginBlend(live, next, view);
        else
            blendLeft = live.Exists() ? blendLeft - Clock.Delta : 0;
        (live, liveTarget) = (next, next.Follow);
        shown = Blended(view);

        var shake = next.Entity.Find<CameraNoise>()?.Advance(Clock.Delta) ?? Quaternion.Identity;
        var position = next.Subject is { } subject ? InSightOf(subject, shown.Position) : shown.Position;
        Transform.SetPose(position, shown.Rotation * shake);
        camera.FieldOfView = shown.FieldOfView;
    }

    private View Advance(VirtualCamera source)
    {
        source.Advance(Clock.Delta);
        return new(source.Transform.Position, source.Transform.Rotation, source.FieldOfView);
    }

    private void BeginBlend(VirtualCamera last, VirtualCamera next, View to)
    {
        var from = last == next ? shown : Blended(Advance(last));
        difference = new(
            from.Position - to.Position,
            to.Rotation.Inverted * from.Rotation,
            from.FieldOfView - to.FieldOfView
        );
        blendLeft = blendSeconds = MathF.Min(last.BlendSeconds, next.BlendSeconds);
    }

    private View Blended(View view)
    {
        if (blendLeft <= 0)
            return view;
        float share = Scalar.SmoothStep(0, blendSeconds, blendLeft);
        return new(
            view.Position + difference.Position * share,
            view.Rotation * Quaternion.Slerp(Quaternion.Identity, difference.Rotation, share),
            view.FieldOfView + difference.FieldOfView * share
        );
    }

    private Vector3 InSightOf(Vector3 subject, Vector3 wanted)
    {
        var outward = (wanted - subject).Normalized;
        float distance = Vector3.Distance(wanted, subject);
        float free = distance;
        if (Physics.SphereCast(subject, Clearance, outward, free, Obstacles, out var hit))
            free = hit.Distance;

        // The sweep misses a wall that the subject is already close to.
        if (Physics.Raycast(subject, outward, free + Clearance, Obstacles, out hit))
            free = MathF.Max(hit.Distance - Clearance, 0);

        pulledIn = Math.Clamp(pulledIn * MathF.Exp(-Clock.Delta / BackOutSeconds), distance - free, distance);
        return wanted - outward * pulledIn;
    }

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView);
}
