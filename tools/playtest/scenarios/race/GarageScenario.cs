/*
 * Plays the race garage's shop and dressing room through its buttons and checks each step against
 * both the screen and the stored preferences. Play spends the starting score in a fixed order,
 * Dress then changes the looks of car 0, and ExpectDressed compares the stored keys with the car
 * on the turntable. ExpectDressed runs once straight after the dressing and again after a
 * relaunch, so the same facts are proved before and after the restart. Button labels count from
 * one while the stored keys and lists count from zero, so "Track 2" goes with RaceKeys.Level(1).
 */
using Bayside.Content.Scenes;
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>
/// A new player goes from the main menu to the race garage. He cannot afford the third track, buys the second with
/// exactly his score, finds the next car too dear, and dresses his own car in every way the garage offers. He closes
/// the game and starts it again: the garage still knows the track and shows the car as he left it. He leaves for the
/// main menu.
/// </summary>
public sealed class GarageScenario : Scenario
{
    public override string Name => "garage";
    protected override string Scene => GameScenes.Startup;

    protected override IReadOnlyDictionary<string, int> StoredProgress => Arrival.Trained;

    /// <summary>
    /// The order of the steps carries the sums: 1400 is refused for track 3, spent to the last
    /// point on track 2, and the 0 that is left is refused for the second car. Moving a purchase
    /// changes what the later steps can expect.
    /// </summary>
    protected override void Play(Player player)
    {
        Arrival.ToTheOfficers(player);
        player.Click("Race garage");
        player.Until("the garage opens", () => player.World.Scenes.Current.Name == GameScenes.Garage, within: 5);
        player.Until("the tracks show", () => player.Sees("Level Select"), within: 2);
        player.Wait(0.5f);
        ExpectScore(player, 1400);
        player.Shot("garage");

        player.Click("Track 3");
        player.Until("the offer shows", () => player.Sees("Level Purchase"), within: 1);
        player.Click("Buy");
        // A refusal leaves the offer open, so there is no closing panel to wait for; a short pause
        // stands in for it before the message is read.
        player.Wait(0.2f);
        player.Expect(
            player.Reads("Purchase Message") == "Not Enough Score",
            $"it said '{player.Reads("Purchase Message")}'"
        );
        // The key is checked as well as the message, since a refusal on screen would not show that
        // nothing was unlocked. Index 2 is the third track.
        player.Expect(!Stored(player).IsYes(RaceKeys.Level(2)), "the third track was unlocked for too little score");
        ExpectScore(player, 1400);
        player.Shot("too-little-score");
        player.Click("Cancel");

        player.Click("Track 2");
        player.Until("the offer shows", () => player.Sees("Level Purchase"), within: 1);
        player.Click("Buy");
        // Here the closing of the offer is the sign that the sale went through. The message is
        // read after that, so closing the offer must not clear its text.
        player.Until("the offer closes", () => !player.Sees("Level Purchase"), within: 1);
        player.Expect(
            player.Reads("Purchase Message") == "Successfully Purchased",
            $"it said '{player.Reads("Purchase Message")}'"
        );
        player.Expect(Stored(player).IsYes(RaceKeys.Level(1)), "the second track was not unlocked");
        // Shows that a score equal to the price is enough: 1400 less the price leaves 0, neither a
        // refusal nor a remainder.
        ExpectScore(player, 0);
        player.Shot("exactly-enough");

        player.Click("Track 1");
        player.Until("the cars show", () => player.Sees("Car Select"), within: 1);
        player.Wait(0.2f);
        ExpectScore(player, 0);
        // Moves from car 0 to car 1, the one whose key is checked after the refusal below.
        player.Click("Next");
        player.Wait(0.5f);
        player.Click("Buy car");
        player.Until("the offer shows", () => player.Sees("Car Purchase"), within: 1);
        player.Click("Buy");
        player.Until("he is told that it is too dear", () => player.Sees("Not Enough Score"), within: 1);
        player.Expect(!Stored(player).IsYes(RaceKeys.Car(1)), "the second car was sold for too little score");
        player.Wait(0.3f);
        player.Shot("car-too-dear");
        player.Click("OK");
        // One click on OK has to take down both the refusal and the offer beneath it; either one
        // left open would fail the wait.
        player.Until(
            "the offers close",
            () => !player.Sees("Car Purchase") && !player.Sees("Not Enough Score"),
            within: 1
        );
        // Back to car 0 before the dressing, because ExpectDressed reads the keys of car 0.
        player.Click("Previous");
        player.Wait(0.5f);

        player.Click("Customise");
        player.Until("the looks show", () => player.Sees("Car Looks"), within: 1);
        Dress(player);
        player.Wait(1);
        player.Shot("dressed");
        player.Click("Done");
        player.Until("the cars show again", () => player.Sees("Car Select"), within: 1);

        // No progress is handed over here, unlike a relaunch with a dictionary, so what follows
        // rests on what the garage itself stored.
        Relaunch(player);
        Arrival.ToTheOfficers(player);
        player.Click("Race garage");
        player.Until("the garage opens again", () => player.World.Scenes.Current.Name == GameScenes.Garage, within: 5);
        player.Wait(1);
        // Checks the purchase of track 2 on screen after the restart: its lock must be gone while
        // two others remain.
        player.Expect(LocksShown(player) == 2, $"{LocksShown(player)} tracks showed locks, not 2");
        ExpectDressed(player);
        player.Shot("still-dressed");

        player.Click("Main menu");
        player.Until("the main menu opens", () => player.World.Scenes.Current.Name == GameScenes.MainMenu, within: 5);
    }

    // Every kind: a colour and a glow from the swatches, the last of each list, and the highest ride.
    private static void Dress(Player player)
    {
        // Swatches are numbered from one: Paint 2 is stored as 1 and Underglow 3 as 2, the values
        // that ExpectDressed looks for.
        player.Click("Paint 2");
        player.Click("Underglow 3");
        foreach (var (row, option) in Lists)
        {
            player.Click(row);
            player.Until($"the {row} list opens", () => player.Sees($"{row} List"), within: 1);
            player.Click(option);
            player.Until($"the {row} list closes", () => !player.Sees($"{row} List"), within: 1);
        }
        // The name "Track" alone could match something else, so the parent must be the ride height
        // row. First throws if none is active, so the looks panel has to be open.
        var track = player.World.Entities.First(entity =>
            entity.IsActive && entity.Name == "Track" && entity.Parent?.Name == "Ride height"
        );
        var bounds = track.Get<Rect>().ScreenBounds;
        // One unit inside the right-hand end, so that the click still lands on the slider. The
        // height may therefore fall a little short of the top, which is why ExpectDressed accepts
        // a range.
        player.Click(new Vector2(bounds.Max.X - 1, bounds.Centre.Y));
        player.Wait(0.2f);
        ExpectDressed(player);
    }

    /// <summary>
    /// Each row's button and its last option. The last index is stored as Count - 1, so a list that
    /// grows needs no change here or in ExpectDressed.
    /// </summary>
    private static readonly (string Row, string Option)[] Lists =
    [
        ("Rims", RaceCars.RimNames[^1]),
        ("Roof", RaceCars.RoofNames[^1]),
        ("Spoiler", RaceCars.SpoilerNames[^1]),
        ("Add-on", RaceCars.ItemNames[^1]),
    ];

    /// <summary>What is kept for car 0, and what the car on the turntable shows.</summary>
    private static void ExpectDressed(Player player)
    {
        var stored = Stored(player);
        (string Key, int Value)[] kept =
        [
            (RaceKeys.CarColor(0), 1),
            (RaceKeys.CarPart(0, "Neon"), 2),
            (RaceKeys.CarPart(0, "Ring"), RaceCars.RimNames.Count - 1),
            (RaceKeys.CarPart(0, "Roof"), RaceCars.RoofNames.Count - 1),
            (RaceKeys.CarPart(0, "Spoiler"), RaceCars.SpoilerNames.Count - 1),
            (RaceKeys.CarPart(0, "Item 0"), RaceCars.ItemNames.Count - 1),
        ];
        // Has is asked too, so that whatever GetInt gives for a missing key cannot pass for a
        // stored choice.
        foreach (var (key, value) in kept)
            player.Expect(
                stored.Has(key) && stored.GetInt(key) == value,
                $"'{key}' held {stored.GetInt(key)}, not {value}"
            );
        // Kept apart from the table above because it is stored as a float, and is compared with a
        // range.
        float height = stored.GetFloat(RaceKeys.CarPart(0, "Suspension"));
        player.ExpectBetween("the stored ride height", height, 0.055f, 0.06f);

        var car = player.World.FindByTag(Tags.Player)!;
        var kinds = new[]
        {
            ("rims", car.Get<Ring_Loader>().rings_1),
            ("roof", car.Get<Roof_Loader>().roofs),
            ("spoiler", car.Get<Spoiler_Loader>().spoilers),
            ("add-on", car.Get<Custume_Item_Loader>().items),
        };
        // The last variant must be active and all before it inactive; with four variants, index 3
        // alone. A part left on from an earlier choice fails this.
        foreach (var (kind, variants) in kinds)
            player.Expect(
                variants[^1].IsActive && variants[..^1].All(variant => !variant.IsActive),
                $"the car on show did not wear only its last {kind}"
            );
        var paint = car.FindBelow<Car_Color>()!;
        // The renderer can hold several materials, and materialIndex picks the one that takes the
        // paint.
        var colour = car.FindBelow<Car_Color>()!.Entity.Get<MeshRenderer>().Materials[paint.materialIndex].Color;
        player.Expect(colour == paint.colors[1].ToColor(), $"the car was painted {colour}");
        var glow = car.FindBelow<Neon_Loader>()!;
        player.Expect(
            glow.Entity.Get<Projector>().Material.Color == glow.neons[2],
            "the underglow was not the chosen colour"
        );
        // The same range as for the stored height, so the body must really have moved and not just
        // the setting.
        float raised = car.FindBelow<Suspension_Loader>()!.Transform.LocalPosition.Y;
        player.ExpectBetween("metres the body is raised", raised, 0.055f, 0.06f);
    }

    /// <summary>
    /// Counts active entities named "Lock" in the whole world, whichever panel they belong to, so
    /// the number depends on what is showing when it is called.
    /// </summary>
    private static int LocksShown(Player player) =>
        player.World.Entities.Count(entity => entity.IsActive && entity.Name == "Lock");

    /// <summary>
    /// Asked of player.World at each call, so no preferences object from before a relaunch is held
    /// on to.
    /// </summary>
    private static Preferences Stored(Player player) => player.World.Preferences;

    /// <summary>
    /// Holds the stored score and the garage's label to the same number; the label must match to
    /// the letter, as in "Total Scores : 1400".
    /// </summary>
    private static void ExpectScore(Player player, int score)
    {
        player.Expect(Stored(player).Score() == score, $"the score was {Stored(player).Score()}, not {score}");
        player.Expect(
            player.Reads("Total Scores") == $"Total Scores : {score}",
            $"the garage read '{player.Reads("Total Scores")}'"
        );
    }
}
