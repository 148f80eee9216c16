/*
 * Plays every scene under every control layout, once with random input and once with a fixed
 * script that is run twice and compared.
 */
using Bayside.Content.Scenes;
using Bayside.Playtest;

namespace Bayside.Tests.Content;

public class SceneTests
{
    public static IEnumerable<object[]> EachSceneAndLayout =>
        GameScenes.All.SelectMany(scene =>
            Enum.GetValues<ControlLayout>().Select(layout => new object[] { scene.Name, layout })
        );

    [Theory]
    [MemberData(nameof(EachSceneAndLayout))]
    public void ItSurvivesAMinuteOfMashing(string scene, ControlLayout layout) =>
        new Monkey(scene, 1, layout).Run(new PlayOptions());

    [Theory]
    [MemberData(nameof(EachSceneAndLayout))]
    public void ItRunsTheSameTwiceAndLeavesNothingBehind(string scene, ControlLayout layout)
    {
        // Compares the arrays element by element, so the number and order of the entities must
        // match as well as their positions.
        Assert.Equal(PlayAndReload(), PlayAndReload());

        Vector3[] PlayAndReload()
        {
            using var game = new StrictWorld(new() { Scenes = GameScenes.All, Layout = layout }, scene);
            var world = game.World;
            // Counted before the player acts, as the measure for the count after the scene is
            // opened again.
            var fresh = Counts();
            var player = new Player(game, scene, new PlayOptions());
            player.Tap(Control.G);
            player.Push(Stick.Left, new(-0.55f, 0.7f));
            player.Wait(4);
            // Copied out before the reload, which replaces the scene's entities.
            Vector3[] places = [.. world.Entities.Select(entity => entity.Transform.Position)];

            world.Scenes.Open(scene);
            // Entities that survive a scene change are left out of their count, but the bodies and
            // colliders are counted whole.
            Assert.Equal(fresh, Counts());
            return places;

            (int, int, int) Counts() =>
                (
                    world.Entities.Count(entity => !entity.SurvivesSceneChange),
                    world.Physics.BodyCount,
                    world.Physics.ColliderCount
                );
        }
    }
}
