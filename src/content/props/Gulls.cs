/*
 * Builds a few gulls into one mesh around a centre and turns the whole entity, so a single
 * rotation a frame carries them all round. Flock is the way in: it places each bird with Gull,
 * makes the entity and adds the component that turns it.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>A few gulls that soar round and round a point.</summary>
public sealed class Gulls(float degreesPerSecond) : Component
{
    /// <param name="degreesPerSecond">Positive circles to the right.</param>
    public static Entity Flock(Vector3 center, float radius, float degreesPerSecond)
    {
        // Only the direction, 1 or -1; at zero the birds would sit unbanked on the axis.
        float turn = MathF.Sign(degreesPerSecond);
        var b = new MeshBuilder("Gulls");
        foreach (
            var (bearing, reach, height) in ((float, float, float)[])[(0, 1, 0), (24, 0.8f, 1.6f), (170, 1.15f, -1.2f)]
        )
        {
            // The outer frame sets height and bearing. The inner one moves the bird out to the
            // side that puts the centre on its inner wing, so its nose, along z, follows the
            // circle, and rolls it 18 degrees inwards.
            using (b.At(Vector3.Up * height, bearing))
            using (b.At(Vector3.Left * turn * radius * reach, Quaternion.Euler(0, 0, -18 * turn)))
                Gull(b);
        }
        var flock = new Entity("Gulls", center);
        flock.Add(b.ToModel().Renderer()).CastsShadows = false;
        flock.Add(new Gulls(degreesPerSecond));
        return flock;
    }

    protected override void OnFrame() => Transform.Rotation *= Quaternion.Yaw(degreesPerSecond * Clock.Delta);

    private static void Gull(MeshBuilder b)
    {
        var feathers = new Paint(Palette.White, Glow: 0.25f);
        b.With(feathers).Ellipsoid(Vector3.Zero, new(0.2f, 0.2f, 0.75f), sides: 4);
        b.Mirrored(() => b.Loft([Rib(0, 0, 0.3f), Rib(0.4f, 0.2f, 0.32f), Rib(0.95f, 0.08f, 0.03f)]));

        static Vector3[] Rib(float x, float y, float chord) =>
            Outline.Of((chord / 2, y), (0, y + chord / 6), (-chord / 2, y)).AtX(x);
    }
}
