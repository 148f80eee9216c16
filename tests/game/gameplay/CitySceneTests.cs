using Brenlow;

namespace Bayside.Tests.Gameplay;

public sealed class CitySceneTests
{
    private Entity[] cars = [];
    private Entity[] bikes = [];

    [Theory]
    [InlineData(null, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    public void OnlyTheChosenCarAndMotorbikeAreParkedAndAnUnknownChoiceIsTheFirst(int? stored, int shown)
    {
        var preferences = new Preferences();
        if (stored is { } index)
        {
            preferences.SetInt(GameLevelScript.SelectedCarKey, index);
            preferences.SetInt(GameLevelScript.SelectedBikeKey, index);
        }
        using var city = new City(AddChoices, preferences);
        Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i == shown)], cars.Select(car => car.Shown));
        Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i == shown)], bikes.Select(bike => bike.Shown));
    }

    [Fact]
    public void TheCityStartsOnFootInDaylightWithTheQualityTurnedDown()
    {
        var day = new Atmosphere { Stars = 0 };
        var night = new Atmosphere { Stars = 1 };
        Entity dayLights = null!;
        Light sun = null!;
        using var city = new City(
            (scene, city) =>
            {
                dayLights = City.Panel(scene, "Day", shown: false);
                city.Level.DayLighting = dayLights;
                (city.Level.Dayskybox, city.Level.nightskybox) = (day, night);
                sun = city.Level.directionallight = scene.Add("Sun").Add(new Light(LightKind.Sun));
            }
        );
        var level = city.Level;
        Assert.Same(level, GameLevelScript.instance);
        Assert.True(city.Officer.Character.IsActive && level.PlayerCamera.IsActive && dayLights.Shown);
        Assert.False(level.Carcamera.IsActive || level.BikeCamera.IsActive || level.CarControlUI.Shown);
        Assert.Same(city.Officer.Character.Transform, level.traffic!.Focus);
        Assert.Same(city.Officer.Camera.FindBelow<Camera>(), level.screenIndicator!.Camera);
        Assert.Same(day, city.World.Scenes.Current.Atmosphere);
        var quality = city.World.Stage.Quality;
        Assert.Equal(
            (false, false, 1, 15f),
            (quality.Shadows, quality.VerticalSync, quality.PixelLightCount, quality.ShadowDistance)
        );

        Assert.False(sun.CastsShadows);

        level.NightMode();
        Assert.Same(night, city.World.Scenes.Current.Atmosphere);
        Assert.False(dayLights.Shown);

        // The menu's shadow switch brings them back, though the quality settings started without them.
        level.shadowOn();
        Assert.True(quality.Shadows && sun.CastsShadows);
        level.shadowsOff();
        Assert.False(quality.Shadows || sun.CastsShadows);
    }

    [Fact]
    public void AKnockedLamppostIsGoneForFiveSecondsAndItsBrokenLampIsClearedAway()
    {
        Collider post = null!;
        using var city = new City(
            (scene, city) =>
            {
                city.Level.Lampostprefab = () => new Entity("Broken Lamp");
                var lamp = scene.Add(new Entity("Lamppost", new(3, 0, 8)) { Tag = GameLevelScript.LamppostTag });
                post = lamp.Add(new BoxCollider { Size = new(0.3f, 5, 0.3f), IsZone = true });
            }
        );
        GameLevelScript.KnockDown(post);
        GameLevelScript.KnockDown(post);
        Entity[] Broken() => [.. city.World.Entities.Where(e => e.Name == "Broken Lamp" && e.Exists())];
        Assert.Single(Broken());
        Assert.Equal(new Vector3(3, 0, 8), Broken()[0].Transform.Position);
        Assert.False(post.Entity.Shown);

        city.Test.Seconds(2.6f);
        Assert.Empty(Broken());
        Assert.False(post.Entity.Shown);
        city.Test.Seconds(2.5f);
        Assert.True(post.Entity.Shown);

        for (int knock = 0; knock < 3; knock++)
        {
            GameLevelScript.KnockDown(post);
            city.Test.Seconds(5.1f);
        }
        Assert.Empty(Broken());
    }

    [Fact]
    public void ACarKnocksDownAPostThatItRunsInto()
    {
        Collider post = null!;
        using var city = new City(
            (scene, city) =>
            {
                city.Level.Lampostprefab = () => new Entity("Broken Lamp");
                var lamp = scene.Add(new Entity("Lamppost") { Tag = GameLevelScript.LamppostTag });
                post = lamp.Add(new BoxCollider { Size = new(0.3f, 5, 0.3f), IsZone = true });
            }
        );
        city.Car.Entity.Get<CarAudio>().OnZoneEnter(post);
        Assert.False(post.Entity.Shown);
    }

    [Fact]
    public void TheEndCutsceneStartsWhereItsTriggerIsSwitchedOffButNotAsTheSceneCloses()
    {
        Entity cutscene = null!;
        Entity trigger = null!;
        Entity body = null!;
        using var city = new City(
            (scene, city) =>
            {
                cutscene = scene.Add(new Entity("End Cutscene") { Shown = false, SurvivesSceneChange = true });
                trigger = scene.Add(new Entity("Cue", new(4, 0, 4)));
                trigger.Add(new EndCutsceneTrigger { EndCutscene = cutscene });
                body = city.Officer.Character.Root.FindBelow<SkinnedRenderer>()!.Entity;
                city.Officer.Character.Root.Add(new PlayerMeshes { BodyMesh = [body] });
            }
        );
        city.World.Scenes.Load("Elsewhere");
        city.Test.Frames();
        Assert.False(cutscene.Shown);

        using var again = new City(
            (scene, city) =>
            {
                cutscene = scene.Add(new Entity("End Cutscene") { Shown = false });
                trigger = scene.Add(new Entity("Cue", new(4, 0, 4)));
                trigger.Add(new EndCutsceneTrigger { EndCutscene = cutscene });
                body = city.Officer.Character.Root.FindBelow<SkinnedRenderer>()!.Entity;
                city.Officer.Character.Root.Add(new PlayerMeshes { BodyMesh = [body] });
            }
        );
        trigger.Shown = false;
        Assert.True(cutscene.Shown);
        Assert.Equal(new Vector3(4, 0, 4), cutscene.Transform.Position);
        Assert.False(body.Shown);
    }

    [Fact]
    public void TheDestinationTakesTheDrivenCarOutOfPlayOnceAndIgnoresOtherCars()
    {
        DestinationReach destination = null!;
        Entity marker = null!;
        using var city = new City(
            (scene, city) =>
            {
                marker = scene.Add("Marker", new(20, 0, 20));
                var zone = scene.Add(new Entity("Destination") { Layer = Layers.Zone });
                zone.Add(new BoxCollider { Size = new(8, 4, 8), IsZone = true });
                destination = zone.Add(
                    new DestinationReach
                    {
                        Player = city.Officer.Character.Root,
                        PlayerCamera = city.Officer.Camera,
                        DrivingCamera = city.Level.Carcamera,
                        PlayerPosition = marker.Transform,
                    }
                );
            }
        );
        var carCollider = city.Car.Entity.Get<BoxCollider>();
        destination.OnZoneEnter(carCollider);
        Assert.Null(destination.rb);

        city.GetIn();
        destination.OnZoneEnter(carCollider);
        destination.OnZoneEnter(carCollider);
        Assert.Same(city.Car.Body, destination.rb);
        Assert.Equal(Entity.Untagged, city.Car.Entity.Tag);
        Assert.False(destination.Entity.Get<BoxCollider>().Enabled);
        city.Test.Seconds(2.6f);
        Assert.True(city.Car.Body.IsKinematic);
        Assert.True(city.Officer.Character.Root.Shown);
        Assert.Equal(marker.Transform.Position, city.Officer.Character.Root.Transform.Position);
    }

    private void AddChoices(Scene scene, City city)
    {
        cars = [.. Enumerable.Range(0, 3).Select(i => scene.Add($"Car {i}"))];
        bikes = [.. Enumerable.Range(0, 3).Select(i => scene.Add($"Bike {i}"))];
        (city.Level.UnlockedCars, city.Level.UnlockedBikes) = (cars, bikes);
    }
}
