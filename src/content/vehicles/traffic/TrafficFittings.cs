using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;

namespace Bayside.Content.Vehicles;

/// <summary>What the traffic's cars are fitted with: the same parts as any car's, in fewer triangles.</summary>
internal static class TrafficFittings
{
    extension(Coachwork car)
    {
        /// <summary>A block mirror on each front door.</summary>
        public void Mirrors(Paint paint)
        {
            var foot = car.Body.At(View.Side, car.Door.Front - 0.16f, car.Waist - 0.02f);
            car.Fit(b =>
                b.Mirrored(() => b.With(paint).Box(foot + new Vector3(0.07f, 0.06f, 0), new(0.14f, 0.11f, 0.06f)))
            );
        }

        /// <summary>A blank plate: at this size its letters would be lost.</summary>
        public void BlankPlate(View end, float y)
        {
            var place = car.Body.At(end, 0, y) with { X = 0 };
            car.Detail(b =>
            {
                using var scope = b.At(place, yaw: end == View.Rear ? 180 : 0);
                b.With(Paints.Plastic).Box(Vector3.Zero, new(0.42f, 0.13f, 0.04f));
                b.With(Paints.Signwriting).Panel(new(0, 0, 0.022f), 0.39f, 0.105f);
            });
        }

        /// <summary>A black bar across the car at one end, standing out of the bodywork.</summary>
        public void Bumper(float z, float y, float halfWidth, float height = 0.12f, float depth = 0.08f) =>
            car.Fit(b => b.With(Paints.Plastic).Box(new(0, y, z), new(2 * halfWidth, height, depth)));

        /// <summary>A headlamp with one round bulb in a rectangle of the front view.</summary>
        public void BoxHeadlamp(float inner, float outer, float bottom, float top)
        {
            float radius = MathF.Min(outer - inner, top - bottom) * 0.32f;
            var middle = (X: (inner + outer) / 2, Y: (bottom + top) / 2);
            car.Headlamp(Box(inner, outer, bottom, top), radius, middle);
        }
    }
}
