/*
 * Gives the shapes needed to part the driver's door from the body: one fence for its panel, one
 * for its window, and the surfaces that show in the doorway behind it.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

internal sealed partial class Coachwork
{
    /// <summary>
    /// A side view fence runs through the whole car. The last plane keeps only what is further
    /// right than 1 cm inside the cockpit wall.
    /// </summary>
    private Plane[] DoorFence() =>
        [
            .. View.Side.Fence(Shapes.Box(Door.Rear, Door.Front, Door.Sill, Waist + 0.05f)),
            new(Vector3.Right, 0.01f - InnerWall),
        ];

    private Plane[] DoorWindowFence()
    {
        var window = SideWindows();
        var (low, high) = (window[1], window[2]);
        // Runs the front pillar's line on downwards by a fifth, past the sill. From a low of (0.6,
        // 0.95) and a high of (0.2, 1.35) it gives (0.68, 0.87).
        var foot = low + (low - high) * 0.2f;
        var outline = Outline.Of(
            (Door.Rear + 0.05f, foot.Y),
            (foot.X, foot.Y),
            (high.X, high.Y),
            (Door.Rear - 0.01f, high.Y)
        );
        return [.. View.Side.Fence(outline.Inset(-0.012f)), new(Vector3.Right, -0.4f)];
    }

    /// <summary>What is seen of the body round the doorway when the door is open.</summary>
    private List<Facet> Jambs()
    {
        var (rear, front) = (Section(Door.Rear), Section(Door.Front));
        // The front section is reversed so that the two faces look at each other across the
        // doorway.
        return
        [
            Facet.Flat(paint * 0.7f, rear),
            Facet.Flat(paint * 0.7f, [.. Enumerable.Reverse(front)]),
            Facet.Flat(Paints.Plastic, rear[0], front[0], front[1], rear[1]),
        ];

        Vector3[] Section(float z)
        {
            var top = Body.At(View.Top, InnerWall, z);
            var skin = ((float[])[Door.Sill, (Door.Sill + top.Y) / 2, top.Y - 0.1f]).Select(y =>
                Body.At(View.Side, z, y)
            );
            return [top with { Y = Door.Sill }, .. skin.Select(point => point with { X = point.X - 0.025f }), top];
        }
    }
}
