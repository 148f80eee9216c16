namespace Bayside.Engine.Animation;

public sealed partial class Animator
{
    private readonly ClipMix mix = new();
    private readonly Queue<string> dueEvents = new(2);
    private TrackPlayer? tracks;
    private long advancedInFrame = -1;

    /// <summary>Whether root motion moves the entity when it has no running <see cref="IRootMotionHandler"/>.</summary>
    public bool AppliesRootMotion { get; set; }

    public bool FiresEvents { get; set; } = true;

    /// <summary>How far the clips travelled in the latest frame, in the world and at the model's scale.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>How far they turned: multiply the entity's rotation by it.</summary>
    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    /// <summary>Whether this frame's advance is still to come.</summary>
    internal bool IsYetToAdvance => IsRunning && advancedInFrame != Clock.Frame;

    internal void Advance(float seconds, bool posesSkeleton)
    {
        advancedInFrame = Clock.Frame;
        if (graph?.Output is { } output)
            output.Advance(seconds);
        else
            Player.Advance(seconds * Speed);
        Mix();
        var travel = mix.Travel();
        if (FiresEvents)
            mix.ListEvents(dueEvents);

        // From here on the game is called, and may hide or destroy anything.
        mix.WriteTracks(Entity, ref tracks);
        while (dueEvents.TryDequeue(out string? name))
            Tell<IClipEventHandler, string>(static (handler, name) => handler.OnClipEvent(name), name);
        if (IsRunning)
            Move(travel);
        if (!IsRunning || !posesSkeleton || !PoseSkeleton())
            return;
        RunIkPass();
        SolveRig();
    }

    /// <summary>Shows the present moment without waiting for the frame's advance, which may be over already.</summary>
    private void ShowAtOnce()
    {
        Mix();
        mix.WriteTracks(Entity, ref tracks);
        if (PoseSkeleton())
            SolveRig();
    }

    private void Mix()
    {
        mix.Clear();
        if (graph?.Output is { } output)
            output.Collect(mix, PartWeights.Full);
        else
            Player.Collect(mix, PartWeights.Full);
        foreach (var player in Players)
            player.ReadCurves(mix);
    }

    private void Move(RootStep travel)
    {
        var model = Skeleton.Exists() ? Skeleton.Transform : Transform;
        DeltaPosition = Transform.Rotation * (travel.Move * model.Scale);
        DeltaRotation = travel.Yaw == 0 ? Quaternion.Identity : Quaternion.Yaw(travel.Yaw);
        bool handled = Tell<IRootMotionHandler, object?>(static (handler, _) => handler.OnRootMotion(), null);
        if (!handled && AppliesRootMotion && travel != default)
            Transform.SetPose(Transform.Position + DeltaPosition, Transform.Rotation * DeltaRotation);
    }

    /// <summary>Calls each running component of a kind on the entity. False when there is none.</summary>
    private bool Tell<THandler, TNews>(Action<THandler, TNews> tell, TNews news)
        where THandler : class
    {
        bool any = false;
        for (int i = 0; i < Entity.Components.Length; i++)
        {
            if (Entity.Components[i] is not ({ IsRunning: true } and THandler handler))
                continue;
            any = true;
            try
            {
                tell(handler, news);
            }
            catch (Exception exception)
            {
                Log.Failure(handler, exception);
            }
        }
        return any;
    }
}
