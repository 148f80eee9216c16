using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>The fence on the landward sides, the railing on the quay, and the unseen wall that rises above both.</summary>
internal static class YardBoundary
{
    private const float RailingZ = -49;

    // Along the runway a low wall takes the railing's place.
    private const float SeaWallEast = -78;

    // Higher than a leap from the tower.
    private const float BarrierHeight = 30;

    private static readonly Vector3 GateWest = new(-4, 0, FootYard.North);

    // Clockwise, from the quay's western end to its eastern.
    private static readonly Vector3[] Corners =
    [
        new(DrivingYard.West, 0, RailingZ),
        new(DrivingYard.West, 0, DrivingYard.North),
        new(DrivingYard.East, 0, DrivingYard.North),
        new(DrivingYard.East, 0, FootYard.North),
        GateWest,
        GateWest with
        {
            X = -GateWest.X,
        },
        new(FootYard.East, 0, FootYard.North),
        new(FootYard.East, 0, RailingZ),
    ];

    public static void AddTo(Scene scene)
    {
        for (int i = 0; i < Corners.Length; i++)
        {
            var (from, to) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            if (from == GateWest)
                scene.AddDetail("Gate", b => b.Gate(from, to, "Training Yard"));
            else if (i + 1 < Corners.Length)
                scene.AddScenery("Fence", b => b.Fence(from, to, bay: Vector3.Distance(from, to) > 100 ? 24 : 6));
            else
                scene.AddScenery("Quay railing", b =>
                    QuayRailing(b, from + Vector3.Up * KerbHeight, to + Vector3.Up * KerbHeight)
                );
            // Along the fence itself, so that nobody can land on top of it.
            scene.AddBarrier(from, to, BarrierHeight);
        }
    }

    private static void QuayRailing(MeshBuilder b, Vector3 from, Vector3 to)
    {
        var wallEnd = to with { X = SeaWallEast };
        b.With(Palette.White).Railing([from, wallEnd], postSpacing: 3);
        b.With(Palette.Cream, Materials.Paving).SolidBlock((wallEnd + to) / 2, new(wallEnd.X - to.X, 0.6f, 0.5f));
        b.With(Palette.Brick, Materials.Brick).Block(from.Flat, new(0.55f, 2.3f, 0.55f));
        foreach (float x in (float[])[-22, 4, 30])
            b.Lifebuoy(new(x, 0.85f, RailingZ + 0.12f));
    }
}
