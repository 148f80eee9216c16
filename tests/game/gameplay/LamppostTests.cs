/*
 * Checks that a motorbike ridden into a lamppost passes through it, hides the post and leaves
 * exactly one broken lamp behind. The BikeYard supplies the motorbike and the world, and the test
 * adds a bare level and a post in its path.
 */
using Bayside.Tests.Game;

namespace Bayside.Tests.Gameplay;

public sealed class LamppostTests
{
    [Fact]
    public void AMotorbikeRidingIntoALamppostKnocksItDown()
    {
        using var yard = new BikeYard();
        var world = yard.World;
        var officer = new Entity("Officer Root");
        officer.AddChild("Officer");
        Entity Panel(string name) => world.Spawn(new Entity(name));
        world.Spawn(officer);
        // The cameras and panels are empty entities that only fill the level's references. The
        // prefab's name is what the last assertion counts.
        world
            .Spawn(new Entity("Level"))
            .Add(
                new GameLevelScript
                {
                    Player = officer,
                    PlayerCamera = Panel("Camera"),
                    Carcamera = Panel("Car Camera"),
                    BikeCamera = Panel("Bike Camera"),
                    CarControlUI = Panel("Car Controls"),
                    BikeUI = Panel("Bike Controls"),
                    MetersUI = Panel("Meters"),
                    Lampostprefab = () => new Entity("Broken Lamp"),
                }
            );
        var post = world.Spawn(
            new Entity("Lamppost", new(0, 0, 12)) { Tag = GameLevelScript.LamppostTag, Layer = Layers.Zone }
        );
        // As a zone, the box reports contact without blocking the motorbike. It is 5 high and
        // centred at 2.5, so it stands on the ground.
        post.Add(
            new BoxCollider
            {
                Size = new(0.3f, 5, 0.3f),
                Center = Vector3.Up * 2.5f,
                IsZone = true,
            }
        );
        yard.Test.Frames();

        yard.Launch(12);
        yard.Test.Seconds(1.5f);
        // The post is at Z 12, so passing 13 shows that it did not stop the motorbike.
        Assert.True(yard.Position.Z > 13, $"The motorbike stopped at {yard.Position}.");
        Assert.False(post.Shown);
        // Assert.Single also fails on two, so repeated contact with the post must not spawn a
        // second lamp.
        Assert.Single(world.Entities, entity => entity.Name == "Broken Lamp");
    }
}
