/*
 * Stages two fighters in a studio and photographs them at chosen moments. Around and Evenly only
 * work out the times; At waits for each, aims the camera and takes the picture. Waiting goes
 * through Wait, which calls EachFrame ahead of every step, so a caller can steer the fighters
 * while pictures are being taken.
 */
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>A studio with a <see cref="Bout"/> in it, and a camera that keeps both in view.</summary>
public sealed class Take : IDisposable
{
    private const int Width = 300;
    private const int Height = 230;
    private const float FrameTime = 1f / 60;

    private readonly Studio studio;
    /// <summary>
    /// Set by the scene's build callback, so the fighters can be read only once the scene is built.
    /// </summary>
    private Bout pair = null!;

    public Take(WeaponData officers, WeaponData opponents, float distance)
    {
        studio = new Studio(scene =>
        {
            Studio.BuildFloor(scene);
            pair = Bout.AddTo(scene, officers, opponents, distance);
        });
        Wait(0.7f);
    }

    public MeleeFighter Officer => pair.Officer;
    public MeleeFighter Opponent => pair.Opponent;
    public float Yaw { get; set; } = 90;
    public float Pitch { get; init; } = 9;
    public float Range { get; init; } = 4.7f;
    public bool IsSolo { get; init; }
    public Action? EachFrame { get; set; }

    public void Hold(Control control, bool down) => studio.World.Input.Devices.SetButton(control, down);

    /// <summary>Seconds of game time, which may be running slow.</summary>
    public void Wait(float seconds)
    {
        // Half a step is taken off the target so that rounding in the clock cannot add an extra
        // one. At full speed, 0.1 s gives a target 0.0917 s ahead: five steps reach 0.0833 and the
        // sixth ends the wait. A wait of zero or less runs nothing.
        double until = studio.World.Clock.Now + seconds - FrameTime * studio.World.Clock.Scale / 2;
        while (studio.World.Clock.Now < until)
        {
            EachFrame?.Invoke();
            studio.Wait(FrameTime);
        }
    }

    public void WaitUntil(Func<bool> holds)
    {
        for (int frame = 0; !holds(); frame++)
        {
            // Gives up after 601 waits of 1/60 s, about ten seconds of game time.
            if (frame > 600)
                throw new PlaytestFailure("What the picture waits for never happens.");
            Wait(FrameTime);
        }
    }

    /// <summary>Three pictures of the wind-up, one of the blow, and four of what comes of it.</summary>
    public Texture[] Around(AttackData attack)
    {
        // ImpactEndTime is a fraction of the clip. With 0.5 and a clip of 2 s, contact is 0.9 s
        // and rest 1.1 s, so the last picture falls at the clip's end.
        float contact = attack.ImpactEndTime * attack.Clip.length - 0.1f;
        float rest = attack.Clip.length - contact;
        return At(
            attack.Name,
            [
                0.35f * contact,
                0.62f * contact,
                contact - 0.05f,
                contact,
                contact + 0.06f,
                contact + 0.35f * rest,
                contact + 0.65f * rest,
                contact + rest,
            ]
        );
    }

    public Texture[] Evenly(string title, float first, float interval, int count) =>
        At(title, [.. Enumerable.Range(0, count).Select(i => first + i * interval)]);

    public void Dispose() => studio.Dispose();

    public Texture[] At(string title, float[] times)
    {
        // Times count from this call, not from the previous picture, so small waiting errors do
        // not add up. They should ascend: a time already past is photographed at once, yet
        // captioned as asked.
        double start = studio.World.Clock.Now;
        return [.. times.Select(Shoot)];

        Texture Shoot(float time, int index)
        {
            Wait(time - (float)(studio.World.Clock.Now - start));
            var middle = Vector3.Lerp(Officer.Transform.Position, Opponent.Transform.Position, IsSolo ? 0 : 0.5f);
            middle += Vector3.Up * 0.98f;
            studio.Look(middle + Quaternion.Euler(-Pitch, Yaw, 0) * Vector3.Forward * (IsSolo ? 3.9f : Range), middle);
            string caption = FormattableString.Invariant($"{(index == 0 ? title : "")} {time:F2} s");
            return studio.Photograph(caption, Width, Height);
        }
    }
}
