/*
 * Steps a bout and its audio mix together and checks that the loudest moment of a blow falls near
 * the frame in which its hit particles first appear.
 */
using Bayside.Content.Combat;
using Bayside.Playtest;

namespace Bayside.Tests.Content.Combat;

public sealed class StagingTests
{
    [Theory]
    [InlineData("fists", 0)]
    [InlineData("fists", 0.8f)]
    [InlineData("baton", 0)]
    [InlineData("baton", 0.8f)]
    public void ABlowIsHeardWhenItIsSeenToLandEvenIfItIsAFinisherInSlowMotion(string name, float healthLost)
    {
        Bout bout = null!;
        var weapon = name == "fists" ? OfficerWeapons.Fists : OfficerWeapons.Baton;
        using var test = new TestWorld(scene => bout = Bout.AddTo(scene, weapon, GangWeapons.Fists, 1.6f));
        test.Seconds(1.5f);
        bout.Opponent.TakeDamage(healthLost * bout.Opponent.MaxHealth);
        bout.Officer.TryToAttack(bout.Opponent);
        Assert.Equal(healthLost > 0, bout.Officer.CurrAttack!.IsFinisher);

        // Two channels of one sixtieth of a second, so each entry in power is the energy of one
        // frame.
        float[] stereo = new float[2 * AudioClip.SampleRate / 60];
        List<float> power = [];
        int flashFrame = int.MaxValue;
        // Until a flash is seen the difference is hugely negative and the loop goes on. With a
        // flash at frame 40 it stops once 55 frames are recorded.
        while (power.Count - flashFrame < 15)
        {
            Assert.True(power.Count < 180, "There was no flash.");
            test.Frames();
            test.World.Audio.Mixer.Fill(stereo);
            if (test.World.FindAll<ParticleEmitter>().Any(emitter => emitter.Entity.Name is "Hit" or "Heavy hit"))
                flashFrame = Math.Min(flashFrame, power.Count);
            power.Add(stereo.Sum(sample => sample * sample));
        }

        // A finisher opens with a lighter blow, about a second before.
        var lately = power[Math.Max(flashFrame - 25, 0)..];
        int loudestFrame = power.LastIndexOf(lately.Max());
        // The peak may come up to 3 frames before the flash or 4 after it.
        Assert.InRange(loudestFrame - flashFrame, -3, 4);
    }
}
