/*
 * Builds railings, barred fences and gates out of mesh and collider calls on a MeshBuilder, and
 * returns the builder so that calls can be chained. Railing walks a path pair by pair and leaves
 * each stretch to RailingRun, which shares Post with it. Fence and Gate each set up a local frame
 * in which x runs along the line between the two ends, then place their parts in it. Fence leaves
 * its far end without a pier, so the next fence or gate has to begin there.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>Things that keep people in.</summary>
public static class Fences
{
    private const float RailHeight = 1.05f;

    extension(MeshBuilder b)
    {
        /// <summary>A handrail in the current paint, standing on a path that may climb.</summary>
        public MeshBuilder Railing(ReadOnlySpan<Vector3> path, float postSpacing = 1.6f)
        {
            using (b.Group())
            {
                b.Smoothing = 100;
                // Each run leaves out the post at its own start, so the first one is set here and
                // corners get one post, not two. The path needs at least one point; a single point
                // gives a lone post without rails.
                b.Post(path[0]);
                for (int i = 1; i < path.Length; i++)
                    b.RailingRun(path[i - 1], path[i], postSpacing);
            }
            return b;
        }

        /// <summary>Iron bars on a low wall, between brick piers.</summary>
        public MeshBuilder Fence(Vector3 from, Vector3 to, float bay = 6)
        {
            const float Height = 2.3f;
            float length = Vector3.Distance(from, to);
            // Rounded up so that no bay is wider than asked: 20 m with bays of 6 gives 4 bays of 5
            // m, with piers at 0, 5, 10 and 15.
            int bays = (int)MathF.Ceiling(length / bay);
            // LookAlong points z down the line; the extra quarter turn makes it x, so x = 0 is the
            // start and x = length the end.
            using (b.At(from, Quaternion.LookAlong(to - from) * Quaternion.Yaw(-90)))
            {
                float middle = length / 2;
                b.Collide(new(middle, Height / 2, 0), new(length, Height, 0.5f));
                b.With(Palette.Navy, Materials.Bars).Panel(new(middle, 1.5f, 0), length, 1.5f);
                b.With(Palette.Navy).Box(new(middle, 2.1f, 0), new(length, 0.06f, 0.05f));
                b.With(Palette.Cream).Block(new(middle, 0.7f, 0), new(length, 0.1f, 0.42f));
                b.With(Palette.Brick, Materials.Brick).Block(new(middle, 0, 0), new(length, 0.7f, 0.32f));

                // The pier at the far end belongs to whatever comes next.
                for (int i = 0; i < bays; i++)
                {
                    float x = i * length / bays;
                    b.With(Palette.Brick, Materials.Brick).Block(new(x, 0, 0), new(0.55f, Height, 0.55f));
                    b.With(Palette.Cream).Lathe(new(x, Height, 0), [(0.5f, 0), (0.5f, 0.1f), (0, 0.3f)], sides: 4);
                }
            }
            return b;
        }

        /// <summary>A pair of shut gates under a name board, to stand between two fences.</summary>
        public MeshBuilder Gate(Vector3 from, Vector3 to, string name)
        {
            float half = Vector3.Distance(from, to) / 2;
            // The quarter turn is the opposite of the one in Fence, so the name faces the
            // right-hand side of someone going from the first end to the second.
            using (b.At((from + to) / 2, Quaternion.LookAlong(to - from) * Quaternion.Yaw(90)))
            {
                b.Collide(new(0, 1.3f, 0), new(2 * half, 2.6f, 0.2f));
                b.With(Palette.Navy, Materials.Bars).Panel(new(0, 1.4f, 0), 2 * half, 2.5f);
                b.With(Palette.Navy).Block(new(0, 4, 0), new(2 * half, 0.9f, 0.24f));
                foreach (float y in (float[])[0.12f, 1.1f, 2.4f])
                    b.Block(new(0, y, 0), new(2 * half, 0.09f, 0.07f));
                b.Mirrored(() =>
                {
                    b.Block(new(0.07f, 0.1f, 0), new(0.09f, 2.6f, 0.09f));
                    // Centred on the end of the gate, where a fence leading up to it has left out
                    // its pier.
                    b.With(Palette.Brick, Materials.Brick).SolidBlock(new(half, 0, 0), new(1, 5.1f, 1));
                    b.With(Palette.Cream).Lathe(new(half, 5.1f, 0), [(0.85f, 0), (0.85f, 0.15f), (0, 0.55f)], sides: 4);
                    b.Crest(new(half / 2, 1.6f, 0.04f), 0.9f);
                });
                // The board's front is at z = 0.12, so the letters stand 2 cm clear of it. The
                // width limit keeps them 0.3 m from each pier.
                return b.With(new Paint(Palette.White, Glow: 0.3f))
                    .Text(name, new(0, 4.45f, 0.14f), 0.5f, 2 * half - 1.6f);
            }
        }

        private void RailingRun(Vector3 from, Vector3 to, float postSpacing)
        {
            float length = Vector3.Distance(from, to);
            // At least one, so that even a very short run gets the post at its end. A run of 5 m
            // at 1.6 rounds to 3 posts, 1.67 m apart.
            int posts = Math.Max(1, (int)MathF.Round(length / postSpacing));
            for (int i = 1; i <= posts; i++)
                b.Post(Vector3.Lerp(from, to, (float)i / posts));
            var up = Vector3.Up * RailHeight;
            b.Tube([from + up, to + up], 0.045f, sides: 5);
            b.Tube([from + up / 2, to + up / 2], 0.025f, sides: 4, capped: false);
            // The box tilts with the slope, so its height is cut by the cosine to keep its upright
            // reach at RailHeight. A run 4 m along and 3 m up is 5 m long: 1.05 * 4 / 5 = 0.84.
            // The two points must differ, as the length divides.
            using (b.At((from + to + up) / 2, Quaternion.LookAlong(to - from)))
                b.Collide(
                    Vector3.Zero,
                    new(0.08f, RailHeight * (to - from).Flat.Length() / length, length),
                    slender: true
                );
        }

        // The top ends inside the handrail, which is slightly thicker, so it needs no cap.
        private void Post(Vector3 foot) =>
            b.Tube([foot, foot + Vector3.Up * RailHeight], 0.042f, sides: 4, capped: false);
    }
}
