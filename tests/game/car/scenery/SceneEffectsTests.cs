/*
 * Tests the scenery that reacts to time, weather or passing cars: lightning, rain, breakable
 * props, scrolling and flip-book textures, and wind. A test builds a bare world with the one
 * effect it needs, lets frames or seconds pass, and reads the state the effect leaves on lights,
 * materials, entities or the scene. Where a car is needed, its body is made kinematic so that it
 * stays where it was put without any road below it.
 */
using Bayside.Content.Vehicles;
using Bayside.Tests.Engine;
using Brenlow;

namespace Bayside.Tests.Cars.Scenery;

public sealed class SceneEffectsTests
{
    // Real seconds are the same at any time scale for the flashes, and longer for the pause between storms.
    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void LightningFlashesTwiceAfterEachPause(float timeScale)
    {
        using var test = new TestWorld();
        test.World.Clock.Scale = timeScale;
        var light = test.World.Spawn(new Entity("Lightning")).Add(new Light(LightKind.Point));
        var sky = test
            .World.Spawn(new Entity("Sky"))
            .Add(new MeshRenderer(new Mesh("Sky", [], []), new Material("Sky")));
        // Equal minimum and maximum fix the pause at 2 s of game time, which is 2 real seconds at
        // scale 1 and 4 at scale 0.5.
        test.World.Spawn(new Entity("Storm"))
            .Add(
                new RainLights
                {
                    minTime = 2,
                    maxTime = 2,
                    rLight = light,
                    ThunderMat = sky,
                }
            );

        // The times, in real seconds, at which the light came on or went off.
        List<float> changes = [];
        bool lit = false;
        // The extra second holds both flashes, which take about 0.7 s at the longest, but is too
        // short for another pause and a third flash.
        for (float time = 0; time < 2 / timeScale + 1; time += test.FrameTime)
        {
            test.Frames();
            // The comparison is made first, so this asks whether the light's state is still the
            // one last recorded.
            if (light.Intensity > 0 == lit)
                continue;
            lit = !lit;
            changes.Add(time);
            // The sky must change in the same frame as the light, bright when it comes on and
            // clear when it goes off.
            Assert.Equal(lit ? new Color(5, 5, 5, 5) : Color.Clear, sky.Materials[0].Emission);
        }

        // The four changes are on, off, on, off. The first flash may vary in length, while the gap
        // and the second flash last 0.1 s each at both time scales.
        Assert.Equal(4, changes.Count);
        Assert.Equal(2 / timeScale, changes[0], 0.05f);
        Assert.InRange(changes[1] - changes[0], 0.08f, 0.52f);
        Assert.Equal(0.1f, changes[2] - changes[1], 0.03f);
        Assert.Equal(0.1f, changes[3] - changes[2], 0.03f);
    }

    [Fact]
    public void AStormWetsThePlayersCarAndRaisesNoWheelSmoke()
    {
        using var test = new TestWorld();
        var cars = new[] { CarTemplate.ForPlayer(CarDesigns.Cruiser), CarTemplate.ForPlayer(CarDesigns.Patrol) };
        var rain = cars[0].Entity.AddChild("Rain");
        // The rain starts hidden, so finding it shown afterwards proves that the storm switched it
        // on.
        rain.Shown = false;
        (cars[0].Entity.Tag, cars[0].Controller.rainParticle) = (Tags.Player, rain);
        foreach (var car in cars)
        {
            car.Body.IsKinematic = true;
            test.World.Spawn(car.Entity);
        }
        // The storm comes after the cars and has neither light nor sky set; one frame must be
        // enough for it to find both cars and turn off their wheel effects, though the test tags
        // only the first as the player's.
        test.World.Spawn(new Entity("Storm")).Add(new RainLights());
        test.Frames();
        Assert.True(rain.Shown);
        Assert.DoesNotContain(true, cars.Select(car => car.Controller.enableWheelEffects));
    }

    [Theory]
    [InlineData("Race_Track_2", true)]
    [InlineData("Race_Track_1", false)]
    public void ACarCarriesRainOnlyOnTheRainyTrack(string scene, bool rains)
    {
        // The scene's name is what differs between the two cases; the scene itself is empty.
        using var test = new TestWorld(new WorldOptions { Scenes = [new(scene, _ => { })] });
        var car = CarTemplate.ForPlayer(CarDesigns.Cruiser);
        var rain = car.Entity.AddChild("Rain");
        // The false given here is the value that the car takes over on the rainy track. On the
        // other track the car's own setting must stay true and the rain must be hidden.
        car.Entity.Add(new Rain_Effect { rainEffect = rain, enableWheelEffects = false });
        car.Body.IsKinematic = true;
        test.World.Spawn(car.Entity);
        test.Frames();
        Assert.Equal((rains, !rains), (rain.Shown, car.Controller.enableWheelEffects));
    }

    [Theory]
    [InlineData(Tags.Player, true)]
    [InlineData(Tags.Racer, true)]
    [InlineData(Entity.Untagged, false)]
    public void APropBreaksUnderACarAndGoesFiveSecondsAfterTheFirstBlow(string tag, bool breaks)
    {
        using var test = new TestWorld();
        var prop = new Entity("Crate") { Layer = Layers.Zone };
        prop.Add(new BoxCollider { Size = new(2), IsZone = true });
        var pieces = new[] { prop.AddChild("Lid"), prop.AddChild("Side") };
        foreach (var piece in pieces)
            piece.Add(new BoxCollider { Size = new(1, 0.1f, 1) });
        // The pieces have colliders but no bodies; a body on each of them is the sign that the
        // prop has broken.
        var crate = prop.Add(new Crack_Trigger { crackRigids = pieces });
        test.World.Spawn(prop);
        var car = test.Put(new BoxCollider { Size = new(1) }, new Vector3(10, 0, 0)).Entity;
        car.Tag = tag;
        // The car is moved by setting its position, and the kinematic body keeps physics from
        // pushing it elsewhere.
        car.Add(new Body { IsKinematic = true });

        Touch();
        Assert.Equal(breaks, pieces.All(piece => piece.Find<Body>() is not null));
        test.Seconds(2);
        Touch();
        // Two touches of six frames, 2 s and 2.8 s bring the clock just short of five seconds
        // after the first blow, so the prop must still exist. The 0.2 s below pass that mark. Had
        // the second blow restarted the count, the prop would stay about two seconds longer.
        test.Seconds(2.8f);
        Assert.False(prop.IsDestroyed);
        test.Seconds(0.2f);
        Assert.Equal(breaks, prop.IsDestroyed);

        void Touch()
        {
            car.Transform.Position = Vector3.Zero;
            test.Frames(3);
            car.Transform.Position = new(10, 0, 0);
            test.Frames(3);
        }
    }

    [Fact]
    public void AStoppedTextureHoldsItsPlaceAndStartedAgainGoesWhereTheTimeSays()
    {
        using var test = new TestWorld();
        var material = new Material("Water");
        var panner = test.Put(new UV_Panner { horizontalScrollSpeed = 0.5f, verticalScrollSpeed = -1 });
        panner.Entity.Add(new MeshRenderer(new Mesh("Water", [], []), material));
        test.Seconds(2);
        // The offset is speed times world time and is not wrapped to 0..1: after 2 s it is about
        // (1, -2). The tolerance of 0.03 leaves room for a lag of one frame.
        var now = new Vector2(0.5f, -1) * (float)test.World.Clock.Now;
        Assert.True(Vector2.Distance(now, material.TextureOffset) < 0.03f, $"{material.TextureOffset}");

        // The same call stops a running texture and starts a stopped one.
        panner.DoActivateTrigger();
        test.Frames();
        var held = material.TextureOffset;
        test.Seconds(1);
        Assert.Equal(held, material.TextureOffset);
        panner.DoActivateTrigger();
        test.Frames(2);
        // A second at 0.5 moves the offset by 0.5, and the factor 0.9 gives some slack. A texture
        // that went on from its held place would have moved just two frames' worth.
        Assert.True(material.TextureOffset.X > held.X + 0.5f * 0.9f, $"{material.TextureOffset}");
    }

    [Fact]
    public void AFlipBookShowsItsFramesRoundAndRoundOnACopyOfTheMaterial()
    {
        using var test = new TestWorld();
        var shared = new Material("Screen");
        Texture[] frames = [new("A", 1, 1), new("B", 1, 1), new("C", 1, 1)];
        var renderer = test.Put(new MeshRenderer(new Mesh("Screen", [], []), shared));
        renderer.Entity.Add(new TextureVideo { frames = frames, framesPerSecond = 4 });
        List<string> shown = [];
        // At 60 frames a second a picture lasts 15 frames, so a sample every 5 frames misses none.
        // The last sample falls at 2 s, when the ninth picture is due.
        for (int frame = 0; frame < 60 * 2; frame += 5)
        {
            test.Frames(5);
            string name = renderer.Materials[0].Texture!.Name;
            if (shown.Count == 0 || shown[^1] != name)
                shown.Add(name);
        }
        Assert.Equal(["A", "B", "C", "A", "B", "C", "A", "B", "C"], shown);
        // The shared material must stay without a texture, or other renderers using it would show
        // the film too.
        Assert.Null(shared.Texture);
    }

    [Fact]
    public void TheWindIsGivenToTheScenesSwayingThings()
    {
        using var test = new TestWorld();
        var wind = test.Put(new Qlm_WindController());
        test.Frames();
        Assert.Equal(new Wind(2.41f, 0.047f, 0.047f), test.World.Scenes.Current.Atmosphere.Wind);
        // The speed is changed after the first frame, so the component has to pass its values on
        // again and not just once at the start.
        wind.speed = 4;
        test.Frames();
        Assert.Equal(4, test.World.Scenes.Current.Atmosphere.Wind.Speed);
    }
}
