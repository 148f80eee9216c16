/*
 * Checks the police car's equipment: the flashing light bar and its light groups, the meters, the
 * dispatch radio and the exhaust flames. The light bar tests build their car with LightBar and
 * read it through Phase, which turns lamps, light sources and halos into one letter and fails if
 * they disagree. Timed behaviour is sampled by advancing the simulated clock in steps and
 * comparing the whole sequence, so changing a wait shifts what is expected. The meters need a City
 * with a driven car, while the rest run in a bare TestWorld.
 */
using Brenlow;

namespace Bayside.Tests.Gameplay;

public sealed class PoliceCarTests
{
    /// <summary>
    /// LightBar hands these four instances to the bar and Phase compares against the same ones, so
    /// both must use these fields and not new materials of the same name.
    /// </summary>
    private readonly Material redOn = new("Red On");
    private readonly Material redOff = new("Red Off");
    private readonly Material blueOn = new("Blue On");
    private readonly Material blueOff = new("Blue Off");

    [Fact]
    public void TheLightBarFlashesRedAndBlueInTurnAndOnceHoweverOftenItIsSwitchedOn()
    {
        using var test = new TestWorld();
        var bar = LightBar<SirenScript>(test);
        bar.SirenEnable();
        test.Seconds(0.3f);
        bar.SirenEnable();
        List<string> seen = [];
        // Eight samples, 0.1 s apart, cover two full cycles of 0.4 s.
        for (int step = 0; step < 8; step++)
        {
            test.Seconds(0.1f);
            seen.Add(Phase(bar));
        }
        // From 0.4 s on, 0.2 s of each phase in turn; a second flash would have cut in at 0.5 s.
        Assert.Equal(["B", "B", "A", "A", "B", "B", "A", "A"], seen);
        Assert.True(bar.siren!.Shown);

        // The two similar calls differ: SirenDisable puts out lamps, halos and siren but leaves
        // sirenon true, and only DisableSiren clears the flag.
        bar.SirenDisable();
        Assert.Equal("out", Phase(bar));
        Assert.True(bar.sirenon);
        Assert.False(bar.siren.Shown || bar.redHalo!.Shown || bar.blueHalo!.Shown);
        bar.DisableSiren();
        Assert.False(bar.sirenon);
    }

    [Fact]
    public void ASwitchedOffLightBarStaysDarkButItsTwinFlashesAnyway()
    {
        using var test = new TestWorld();
        var bar = LightBar<SirenScript>(test);
        var twin = LightBar<sirenScript2>(test);
        // Both are switched off before the call. SirenScript then ignores SirenEnable, while
        // sirenScript2 starts flashing and is in its blue phase at 0.5 s.
        bar.Enabled = twin.Enabled = false;
        bar.SirenEnable();
        twin.SirenEnable();
        test.Seconds(0.5f);
        Assert.Equal(("out", false), (Phase(bar), bar.sirenon));
        Assert.Equal("B", Phase(twin));

        // Switched off mid-flash, it puts its lamps out but leaves the halos as they were.
        twin.Enabled = true;
        // Enabled was already false, so it is first set to true to make this a real change.
        twin.Enabled = false;
        test.Seconds(0.5f);
        Assert.False(twin.redLight!.Enabled || twin.blueLight!.Enabled);
        // The halos still show the "B" phase in which the flash was cut off.
        Assert.True(twin.redHalo!.Shown && !twin.blueHalo!.Shown);
    }

    [Fact]
    public void ALightGroupToggleKeepsItsStateThroughADisable()
    {
        using var test = new TestWorld();
        var bar = LightBar<SirenScript>(test);
        var lamp = bar.headlights[0];
        List<bool> seen = [];
        // Enable flips a remembered state, and Disable hides the lamp without touching it. The
        // state goes on, still on, off, on, so the third step leaves the lamp dark and it takes a
        // fourth to light it again.
        foreach (
            var step in new Action[]
            {
                bar.HeadlightsEnable,
                bar.HeadlightsDisable,
                bar.HeadlightsEnable,
                bar.HeadlightsEnable,
            }
        )
        {
            step();
            seen.Add(lamp.Shown);
        }
        Assert.Equal([true, false, false, true], seen);
    }

    [Fact]
    public void TheStarterLightsEverythingUp()
    {
        using var test = new TestWorld();
        var bar = LightBar<SirenScript>(test);
        // The bar is never called directly; whatever is lit after 0.3 s was switched on by the
        // starter component.
        test.World.Spawn(new Entity("Starter")).Add(new sirenEnable { sirenscript = bar });
        test.Seconds(0.3f);
        Assert.True(bar.headlighton && bar.parkinglighton && bar.foglighton && bar.headlights[0].Shown);
        Assert.Equal("A", Phase(bar));
    }

    /// <summary>
    /// Arc and needle run in a straight line from 0.07 and 30 degrees at no revs to 0.7 and 300 at
    /// full, so half revs give 0.385 and 165. Speed is shown at 1.7 times currentSpeed: 10 reads 17
    /// and fills 17/74 of the bar, while 50 reads 85, above the maximum of 74, so the bar stops at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.07f, 30, "0", "0", 0)]
    [InlineData(1, 10, 0.7f, 300, "8000", "17", 17 / 74f)]
    [InlineData(0.5f, 50, 0.385f, 165, "4000", "85", 1)]
    public void TheMetersReadTheDrivenCar(
        float revs,
        float mph,
        float arc,
        float needle,
        string revsText,
        string speedText,
        float bar
    )
    {
        MeterDisplay meters = null!;
        Image rpmArc = null!;
        Image speedBar = null!;
        Label rpmLabel = null!;
        Label speedLabel = null!;
        Rect pointer = null!;
        using var city = new City(
            (scene, city) =>
            {
                var panel = scene.Add("Meters Panel");
                rpmArc = panel.AddChild("Arc").Add(new Image());
                speedBar = panel.AddChild("Bar").Add(new Image());
                rpmLabel = panel.AddChild("Revs").Add(new Label());
                speedLabel = panel.AddChild("Speed").Add(new Label());
                pointer = panel.AddChild("Needle").Add(new Rect());
                meters = panel.Add(
                    new MeterDisplay
                    {
                        rpmSlider = rpmArc,
                        speedSlider = speedBar,
                        rpmText = rpmLabel,
                        speed = speedLabel,
                        targetObject = pointer,
                    }
                );
            }
        );
        city.GetIn();
        var car = city.Car.Controller;
        car.maxSpeed = 74;
        // Display and car start from the same revs, so one frame leaves no gap between them to
        // close.
        meters.rpm = revs;
        car.Revs = revs;
        car.currentSpeed = mph;
        // With the controller off, the frame cannot overwrite the revs and speed set by hand.
        car.Enabled = false;
        city.Test.Frames();

        // maxSpeed was changed after he got in, so the display must take it from the driven car.
        Assert.Equal(74, meters.maxDisplaySpeed);
        Assert.Equal(arc, rpmArc.Fill, 3);
        Assert.Equal((revsText, speedText), (rpmLabel.Text, speedLabel.Text));
        Assert.Equal(bar, speedBar.Fill, 3);
        // The needle turns the negative way about the forward axis, hence the minus sign.
        var expected = Quaternion.About(Vector3.Forward, -needle);
        Assert.True(Quaternion.Angle(expected, pointer.Transform.LocalRotation) < 0.1f);
    }

    [Fact]
    public void TheRadioPlaysItsClipsInTurnAndGoesOnWhereItLeftOff()
    {
        using var test = new TestWorld();
        // Hidden until its components are complete, so that the first clip starts when the test
        // shows it.
        var radio = test.World.Spawn(new Entity("Radio") { Shown = false });
        var source = radio.Add(new AudioSource());
        AudioClip[] clips = [.. Enumerable.Range(0, 3).Select(i => new AudioClip($"Call {i}", new float[48_000 * 5]))];
        radio.Add(
            new DispatchsoundManager
            {
                waittime = 2,
                dispatchaudiosource = source,
                dispatchsounds = clips,
            }
        );
        List<string?> heard = [];
        radio.Shown = true;
        // Each name is noted before its second passes. With a waittime of 2 the clip changes at 2
        // and 4 s. At 5 s the radio is hidden, one second into "Call 2"; shown again, it moves on
        // to the next clip, wrapping round to "Call 0", and gives it a full 2 s.
        for (int second = 0; second < 8; second++)
        {
            if (second == 5)
            {
                radio.Shown = false;
                test.Seconds(3);
                radio.Shown = true;
            }
            heard.Add(source.Clip?.Name);
            test.Seconds(1);
        }
        Assert.Equal(["Call 0", "Call 0", "Call 1", "Call 1", "Call 2", "Call 0", "Call 0", "Call 1"], heard);
    }

    [Fact]
    public void TheExhaustsSwitchesEachPlayAndStopTheirOwnFlames()
    {
        using var test = new TestWorld();
        var car = test.World.Spawn(new Entity("Car"));
        // PlaysOnEnable is off, so a flame that is playing was started by one of the switches.
        ParticleEmitter Flame(string name) =>
            car.AddChild(name).Add(new ParticleEmitter(new() { Material = new(name) }) { PlaysOnEnable = false });
        var exhaust = car.Add(
            new FireExhaust { NosPartiles = [Flame("Nitro")], BackFireparticles = [Flame("Backfire")] }
        );
        var (nitro, backfire) = (exhaust.NosPartiles[0], exhaust.BackFireparticles[0]);

        exhaust.PlayNosParticles();
        Assert.Equal((true, false), (nitro.IsPlaying, backfire.IsPlaying));
        // Both flames burn at once before the nitro is stopped, so a stop that reached the wrong
        // list, or both, would show.
        exhaust.PlayBackFireParticles();
        exhaust.StopNOSParticles();
        Assert.Equal((false, true), (nitro.IsPlaying, backfire.IsPlaying));
        exhaust.StopBackFireParticles();
        Assert.False(backfire.IsPlaying);
    }

    /// <summary>
    /// Builds a car carrying a light bar of either kind, with every feature flag on and one part
    /// for each role. The lamps begin in "Glass", which is none of the four test materials, so
    /// Phase fails on a bar that has never set its lamps.
    /// </summary>
    private T LightBar<T>(TestWorld test)
        where T : PoliceLights, new()
    {
        var car = test.World.Spawn(new Entity(typeof(T).Name));
        Entity Part(string name) => car.AddChild(name);
        MeshRenderer Lamp(string name) => Part(name).Add(new MeshRenderer(new Mesh(name), new Material("Glass")));
        Light Source(string name) => Part(name).Add(new Light(LightKind.Point));
        // The initializer fills the fields before Add receives the component, so the bar is
        // complete when it joins the car.
        return car.Add(
            new T
            {
                redMaterialOn = redOn,
                redMaterialOff = redOff,
                blueMaterialOn = blueOn,
                blueMaterialOff = blueOff,
                lightRed = Lamp("Red"),
                lightBlue = Lamp("Blue"),
                ExtraRedMesh = [Lamp("Red Too")],
                redLight = Source("Red Light"),
                blueLight = Source("Blue Light"),
                redHalo = Part("Red Halo"),
                blueHalo = Part("Blue Halo"),
                CanUseMaterialchange = true,
                CanChangeRedMat = true,
                CanChangeBlueMat = true,
                CanUseLights = true,
                CanUseHalos = true,
                siren = Part("Siren"),
                headlights = [Part("Headlight")],
                Parkinglights = [Part("Parking")],
                foglights = [Part("Fog")],
            }
        );
    }

    /// <summary>"A" while the red lamp is lit, "B" while the blue one is, "out" while neither; the sources and halos run opposite.</summary>
    private string Phase(PoliceLights bar)
    {
        var (red, blue) = (bar.lightRed!.Materials[0], bar.lightBlue!.Materials[0]);
        // The extra red mesh must change together with the main red lamp in every phase.
        Assert.Same(red, bar.ExtraRedMesh[0].Materials[0]);
        if (red == redOn && blue == blueOff)
        {
            Assert.True(bar.blueLight!.Enabled && !bar.redLight!.Enabled && bar.blueHalo!.Shown && !bar.redHalo!.Shown);
            return "A";
        }
        if (red == redOff && blue == blueOn)
        {
            Assert.True(bar.redLight!.Enabled && !bar.blueLight!.Enabled && bar.redHalo!.Shown && !bar.blueHalo!.Shown);
            return "B";
        }
        // The halos are left out here on purpose of the callers: a twin switched off mid-flash
        // goes dark with one halo still showing.
        Assert.True(red == redOff && blue == blueOff && !bar.redLight!.Enabled && !bar.blueLight!.Enabled);
        return "out";
    }
}
