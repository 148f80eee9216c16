/*
 * Builds the academy as three pieces of scenery: the main block, the entrance and the garden. All
 * are drawn in one local frame, with x along the front, y up and z = 0 on the front wall, positive
 * towards the foot course; Add places that frame in the world. The pieces are separate so that the
 * smaller ones can have their own viewing distance, while the main block is given none. Details
 * that appear on both sides are drawn once inside Mirrored.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>The police academy, which looks west over the foot course.</summary>
internal static class Academy
{
    private const float Width = 36;
    private const float Depth = 12.3f;
    private const float GroundStorey = 4;
    private const float Storey = 3.4f;
    /// <summary>
    /// The top of the walls, 4 + 2 × 3.4 = 10.8 m; the cornice and roof come on top of it.
    /// </summary>
    private const float Height = GroundStorey + 2 * Storey;
    private const float PorchWidth = 9;
    private const float PorchDepth = 1.2f;

    /// <summary>
    /// The middle of the front wall's foot, in world coordinates. Moving it moves the whole
    /// building with its garden.
    /// </summary>
    private static readonly Vector3 Front = new(35.5f, KerbHeight, 0);

    public static void AddTo(Scene scene)
    {
        Add("Academy", Wings);
        Add("Academy entrance", Entrance).SeenWithin(Scenery.MiddleDistance);
        Add("Academy garden", Garden).SeenWithin(Scenery.DetailDistance);

        // Wraps a builder so that it works in the local frame, and undoes the frame afterwards.
        // The yaw of -90 turns local +z to world -x, which is west.
        Entity Add(string name, Action<MeshBuilder> build) => scene.AddScenery(name, b =>
            {
                using (b.At(Front, yaw: -90))
                    build(b);
            });
    }

    private static void Wings(MeshBuilder b)
    {
        // Half the depth behind the front, so that the front face lies exactly at z = 0, where the
        // windows are set.
        var middle = new Vector3(0, 0, -Depth / 2);
        b.DarkenFoot(1.6f).With(Palette.Brick, Materials.Brick).SolidBlock(middle, new(Width, GroundStorey, Depth));
        b.With(Palette.Cream, Materials.Concrete)
            .SolidBlock(middle with { Y = GroundStorey }, new(Width, 2 * Storey, Depth));
        // Runs from 3.8 to 4.2 m and stands 0.1 m proud, which hides the joint between brick and
        // cream at 4 m.
        b.With(Palette.Navy).Block(middle with { Y = GroundStorey - 0.2f }, new(Width + 0.2f, 0.4f, Depth + 0.2f));
        b.With(Palette.White).Block(middle with { Y = Height }, new(Width + 0.8f, 0.4f, Depth + 0.8f));
        b.With(Palette.Slate).Roof(middle with { Y = Height + 0.4f }, Width + 1, Depth + 1, 3.2f, hip: 5);
        b.GroundShade(middle, Width, Depth, reach: 0.9f);
        b.Mirrored(() =>
        {
            b.With(Palette.Brick, Materials.Brick).Block(new(11, Height + 1, -4.5f), new(1.6f, 3.6f, 0.9f));
            b.With(Palette.Slate).Block(new(Width / 2 - 0.5f, 0, 0.07f), new(0.12f, Height, 0.12f));
            // The bays stand at x = 6.4, 9.4, 12.4 and 15.4, which keeps the windows clear of the
            // porch, whose half width is 4.5.
            for (int bay = 0; bay < 4; bay++)
                WindowsAbove(b, 6.4f + 3 * bay);
            // Moves the frame to the middle of the end wall and turns it outwards, so WindowsAbove
            // can be used there unchanged. Mirrored then supplies the other end.
            using (b.At(new(Width / 2, 0, -Depth / 2), yaw: 90))
            {
                for (int bay = -1; bay <= 1; bay++)
                    WindowsAbove(b, 3.2f * bay);
            }
        });
    }

    /// <summary>
    /// One column of windows: one on the ground floor and one on each upper storey, 0.55 of the way
    /// up it, at 5.87 and 9.27 m. The loop's 2 must match the two storeys in Height.
    /// </summary>
    private static void WindowsAbove(MeshBuilder b, float x)
    {
        b.Window(new(x, 2.2f, 0), 1.5f, 1.9f);
        for (int floor = 0; floor < 2; floor++)
            b.Window(new(x, GroundStorey + (floor + 0.55f) * Storey, 0), 1.5f, 1.8f);
    }

    private static void Entrance(MeshBuilder b)
    {
        const float Top = Height + 2;
        b.DarkenFoot(1.6f).With(Palette.White, Materials.Concrete);
        // The gabled front projects 1.2 m and runs 5 m back into the building, so no gap opens
        // behind the gable, which rises above the main walls.
        b.Extrude(Outline.Symmetric((PorchWidth / 2, 0), (PorchWidth / 2, Top), (0, Top + 2)), -5, PorchDepth);
        b.Collide(new(0, Top / 2, 0), new(PorchWidth, Top, 2 * PorchDepth));
        // The lower edge keeps the gable's slope, 2.22 m down over 5 m against 2 over 4.5, so the
        // navy coping lies flush on it and overhangs by 0.5 m at the sides.
        b.With(Palette.Navy)
            .Extrude(
                Outline.Symmetric((0, Top + 2), (5, Top - 0.22f), (5, Top + 0.15f), (0, Top + 2.4f)),
                -5.3f,
                PorchDepth + 0.4f
            );
        // From here z = 0 is the face of the porch, not that of the main wall.
        using (b.At(new(0, 0, PorchDepth)))
        {
            b.Crest(new(0, 11.4f, 0), 3.2f);
            for (int bay = -1; bay <= 1; bay++)
                b.Window(new(bay * 2.6f, 7.2f, 0), 1.6f, 3.2f);

            b.With(Palette.Navy).Block(new(0, 3.3f, 1.2f), new(PorchWidth + 0.6f, 1.2f, 2.6f), bevel: 0.05f);
            // The canopy's front is at z = 2.5, so the letters stand 2 cm before it.
            b.With(new Paint(Palette.White, Glow: 0.3f)).Text("Police Academy", new(0, 3.9f, 2.52f), 0.62f, PorchWidth);
            b.With(Palette.Navy * 1.2f).Floor(new(0, MeshBuilder.Lift, 0.9f), 3, 1.4f);
            b.Mirrored(() =>
            {
                b.Door(new(0.7f, 0, 0), 1.1f, Palette.PoliceBlue).Window(new(3.2f, 1.7f, 0), 1.2f, 1.6f);
                b.With(Palette.Cream).SolidBlock(new(4.2f, 0, 2), new(0.45f, 3.3f, 0.45f), bevel: 0.06f);
                b.With(new Paint(Palette.Blue, Glow: 0.25f))
                    .Lathe(new(2, 2.1f, 0.16f), [(0.1f, 0), (0.18f, 0.35f), (0, 0.5f)], sides: 6);
            });
        }
    }

    private static void Garden(MeshBuilder b)
    {
        b.Mirrored(() =>
        {
            b.With(Palette.Cream, Materials.Concrete).SolidBlock(new(11.2f, 0, 1), new(12, 0.5f, 1.8f), bevel: 0.04f);
            b.With(Palette.Soil)
                .Floor(new(11.2f, 0.51f, 1), 11.7f, 1.5f)
                .GroundShade(new(11.2f, 0, 1), 12, 1.8f, reach: 0.4f);
            // Eight bushes from x = 6.1 to 16.25, inside the planter's 5.2 to 17.2, with sizes
            // cycling through 1.3, 1.45 and 1.6.
            for (int i = 0; i < 8; i++)
                b.Bush(new(6.1f + 1.45f * i, 0.5f, 1), 1.3f + i % 3 * 0.15f);
            b.Bench(new(11, 0, 2.6f), 0).Lamppost(new(16, 0, 7.4f), 0, Palette.Navy);
        });
        // Placed one by one, not mirrored, because the two flags differ in colour.
        b.Flagpole(new(-6.5f, 0, 6), Palette.PoliceBlue).Flagpole(new(6.5f, 0, 6), Palette.Amber);
    }
}
