/*
 * Follows one smoke emitter through its life: it bursts and streams, moves away from its
 * particles, runs dry and is played again. The steps build on each other, so their order and
 * timings matter.
 */
namespace Bayside.Tests.Engine;

public class ParticleTests
{
    [Fact]
    public void ParticlesFaceTheCameraStayBehindTheirEmitterAndDieOut()
    {
        using var test = new TestWorld(scene => scene.Add("Eye", new(0, 0, -5)).Add(new Camera()));
        var style = new ParticleStyle
        {
            Material = new("Puff"),
            Burst = 5,
            Rate = 10,
            Speed = (0, 0),
            Lifetime = 2,
        };
        var emitter = test.World.Spawn(new Entity("Smoke")).Add(new ParticleEmitter(style));
        // The burst of 5 and 10 more in a second make 15. The extra 0.05 keeps the count clear of
        // the moment the tenth is due, and none has reached its lifetime of 2.
        test.Seconds(1.05f);
        Assert.Equal(15, emitter.Count);

        emitter.Emits = false;
        emitter.Transform.Position = new(30, 0, 0);
        test.Frames();
        Near.Equal(Vector3.Zero, emitter.Bounds.Center, within: 0.01f);
        var corners = emitter.Mesh.Indices[..3].ToArray().Select(i => emitter.Mesh.Vertices[i].Position).ToArray();
        // The camera is at z = -5, so a quad that faces it has its front towards -Z.
        Near.Equal(Vector3.Back, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized);

        test.Seconds(2);
        Assert.Equal(0, emitter.Mesh.TriangleCount);

        // Played again, to more than before: each quad is drawn from its own four corners.
        emitter.Emits = true;
        emitter.Rate = 40;
        emitter.Play();
        test.Seconds(0.5f);
        Assert.True(emitter.Count > 15);
        Assert.Equal(emitter.Count * 2, emitter.Mesh.TriangleCount);
        var indices = emitter.Mesh.Indices;
        // Six indices and four vertices make a quad: index 7 belongs to quad 1, which must use
        // vertices 4 to 7.
        for (int i = 0; i < indices.Length; i++)
            Assert.Equal(i / 6, indices[i] / 4);
    }
}
