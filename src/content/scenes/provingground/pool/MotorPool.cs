/*
 * Picks, frame by frame, the nearest berth within reach of an officer on foot, and shows the one
 * button that fits. The buttons call Board and Leave, which move a berth from offered to Boarded
 * and then clear it, so the two are never both set. The berths are gathered once, in OnStart, and
 * have to be in the scene by then.
 */
using Bayside.Content.Officer;
using Bayside.Content.Screens;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Scenes;

/// <summary>Offers the officer whichever vehicle he is standing by, and puts him back on his feet when he has had enough.</summary>
public sealed class MotorPool : Component
{
    /// <summary>Metres from a vehicle's skin.</summary>
    private const float Reach = 2.2f;

    // Metres from a vehicle's middle to its side and to its nose.
    private static readonly Vector2 CarExtent = new(1, 2.5f);
    private static readonly Vector2 BikeExtent = new(0.45f, 1.2f);

    private readonly OnFoot officer;
    private readonly Entity getIn;
    private readonly Entity getOn;
    private readonly Entity getOut;
    private readonly Entity getOff;
    private Berth[] berths = [];
    private Berth? offered;

    private MotorPool(OnFoot officer)
    {
        this.officer = officer;
        getIn = Offer("Get in", Icons.Car, Control.B);
        getOn = Offer("Get on", Icons.Motorbike, Control.N);
        getOut = Exit("Get out");
        getOff = Exit("Get off");

        Entity Offer(string caption, Sprite icon, Control key) =>
            ContextButton(caption, icon, Board, Control.E, key, Control.PadNorth).At(Anchor.Bottom, 0, 150);
        Entity Exit(string caption) =>
            ContextButton(caption, Icons.Walk, Leave, Control.E, Control.PadNorth).Docked(Anchor.TopLeft);
    }

    /// <summary>None while he is on foot.</summary>
    public Berth? Boarded { get; private set; }

    /// <summary>It finds the scene's <see cref="Berth"/>s by itself.</summary>
    public static MotorPool AddTo(Scene scene, OnFoot officer)
    {
        var pool = scene.Add("Motor Pool").Add(new MotorPool(officer));
        scene.Add(Prompts(pool.getIn, pool.getOn, pool.getOut, pool.getOff));
        // Nothing is offered or boarded yet, so this hides all four buttons before the first
        // frame.
        pool.ShowPrompts();
        return pool;
    }

    protected override void OnStart() => berths = [.. World.FindAll<Berth>()];

    protected override void OnFrame()
    {
        offered = Boarded is null && officer.IsAfoot ? NearestWithinReach() : null;
        ShowPrompts();
    }

    private static Vector2 ExtentOf(Berth berth) => berth.IsMotorbike ? BikeExtent : CarExtent;

    private Berth? NearestWithinReach()
    {
        (Berth? nearest, float least) = (null, Reach);
        foreach (var berth in berths)
        {
            // Taken in the vehicle's own axes and made positive, so that one corner of its box
            // stands for them all.
            var local = Vector3.Abs(berth.Vehicle.ToLocalPoint(officer.Character.Transform.Position));
            var extent = ExtentOf(berth);
            // The distance to the box, zero inside it. For a car, an officer 2.5 m to the side and
            // 1 m ahead gives (1.5, -1, -1.5), clamped to (1.5, 0, 0): a gap of 1.5, within Reach.
            float gap = Vector3.Max(local - new Vector3(extent.X, 1, extent.Y), Vector3.Zero).Length();
            if (gap < least)
                (nearest, least) = (berth, gap);
        }
        return nearest;
    }

    private void ShowPrompts()
    {
        getIn.Shown = offered is { IsMotorbike: false };
        getOn.Shown = offered is { IsMotorbike: true };
        getOut.Shown = Boarded is { IsMotorbike: false };
        getOff.Shown = Boarded is { IsMotorbike: true };
    }

    private void Board()
    {
        if (offered is null)
            return;
        (Boarded, offered) = (offered, null);
        officer.Hide();
        Boarded.Board(officer.Look);
    }

    private void Leave()
    {
        if (Boarded is not { } left)
            return;
        Boarded = null;
        left.Leave();
        // Vehicle is read after the berth's Leave, because a bike has by then gone back to its
        // parked model, set down on the ground.
        officer.ShowBeside(left.Vehicle, ExtentOf(left));
    }
}
