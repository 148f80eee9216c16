/*
 * Crashes one bike three times against the same wall and ends each crash in its own way: by
 * waiting, with R, and with E. RideIntoTheWall leaves the rider thrown and all the controls
 * released. RideAwayAndTurn needs him back on the bike, and brings it round for the next run, so
 * it comes between crashes but not after the last, where he is on foot and has to get on again.
 */
using Bayside.Content.Scenes;
using static Bayside.Content.Scenes.DrivingMap;
using static Bayside.Engine.Input.Control;

namespace Bayside.Playtest;

/// <summary>Rides into the wall three times: waits to be put back, cuts the crash short, and walks away from it.</summary>
public sealed class BikeCrashScenario : Scenario
{
    public override string Name => "bike-crash";
    protected override string Scene => GameScenes.ProvingGround;

    protected override void Play(Player player)
    {
        var biker = new Biker(player, BikeBays[1]);
        biker.RideThrough(ToStraight);

        RideIntoTheWall(player, biker);
        double crashedAt = player.World.Clock.Now;
        var hips = biker.Crash.characterRagdollInstance!.FindBelow<Animator>()!.Bone(HumanBone.Hips);
        float highest = 0;
        // The pauses add up to 4.7 s, and the highest point is kept across all of them. He has to
        // be back 5.25 to 5.4 s after the crash, so the wait for that below has about 0.6 s to
        // run.
        foreach (float pause in new[] { 0.1f, 0.15f, 0.25f, 0.4f, 0.8f, 3 })
        {
            player.Wait(pause, () => highest = MathF.Max(highest, hips.Position.Y));
            player.Shot("thrown");
        }
        player.ExpectBetween("height to which he is thrown", highest, 1.4f, 4);
        var onScreen = biker.Camera.ToScreen(hips.Position).AsVector2() / player.World.Stage.ScreenSize;
        player.ExpectBetween(
            "rider's place off the middle of the view",
            (onScreen - new Vector2(0.5f)).Length(),
            0,
            0.15f
        );
        player.ExpectBetween("height of the fallen rider", hips.Position.Y, 0.05f, 0.7f);
        player.ExpectBetween("his distance before the wall", hips.Position.X - CrashWall.Point.X, 0, 10);

        player.Until("he is back on the bike", () => biker.Bike.IsRunning, within: 1);
        player.ExpectBetween("seconds off the bike", (float)(player.World.Clock.Now - crashedAt), 5.25f, 5.4f);
        player.Wait(0.6f);
        player.Shot("back-on");
        RideAwayAndTurn(player, biker);

        player.Tap(C);
        player.Tap(C);
        RideIntoTheWall(player, biker);
        player.Wait(1);
        player.Shot("thrown-from-the-riders-view");
        player.Tap(R);
        player.Expect(biker.Bike.IsRunning, "R did not end the crash");
        RideAwayAndTurn(player, biker);

        RideIntoTheWall(player, biker);
        // Taken before E, so that the check below asks about this very ragdoll and not whatever
        // the property holds later.
        var ragdoll = biker.Crash.characterRagdollInstance;
        player.Wait(0.2f);
        player.Tap(E);
        player.Wait(6);
        player.Shot("walked-away");
        player.Expect(!ragdoll.Exists(), "the ragdoll outlasted the ride");
        biker.GetOn();
    }

    private static void RideIntoTheWall(Player player, Biker biker)
    {
        player.Until("he crashes", () => biker.Crash.isRagdollActivated, 30, () => biker.Follow(Straight, 99));
        player.ExpectBetween("distance from the wall", biker.Position.X - CrashWall.Point.X, 0.5f, 2);
        biker.Hold();
    }

    private static void RideAwayAndTurn(Player player, Biker biker)
    {
        // The straight runs towards lower X, so a heading with X above 0 faces away from the wall.
        biker.Hold(S, A);
        player.Until("he has backed round", () => biker.Heading.X > 0, within: 5);
        biker.RideThrough([Straight.To + Vector3.Right * 70]);
        player.Wait(4, () => biker.Follow(Straight, 6));
    }
}
