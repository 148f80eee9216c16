using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;
using static Bayside.Content.Vehicles.View;

namespace Bayside.Content.Vehicles;

/// <summary>The marks of a race car, which stay their own colour whatever the body is painted.</summary>
internal static class RaceFittings
{
    extension(Coachwork car)
    {
        /// <summary>A white disc on each door with the car's number on it.</summary>
        public void Roundel(string number, float z, float y, float radius)
        {
            car.Body.Framed(Side, RacePaints.Decal, Disc(z, y, radius, sides: 14), RacePaints.Ink, 0.012f);
            car.Body.Letter(Side, RacePaints.Ink, number, z, y, radius * 1.1f);
        }

        /// <summary>Two bands over the car from nose to tail, either side of the middle line.</summary>
        /// <param name="noseFrom">The height on the nose below which they stop, above a grille.</param>
        public void Stripes(Finish paint, float gap, float width, float from, float to, float noseFrom = 0)
        {
            foreach (var shell in (Shell[])[car.Body, car.Cabin])
                shell.Paint(
                    Top,
                    paint,
                    Box(gap / 2, gap / 2 + width, from, to),
                    Box(-gap / 2 - width, -gap / 2, from, to)
                );
            car.Body.Paint(
                Front,
                paint,
                Box(gap / 2, gap / 2 + width, noseFrom, 2),
                Box(-gap / 2 - width, -gap / 2, noseFrom, 2)
            );
        }

        /// <summary>A band along the flank.</summary>
        public void Flash(Finish paint, float from, float to, float bottom, float top, float lean = 0) =>
            car.Body.Paint(Side, paint, Box(from, to, bottom, top, lean));
    }
}
