using Bayside.Content.Officer;
using Bayside.Tests.Engine.Graphics;

namespace Bayside.Tests.Content.Officer;

public sealed class NearLensHiderTests
{
    [Fact]
    public void TheFigureHidesWhileTheLensIsPressedAgainstItAndComesBackWhenTheCameraGoes()
    {
        Entity figure = null!;
        Entity lens = null!;
        using var test = new TestWorld(scene =>
        {
            figure = scene.Add("Officer");
            figure.AddChild("Body").Add(new MeshRenderer(Props.Card, new Material("Cloth")));
            var kept = figure.AddChild("Holstered").Add(new MeshRenderer(Props.Card, new Material("Steel")));
            kept.Enabled = false;
            lens = scene.Add("Lens", new Vector3(0, 1.4f, -3.6f));
            lens.Add(new NearLensHider { Figure = figure });
        });
        var body = figure.FindChild("Body")!.Get<MeshRenderer>();
        var holstered = figure.FindChild("Holstered")!.Get<MeshRenderer>();
        test.Frames();
        Assert.True(body.Enabled);

        lens.Transform.Position = new(0.3f, 1.4f, -0.5f);
        test.Frames();
        Assert.False(body.Enabled);

        // Above his head is still too near; what was put away before stays away.
        lens.Transform.Position = new(0, 2.3f, -0.4f);
        test.Frames();
        Assert.False(body.Enabled);
        lens.Transform.Position = new(0, 3.5f, -0.4f);
        test.Frames();
        Assert.True(body.Enabled);
        Assert.False(holstered.Enabled);

        // A camera switched off while near, as when he gets into a car, leaves him seen by the next.
        lens.Transform.Position = new(0.3f, 1.4f, -0.5f);
        test.Frames();
        lens.Shown = false;
        Assert.True(body.Enabled);
        Assert.False(holstered.Enabled);
    }
}
