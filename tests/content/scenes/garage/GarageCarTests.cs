/*
 * Stores a choice of colour, parts and ride height for a car, builds that car from its player
 * template in an empty scene, and checks that its loaders have put the stored choices on it. The
 * test runs once for every car in GarageCars.All, using the car's index there both in the
 * preference keys and to pick the template.
 */
using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Tests.Content.Scenes;

public sealed class GarageCarTests
{
    public static TheoryData<int> EachCar => [.. Enumerable.Range(0, GarageCars.All.Count)];

    // The last of each kind, as a player who has tried them all would leave it, on a car built afresh.
    [Theory]
    [MemberData(nameof(EachCar))]
    public void ACarBuiltForTheTrackWearsWhatWasLastChosenForIt(int id)
    {
        var offer = GarageCars.All[id];
        var stored = new Preferences();
        int lastColour = offer.Colours.Count - 1;
        stored.SetInt(RaceKeys.CarColor(id), lastColour);
        stored.SetInt(RaceKeys.CarPart(id, "Neon"), GarageCar.Neons.Count - 1);
        stored.SetInt(RaceKeys.CarPart(id, "Ring"), offer.Rims.Count - 1);
        stored.SetInt(RaceKeys.CarPart(id, "Roof"), offer.Roofs.Count - 1);
        stored.SetInt(RaceKeys.CarPart(id, "Spoiler"), offer.Spoilers.Count - 1);
        stored.SetInt(RaceKeys.CarPart(id, "Item 0"), offer.Items.Count - 1);
        stored.SetFloat(RaceKeys.CarPart(id, "Suspension"), offer.RideHeights.Highest);
        // The preferences go in with the world's options, before the car is spawned, so its
        // loaders find them when they start.
        using var test = new TestWorld(new WorldOptions { Scenes = [new("Test", _ => { })], Preferences = stored });
        var car = test.World.Spawn(GarageCars.PlayerTemplates("Path")[id]());
        // The loaders need to have run before anything on the car is read.
        test.Frames(2);

        Assert.Equal(Tags.Player, car.Tag);
        Assert.Equal("Path", car.Get<Car_AI>().pathName);
        var paint = car.FindBelow<Car_Color>()!;
        // The tolerance of 0.01 leaves room for colours kept in bytes, where one step is 1 / 255,
        // about 0.004.
        SameColour(offer.Colours[lastColour], paint.Entity.Get<MeshRenderer>().Materials[paint.materialIndex].Color);
        Assert.Equal(GarageCar.Neons[^1], car.FindBelow<Neon_Loader>()!.Entity.Get<Projector>().Material.Color);
        // Compares the whole row of shown flags, so three variants must read false, false, true; a
        // second one left showing fails as surely as the right one missing.
        Assert.All(
            new[]
            {
                car.Get<Roof_Loader>().roofs,
                car.Get<Spoiler_Loader>().spoilers,
                car.Get<Custume_Item_Loader>().items,
                car.Get<Ring_Loader>().rings_4,
            },
            variants =>
                Assert.Equal(
                    [.. variants.Select((_, i) => i == variants.Length - 1)],
                    variants.Select(variant => variant.Shown)
                )
        );
        Assert.Equal(offer.RideHeights.Highest, car.FindBelow<Suspension_Loader>()!.Transform.LocalPosition.Y, 0.001f);
    }

    // The stored colours are kept in bytes.
    private static void SameColour(Color expected, Color actual) =>
        Assert.True((expected.ToVector() - actual.ToVector()).Length() < 0.01f, $"painted {actual}, not {expected}");
}
