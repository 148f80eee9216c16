/*
 * Gives each race track a studio of its own and saves two pages for it, one from above and one
 * from eight places along the racing line, then saves the race music once. Look aims the camera
 * from one point at another, while Driving works out its pose from neighbouring points of the
 * line. The near clip is changed between the two pages, so the pictures from above must be
 * finished first.
 */
using Bayside.Content.Kit;
using Bayside.Content.Scenes;
using Bayside.Content.Sounds;

namespace Bayside.Playtest;

/// <summary>Each race track from above, and from a driver's seat at several places round the lap, by its own light.</summary>
public sealed class TracksSheet : Sheet
{
    private const float DriverEye = 1.15f;

    public override string Name => "tracks";

    public override void Make(SheetFolder folder)
    {
        foreach (var track in RaceTracks.All)
        {
            using var studio = new Studio(track.Build);
            studio.Camera.FieldOfView = 60;
            studio.Camera.FarClip = Daylight.ViewDistance;
            studio.Wait(1.5f);
            var plan = track.Plan;
            var line = track.Layout.RacingLine;
            // The plain average of the line's points, used as the target for the view from above.
            var middle = line.Aggregate(Vector3.Zero, (sum, point) => sum + point) / line.Count;

            studio.Camera.NearClip = 2;
            var above = new[]
            {
                Look(studio, "From above", middle + new Vector3(0, 520, -420), middle, 1280),
                Look(
                    studio,
                    "Over the start",
                    plan.At(-120).Point + new Vector3(0, 60, 0) + plan.At(-120).Right * -40,
                    plan.At(60).Point,
                    1280
                ),
            };
            folder.Save($"{track.Scene}-above", columns: 1, above);

            // At a driver's eye height the road and its edges come close, and the near clip of 2
            // used from above would cut them away.
            studio.Camera.NearClip = 0.2f;
            // Picture i uses point i * Count / 8, rounded down: of 100 points, picture 3 takes
            // number 37. The caption gives the same fraction of the road's length, so the two
            // agree only as far as the points are evenly spaced.
            folder.Save(
                $"{track.Scene}-driving",
                columns: 2,
                [
                    .. Enumerable
                        .Range(0, 8)
                        .Select(i =>
                            Driving(studio, $"{plan.Title}, {i * plan.Road.Length / 8:F0} m", line, i * line.Count / 8)
                        ),
                ]
            );
        }
        folder.SaveSounds("music", [RaceMusic.Loop], columns: 1);
    }

    /// <summary>
    /// Looks three points ahead, wrapping past the end of the lap: with 100 points, index 98 looks
    /// towards index 1.
    /// </summary>
    private static Texture Driving(Studio studio, string caption, IReadOnlyList<Vector3> line, int index)
    {
        var (here, ahead) = (line[index], line[(index + 3) % line.Count]);
        var eye = here + Vector3.Up * DriverEye;
        // The eye height cancels out, so the direction is simply ahead minus here and the gaze
        // follows the slope of the road.
        studio.Camera.Transform.SetPose(
            eye,
            Quaternion.LookAlong((ahead + Vector3.Up * DriverEye - eye) with { Y = (ahead - here).Y })
        );
        return studio.Photograph(caption, 880, 495);
    }

    private static Texture Look(Studio studio, string caption, Vector3 from, Vector3 at, int width)
    {
        studio.Look(from, at);
        return studio.Photograph(caption, width, width * 9 / 16);
    }
}
