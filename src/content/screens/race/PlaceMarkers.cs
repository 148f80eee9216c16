using Bayside.Content.Kit;
using Brenlow;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>
/// Gives every car on the grid a marker for each place over its roof, once the race has put them there; the cars'
/// records show the one for their place when the player wants markers.
/// </summary>
internal sealed class PlaceMarkers(Race_Manager race) : Component
{
    private const float AboveGround = 2.3f;
    private bool given;

    protected override void OnLateFrame()
    {
        if (given || race.Racers.Count == 0)
            return;
        given = true;
        foreach (var record in race.Racers)
            record.localPositions = Markers(record.Entity, race.Racers.Count, record == race.PlayerPosition);
    }

    private static Entity[] Markers(Entity car, int places, bool isPlayers)
    {
        var panel = new Entity("Place Marker").With(new WorldPanel { Size = new(64, 64), MetresPerUnit = 0.012f });
        var markers = Enumerable
            .Range(0, places)
            .Select(place =>
                Box($"Place {place + 1}", Rect.Fill())
                    .With(new Image(Plates.Disc) { Color = isPlayers ? Palette.Amber : Theme.Glass })
                    .Holding(
                        Box("Number", Rect.Fill(6))
                            .With(new Label($"{place + 1}") { Size = 34, Color = isPlayers ? Theme.Ink : Theme.Text })
                    )
            )
            .ToArray();
        foreach (var marker in markers)
        {
            marker.Shown = false;
            panel.AddChild(marker);
        }
        car.AddChild("Marker", Vector3.Up * AboveGround).Holding(panel).Add(new FacesCamera());
        return markers;
    }

    /// <summary>Keeps a marker turned to the camera and of a size that reads from afar.</summary>
    private sealed class FacesCamera : Component
    {
        private const float TrueSizeAt = 8;

        protected override void OnLateFrame()
        {
            if (World.Stage.ActiveCamera is not { } camera)
                return;
            Transform.Rotation = camera.Transform.Rotation;
            float distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
            Transform.LocalScale = new(MathF.Max(1, MathF.Sqrt(distance / TrueSizeAt)));
        }
    }
}
