/*
 * Checks the generated motorbikes: where they stand, how many triangles they use, and whether the
 * suspension follows the wheels. The first test measures the meshes of each design as built,
 * ridden and parked. The second moves the parts of one bike in a running world and compares
 * positions.
 */
using Bayside.Content.Kit;
using Bayside.Content.Vehicles;

namespace Bayside.Tests.Content.Vehicles;

public class BikeModelTests
{
    [Fact]
    public void EveryMotorbikeStandsOnTheGroundAndKeepsToTheBudget()
    {
        foreach (
            var bike in BikeDesign.All.SelectMany(design =>
                new[] { design.Build(sag: 0.08f).Frame, design.BuildParked() }
            )
        )
        {
            // Parts without a far mesh are left out of the ground check and of both triangle
            // counts.
            var parts = bike.FindAllBelow<MeshRenderer>().Where(part => part.FarMesh is not null).ToArray();
            float lowest = parts.Min(part =>
                part.Mesh.Vertices.ToArray().Min(vertex => part.Transform.ToWorldPoint(vertex.Position).Y)
            );

            // The lowest vertex may sink 0.025 below the ground but float no more than 0.01 above
            // it.
            Assert.InRange(lowest, -0.025f, 0.01f);
            Assert.InRange(parts.Sum(part => part.Mesh.TriangleCount), 2000, 3000);
            Assert.InRange(parts.Sum(part => part.FarMesh!.TriangleCount), 1, 1250);
            Assert.All(parts, part =>
                Assert.Equal((1, Materials.Plain), (part.FarMesh!.SectionCount, part.Materials[0]))
            );
        }
    }

    [Fact]
    public void TheForksAndTheSwingarmStayOnTheAxles()
    {
        using var test = new TestWorld();
        var design = BikeDesign.Trail;
        var model = design.Build(sag: 0.09f);
        var swingarm = model.Frame.FindChild("Swingarm")!.Transform;
        // Fixes the axle's place on the swingarm before anything moves; the last check asks
        // whether that same point still meets the wheel.
        var tip = swingarm.ToLocalPoint(design.RearAxle);
        test.World.Spawn(model.Frame);

        model.Steering.Transform.LocalRotation = Quaternion.Yaw(25);
        // Moves both wheels away from where Build put them, so the forks and swingarm must follow
        // during the next frames.
        model.FrontWheel.Transform.LocalPosition = model.RearWheel.Transform.LocalPosition = Vector3.Zero;
        test.Frames();

        Near.Equal(model.FrontWheel.Transform.Position, model.FrontMount.FindChild("Sliders")!.Transform.Position);
        Near.Equal(model.RearWheel.Transform.Position, swingarm.ToWorldPoint(tip), within: 0.03f);
    }
}
