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
        test.Seconds(1.05f);
        Assert.Equal(15, emitter.Count);

        emitter.Emits = false;
        emitter.Transform.Position = new(30, 0, 0);
        test.Frames();
        Near.Equal(Vector3.Zero, emitter.Bounds.Center, within: 0.01f);
        var corners = emitter.Mesh.Indices[..3].ToArray().Select(i => emitter.Mesh.Vertices[i].Position).ToArray();
        Near.Equal(Vector3.Back, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized);

        test.Seconds(2);
        Assert.Equal(0, emitter.Mesh.TriangleCount);
    }
}
