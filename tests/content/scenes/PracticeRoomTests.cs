/*
 * Starts the proving ground under a scripted player and checks that the officer comes out of the
 * practice room with nothing of a fight left on him. The constructor notes the animator controller
 * he has before any fight, and ExpectToHaveLeft compares against it later. The leaving tests move
 * him by writing his position and give the scene time to notice. The gate test steers him on foot
 * instead. xUnit makes a new instance for every case, so no fight carries over.
 */
using Bayside.Content.Combat;
using Bayside.Content.Scenes;
using Bayside.Playtest;
using Kv_CombatSystem;

namespace Bayside.Tests.Content.Scenes;

public sealed class PracticeRoomTests : IDisposable
{
    private static readonly PracticeRoom Room = FightingMap.Rooms[1];
    private static readonly Vector3 OpenGround = YardGang.WayThere[1];

    private readonly StrictWorld game = new(new() { Scenes = GameScenes.All }, GameScenes.ProvingGround);
    private readonly Player player;
    private readonly Brawler brawler;
    private readonly AnimatorController plainStance;

    public PracticeRoomTests()
    {
        player = new(game, "rooms", new());
        player.Wait(0.2f);
        brawler = new(player);
        plainStance = brawler.Legs.Movement.Animator.Controller;
    }

    private MeleeFighter Officer => brawler.Officer;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("winding up")]
    [InlineData("striking")]
    [InlineData("finishing")]
    [InlineData("being struck at")]
    [InlineData("being hit")]
    public void LeavingInMidFightLeavesNothingStuck(string moment)
    {
        PutAt(Room.Plot.Center);
        player.Until(
            moment,
            () =>
                moment switch
                {
                    "winding up" => Officer.AttackState == AttackStates.Windup,
                    "striking" => Officer.AttackState == AttackStates.Impact,
                    "finishing" => player.World.Clock.Scale < 1,
                    "being struck at" => brawler.Threat is not null,
                    _ => Officer.State == FighterState.TakingHit,
                },
            within: 60,
            meanwhile: () =>
            {
                // Clicks on every 20th frame, and only where he is the one attacking. In the two
                // "being" cases he stands idle so that the opponent gets to strike.
                if (!moment.StartsWith("being", StringComparison.Ordinal) && player.World.Clock.Frame % 20 == 0)
                    player.Tap(Control.MouseLeft);
            }
        );
        PutAt(Room.Door);
        PutAt(OpenGround);
        ExpectToHaveLeft();
    }

    [Fact]
    public void RidingAwayCountsAsLeaving()
    {
        PutAt(Room.Plot.Center);
        player.Until("a blow is on its way", () => brawler.Threat is not null);
        // Unlike PutAt, this moves him while he is hidden and never puts him at the door, so
        // leaving must be noticed without it.
        Officer.Entity.Root.Shown = false;
        player.Wait(1);
        Officer.Transform.Position = OpenGround;
        Officer.Entity.Root.Shown = true;
        player.Wait(0.2f);
        ExpectToHaveLeft();
    }

    private void PutAt(Vector3 place)
    {
        Officer.Transform.Position = place;
        player.Wait(0.2f);
    }

    private void ExpectToHaveLeft()
    {
        brawler.ExpectToBeFree();
        Assert.Null(player.World.Find<DemoSceneDoorManager>()!.currentObjectInTheRoom);
        Assert.Same(OfficerWeapons.Fists, Officer.CurrentWeapon);
        // Compared by reference, so the constructor has to read the controller before a fight can
        // replace it.
        Assert.Same(plainStance, brawler.Legs.Movement.Animator.Controller);
        Assert.False(Officer.IsBeingAttacked || Officer.IsInSyncedAnimation || Officer.IgnoreCollisions);
        Assert.True(Officer.attachedWeapons[0] is { Entity.Shown: false, unEquipedWeaponModel.Shown: true });
    }

    [Fact]
    public void AShutGateKeepsHimOut()
    {
        var gate = player.World.FindAll<DoorController>().First().adjacentDoors[0];
        gate.Get<MeshCollider>().Enabled = true;
        PutAt(gate.Transform.Position + Vector3.Back * 2);
        player.Wait(2, () => brawler.Legs.Steer(Vector3.Forward));
        // He starts 2 short of the gate: more than 0.8 left means he never reached it, less than
        // 0.1 that he got into or through it.
        Assert.InRange(gate.Transform.Position.Z - brawler.Legs.Position.Z, 0.1f, 0.8f);
    }
}
