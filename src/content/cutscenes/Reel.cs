namespace Bayside.Content.Cutscenes;

/// <summary>
/// Runs a cutscene from its start each time it is shown: puts the actors back on their first marks, moves the camera
/// through the shots, and shows props at their cues. The actors' clips start again by themselves when shown.
/// </summary>
public sealed class Reel : Component
{
    /// <summary>Seconds.</summary>
    public required float Length { get; init; }

    /// <summary>In order of their starts; the first starts at 0.</summary>
    public required Shot[] Shots { get; init; }

    public required Transform Camera { get; init; }

    /// <summary>Moved by their clips' root motion, so put back before each showing.</summary>
    public Entity[] Actors { get; init; } = [];

    /// <summary>Hidden at the start, and shown from so many seconds in.</summary>
    public (float At, Entity Prop)[] Cues { get; init; } = [];

    private (Vector3, Quaternion)[] marks = [];

    /// <summary>Seconds since it was shown.</summary>
    public float Time { get; private set; }

    protected override void OnWake() =>
        marks = Array.ConvertAll(Actors, actor => (actor.Transform.LocalPosition, actor.Transform.LocalRotation));

    protected override void OnEnable()
    {
        Time = 0;
        for (int i = 0; i < Actors.Length; i++)
            Actors[i].Transform.SetLocalPose(marks[i].Item1, marks[i].Item2);
        foreach (var (_, prop) in Cues)
            prop.Shown = false;
        Film();
    }

    protected override void OnLateFrame()
    {
        Time = MathF.Min(Time + World.Clock.Delta, Length);
        foreach (var (at, prop) in Cues)
        {
            if (Time >= at && !prop.Shown)
                prop.Shown = true;
        }
        Film();
    }

    private void Film()
    {
        int shot = Shots.Length - 1;
        while (shot > 0 && Shots[shot].Start > Time)
            shot--;
        float end = shot + 1 < Shots.Length ? Shots[shot + 1].Start : Length;
        var (position, rotation) = Shots[shot].At(Scalar.InverseLerp(Shots[shot].Start, end, Time));
        Camera.SetLocalPose(position, rotation);
    }
}
