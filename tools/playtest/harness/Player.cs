namespace Bayside.Playtest;

/// <summary>A scripted person at the controls, who can wait, watch and take pictures.</summary>
public sealed partial class Player(StrictWorld game, string scenario, PlayOptions options)
{
    private int shotsTaken;

    public World World => game.World;
    public int Seed => options.Seed;
    public float FrameTime => 1f / options.Fps;

    public void Frame() => game.RunFrame(FrameTime);

    /// <summary>Goes on in a game started again; the pictures go on being numbered from where they were.</summary>
    internal void Relaunched(StrictWorld next) => game = next;

    /// <param name="meanwhile">Done before each frame.</param>
    public void Wait(float seconds, Action? meanwhile = null)
    {
        for (int frames = FramesIn(seconds); frames > 0; frames--)
        {
            meanwhile?.Invoke();
            Frame();
        }
    }

    /// <summary>Plays on until something holds, and fails if that takes too long.</summary>
    public void Until(string what, Func<bool> holds, float within = 10, Action? meanwhile = null)
    {
        for (int frames = FramesIn(within); !holds(); frames--)
        {
            Expect(frames > 0, $"waited {within} s in vain until {what}");
            meanwhile?.Invoke();
            Frame();
        }
    }

    public void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestFailure($"at {World.Clock.RealNow:F2} s, {otherwise}");
    }

    /// <summary>Tells whoever watches the run what was seen.</summary>
    public void Remark(string text) => options.Remark?.Invoke(text);

    /// <summary>Reports a measurement, and fails unless it lies within the limits.</summary>
    public void ExpectBetween(string what, float seen, float least, float most)
    {
        Remark($"{what}: {seen:0.###}");
        Expect(seen >= least && seen <= most, $"{what} was {seen:0.###}, not {least:0.###} to {most:0.###}");
    }

    /// <summary>Lets one frame pass, with or without pictures, so that asking for them does not change the run.</summary>
    public void Shot(string moment)
    {
        game.RunFrame(FrameTime, drawn: options.ShotsFolder is not null);
        if (options.ShotsFolder is not { } folder)
            return;
        Directory.CreateDirectory(folder);
        Darkroom.View.Capture().SavePng(Path.Combine(folder, $"{scenario}-{++shotsTaken:00}-{moment}.png"));
    }

    private int FramesIn(float seconds) => Math.Max((int)MathF.Round(seconds * options.Fps), 1);
}
