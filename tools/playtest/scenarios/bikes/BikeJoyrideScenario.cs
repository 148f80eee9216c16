/*
 * Holds random sets of keys for random spells until the world's clock reaches four minutes, and
 * checks the bike and the camera on the way. The bay, the keys, the spells and the moments of
 * getting off all come from one generator seeded by the player, so adding or moving a draw changes
 * the ride that a seed gives.
 */
using Bayside.Content.Scenes;
using static Bayside.Engine.Input.Control;

namespace Bayside.Playtest;

/// <summary>Rides at random, into whatever there is, getting off and on at any moment. Each seed is another ride.</summary>
public sealed class BikeJoyrideScenario : Scenario
{
    private const float Minutes = 4;

    private static readonly (Control Key, float Chance)[] Habits =
    [
        (W, 0.8f),
        (S, 0.12f),
        (A, 0.25f),
        (D, 0.25f),
        (Space, 0.1f),
        (LeftShift, 0.2f),
        (C, 0.05f),
        (R, 0.02f),
    ];

    public override string Name => "bike-joyride";
    protected override string Scene => GameScenes.ProvingGround;

    protected override void Play(Player player)
    {
        var whim = new Rng(player.Seed);
        var biker = new Biker(player, whim.Pick(DrivingMap.BikeBays));
        while (player.World.Clock.Now < Minutes * 60)
        {
            biker.Hold([.. Habits.Where(habit => whim.Chance(habit.Chance)).Select(habit => habit.Key)]);
            player.Wait(whim.Range(0.05f, 1.5f), () => Check(player, biker));
            // A spell lasts 0.775 s on average and 3 in 100 end in getting off, so that happens
            // about every 26 s of riding.
            if (!whim.Chance(0.03f))
                continue;
            biker.Hold();
            player.Tap(E);
            player.Wait(0.5f);
            biker.GetOn();
        }
    }

    private static void Check(Player player, Biker biker)
    {
        var (place, velocity) = (biker.Position, biker.Parts.BikeRb.Velocity);
        player.Expect(place.Y is > -0.4f and < 40, $"the bike was at {place}");
        player.Expect(velocity.Length() < biker.TopSpeed * 1.25f, $"the bike was flung at {velocity} from {place}");
        // 0.4 is the cosine of about 66 degrees, the most that the bike may tip from upright.
        player.Expect(biker.Parts.Rotator.Up.Y > 0.4f, $"the bike stood on end at {place}");

        var lens = biker.Camera.Transform.Position;
        bool isBuried = player.World.Physics.CheckSphere(lens, 0.05f, Bayside.Game.Layers.Default);
        player.Expect(lens.Y > 0 && !isBuried, $"the camera was inside something at {lens}");
    }
}
