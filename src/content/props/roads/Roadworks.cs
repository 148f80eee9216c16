using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>What runs along a road. Offsets are metres to the right of its middle line.</summary>
public static class Roadworks
{
    public static readonly Color RoadPaint = Palette.White.WithAlpha(0.88f);

    extension(MeshBuilder b)
    {
        /// <summary>A strip between two offsets, such as the road's surface, in one paint or in several by turns.</summary>
        public MeshBuilder Ribbon(Milepost[] posts, float left, float right, params ReadOnlySpan<Paint> blocks) =>
            b.Sweep(posts, [new(MathF.Min(left, right), 0), new(MathF.Max(left, right), 0)], blocks);

        /// <summary>Draws an open cross-section along the road. Its points run from left to right over the top.</summary>
        public MeshBuilder Sweep(Milepost[] posts, ReadOnlySpan<Vector2> section, params ReadOnlySpan<Paint> blocks)
        {
            for (int i = 1; i < posts.Length; i++)
            {
                if (blocks.Length > 0)
                    b.With(blocks[i % blocks.Length]);
                for (int j = 1; j < section.Length; j++)
                {
                    var (left, right) = (section[j - 1], section[j]);
                    b.Face(
                        posts[i - 1].Beside(left.X, left.Y),
                        posts[i].Beside(left.X, left.Y),
                        posts[i].Beside(right.X, right.Y),
                        posts[i - 1].Beside(right.X, right.Y)
                    );
                }
            }
            return b;
        }

        public MeshBuilder RoadLine(Milepost[] posts, float offset, float width) =>
            b.Marking(Array.ConvertAll(posts, post => post.Beside(offset)), width);

        /// <summary>A straight broken line, with gaps twice as long as its dashes.</summary>
        public MeshBuilder Dashes(Vector3 from, Vector3 to, float width, float dash)
        {
            for (float metres = 0; metres + dash <= Vector3.Distance(from, to); metres += 3 * dash)
                b.Marking([Vector3.MoveTowards(from, to, metres), Vector3.MoveTowards(from, to, metres + dash)], width);
            return b;
        }

        /// <summary>A painted curve that runs clockwise from a bearing.</summary>
        public MeshBuilder Arc(Vector3 center, float radius, float width, float from = 0, float degrees = 360)
        {
            int pieces = (int)MathF.Ceiling(degrees / 6);
            var path = new Vector3[pieces + 1];
            for (int i = 0; i <= pieces; i++)
                path[i] = center + Quaternion.Yaw(from + degrees * i / pieces) * Vector3.Forward * radius;
            return b.Marking(path, width);
        }

        /// <summary>Three rows of black and white squares across the road.</summary>
        public MeshBuilder Chequers(Milepost post, float width)
        {
            int across = (int)MathF.Round(width);
            using (
                b.At(
                    post.Point + Vector3.Up * MeshBuilder.Lift,
                    Quaternion.LookAlong(post.Forward),
                    new(width / across, 1, 1)
                )
            )
            {
                for (int i = 0; i < 3 * across; i++)
                {
                    var (column, row) = (i / 3, i % 3);
                    b.With((column + row) % 2 == 0 ? Palette.White : Palette.Rubber * 1.4f)
                        .Floor(new(column + 0.5f - across / 2f, 0, row - 1), 1, 1);
                }
            }
            return b;
        }

        /// <summary>A waist-high concrete wall, with a block of each paint in turn between the posts.</summary>
        public MeshBuilder Barrier(Milepost[] posts, float offset, params ReadOnlySpan<Paint> blocks)
        {
            const float Height = 1;
            Vector2[] section =
            [
                new(offset - 0.35f, -0.05f),
                new(offset - 0.2f, Height),
                new(offset + 0.2f, Height),
                new(offset + 0.35f, -0.05f),
            ];
            b.Sweep(posts, section, blocks);
            foreach (var (end, outward) in (ReadOnlySpan<(Milepost, int)>)[(posts[0], -1), (posts[^1], 1)])
                b.FaceTowards(end.Forward * outward, Array.ConvertAll(section, point => end.Beside(point.X, point.Y)));
            return b.CollideAlong(posts, offset, thickness: 0.7f, Height + 0.2f);
        }

        /// <summary>A pile of tyres at each post, which should be about a metre from the next.</summary>
        public MeshBuilder TyreWall(Milepost[] posts, float offset)
        {
            Color[] colors = [Palette.Red, Palette.White, Palette.Iron];
            var pile = Outline.Circle(0.56f, 6);
            for (int i = 0; i < posts.Length; i++)
            {
                using (b.At(posts[i].Beside(offset), posts[i].Yaw))
                {
                    b.Smoothing = 70;
                    var color = colors[i / 3 % colors.Length];
                    b.With(color, Materials.Tyres).Loft([pile.AtY(0), pile.AtY(1.25f)], capped: false);
                    b.With(Palette.Rubber * 1.3f).FaceTowards(Vector3.Up, pile.AtY(1.25f));
                }
            }
            return b.CollideAlong([.. posts.SkipLast(1).Where((_, i) => i % 4 == 0), posts[^1]], offset, 1, 1.25f);
        }

        /// <summary>The marks of a car that slid round a point.</summary>
        public MeshBuilder SkidMarks(Vector3 center, float radius, float from, float degrees) =>
            b.TyreMarks(pieces: 10, (along, across) =>
                center + Quaternion.Yaw(from + degrees * along) * Vector3.Forward * (radius + across)
            );

        /// <summary>The marks of a car that slid straight on.</summary>
        public MeshBuilder BrakeMarks(Vector3 from, Vector3 to) =>
            b.TyreMarks(pieces: 3, (along, across) =>
                Vector3.Lerp(from, to, along) + Vector3.Cross(to - from, Vector3.Up).Normalized * across
            );

        /// <summary>Two dark tracks that fade in and out.</summary>
        /// <param name="at">The point at a fraction of the way along, and so many metres to the left.</param>
        public MeshBuilder TyreMarks(int pieces, Func<float, float, Vector3> at)
        {
            var rubber = Palette.Rubber.WithAlpha(0.3f);
            b.With(rubber, Materials.Shade);
            foreach (float wheel in (float[])[0, 1.6f])
                b.Grid(pieces + 1, 2, (i, edge) =>
                    (
                        at((float)i / pieces, wheel + edge * 0.26f) + Vector3.Up * MeshBuilder.Lift,
                        rubber.WithAlpha(rubber.A * Scalar.Sin(180f * i / pieces))
                    )
                );
            return b;
        }

        // One box does for a whole straight, so that a car which scrapes along it meets no joints.
        private MeshBuilder CollideAlong(Milepost[] posts, float offset, float thickness, float height)
        {
            var from = posts[0];
            for (int i = 1; i < posts.Length; i++)
            {
                if (i + 1 < posts.Length && posts[i + 1].Forward == from.Forward)
                    continue;
                var (start, end) = (from.Beside(offset, height / 2), posts[i].Beside(offset, height / 2));
                using (b.At((start + end) / 2, Quaternion.LookAlong(end - start)))
                    b.Collide(Vector3.Zero, new(thickness, height, Vector3.Distance(start, end)));
                from = posts[i];
            }
            return b;
        }
    }
}
