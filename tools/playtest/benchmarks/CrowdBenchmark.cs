/*
 * Times the drawing and animation of fifty walkers on the proving ground. Build places them in a
 * grid, and Circling then keeps each near its place.
 */
using Bayside.Content.Clips;
using Bayside.Content.People;
using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>Fifty people stroll about on the lane, all in the officer's view.</summary>
public sealed class CrowdBenchmark : Benchmark
{
    private const int Rows = 10;
    private const int Abreast = 5;

    public override string Name => "crowd";
    protected override SceneDefinition Scene => new("Crowd", Build);

    internal static void Build(Scene scene)
    {
        ProvingGroundScene.Build(scene);
        // A fixed seed gives the same crowd each run. Looks, heading and clip start draw from it
        // in turn, so an extra draw changes everyone after it.
        var random = new Rng(1);
        for (int i = 0; i < Rows * Abreast; i++)
        {
            // Whole-number division picks the row: person 0 is offset by (-3, 0, -5) and person 49
            // by (3, 0, -24.8).
            var place = ProvingGroundMap.Start + new Vector3((i % Abreast - 2) * 1.5f, 0, -5 - i / Abreast * 2.2f);
            var person = scene.Add(Person.Build(Townsfolk.Random(random)));
            person.Transform.SetPose(place, Quaternion.Yaw(random.Range(0f, 360f)));
            person.Add(new Animator(TownsfolkAnimation.Controller)).Play("Walk", startAt: random.Next());
            person.Add(new Circling());
        }
    }

    private sealed class Circling : Component
    {
        private const float DegreesPerSecond = 70;

        /// <summary>
        /// Steady walking and turning make a circle, closed in 360 / 70, or about 5.1 seconds. The
        /// step grows with the person's scale.
        /// </summary>
        protected override void OnFrame() =>
            Transform.SetPose(
                Transform.Position
                    + Transform.Forward * (TownsfolkAnimation.WalkSpeed * Transform.Scale.Y * Clock.Delta),
                Transform.Rotation * Quaternion.Yaw(DegreesPerSecond * Clock.Delta)
            );
    }
}
