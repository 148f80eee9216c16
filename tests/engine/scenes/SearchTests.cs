/*
 * Compares searches that start from an entity with searches of the whole world, over one tree
 * holding a hidden branch, a destroyed branch and a visible one.
 */
namespace Bayside.Tests.Engine;

public class SearchTests
{
    [Fact]
    public void SearchesGoInSceneOrderAndTheWorldsPassOverWhatIsHiddenOrDestroyed()
    {
        var calls = new List<string>();
        Entity town = null!;
        using var test = new TestWorld(scene =>
        {
            town = scene.Add("Town");
            var hidden = town.AddChild("Hidden");
            hidden.AddChild("Under hidden").Add(new Probe("under hidden", calls));
            hidden.Shown = false;
            var doomed = town.AddChild("Doomed");
            doomed.AddChild("Under doomed").Add(new Probe("under doomed", calls));
            town.AddChild("Street").AddChild("Shop").Add(new Probe("shop", calls));
            scene.Add("Harbour").Add(new Probe("harbour", calls));
        });
        // No frame runs after this, so the searches must leave out the destroyed branch at once.
        town.FindChild("Doomed")!.Destroy();

        Assert.Equal(["Town", "Hidden", "Under hidden", "Street", "Shop"], town.Tree().Select(entity => entity.Name));
        // A search below an entity still enters hidden branches, so it meets "Under hidden" first,
        // while the world's search skips that and starts at "Shop".
        Assert.Equal("Under hidden", town.FindAllBelow<Probe>().First().Entity.Name);
        Assert.Equal("Shop", test.World.Find<Probe>()!.Entity.Name);
        Assert.Equal(["Shop", "Harbour"], test.World.FindAll<Probe>().Select(probe => probe.Entity.Name));
    }
}
