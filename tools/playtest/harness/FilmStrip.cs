namespace Bayside.Playtest;

/// <summary>One pass through an animator's state as eight pictures, played by a real animator over the studio floor.</summary>
public sealed record FilmStrip(string Title, string State, params (string Name, float Value)[] Parameters)
{
    public const int Frames = 8;

    private const int Width = 230;
    private const int Height = 290;
    private const float Distance = 4.3f;

    /// <summary>Where the camera stands: 0 in front, 90 to the right, 180 behind.</summary>
    public float Yaw { get; init; } = 90;

    /// <summary>Metres a second at which the game would carry the person along.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Whether the last picture is of the very end; a loop's would only repeat its first.</summary>
    public bool PlaysOnce { get; init; }

    /// <summary>Metres above the floor at which the person starts.</summary>
    public float Altitude { get; init; }

    public Texture[] Shoot(Studio studio, Entity model, AnimatorController controller)
    {
        var animator = model.Add(new Animator(controller) { AlwaysPoses = true, AppliesRootMotion = true });
        studio.World.Spawn(model).Transform.Position = Vector3.Up * Altitude;
        foreach (var (name, value) in Parameters)
        {
            if (animator.Parameters.Single(parameter => parameter.Id.Name == name).Kind == ParameterKind.Bool)
                animator.SetBool(name, value != 0);
            else
                animator.SetFloat(name, value);
        }
        animator.Play(State, startAt: 0);

        float interval = animator.TargetState.Length / (PlaysOnce ? Frames - 1 : Frames);
        var pictures = new Texture[Frames];
        for (int i = 0; i < Frames; i++)
        {
            var middle = model.Transform.Position + Vector3.Up * 0.92f;
            studio.Look(middle + Quaternion.Euler(-9, Yaw, 0) * Vector3.Forward * Distance, middle);
            string caption = i == 0 ? Title : FormattableString.Invariant($"{i * interval:F2} s");
            pictures[i] = studio.Photograph(caption, Width, Height);
            model.Transform.Position += Velocity * interval;
            studio.Wait(interval);
        }
        model.Destroy();
        return pictures;
    }
}
