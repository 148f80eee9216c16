using Bayside.Content.Kit;
using Bayside.Content.Screens;
using Kv_CombatSystem;

namespace Bayside.Content.Combat;

/// <summary>An enemy's health bar. It shows once he has joined the fight, and keeps a readable size over his head.</summary>
internal sealed class HealthPlate : Component
{
    // Metres.
    private const float AboveHead = 0.47f;
    private const float TrueSizeAt = 5;
    private const float SeenWithin = 25;

    // Seconds. It follows him down to the ground, but not through every bob of his head.
    private const float Lag = 0.12f;

    private static readonly Vector2 BarSize = new(58, 9);

    private MeleeFighter fighter = null!;
    private Transform head = null!;
    private Entity panel = null!;
    private Vector3 drift;

    /// <returns>The panel, on which more can be put.</returns>
    public static Entity AddTo(Entity enemy)
    {
        var fill = new Image { Color = Color.Lerp(Palette.Red, new(1, 0.2f, 0.15f), 0.6f), Shade = 0.8f };
        var panel = new Entity("Panel") { Shown = false }
            .With(new WorldPanel { Size = BarSize, MetresPerUnit = 0.0095f })
            .Holding(
                Widgets.Picture(Rect.Fill(), new(Plates.Track) { Color = Theme.Ink.WithAlpha(0.85f) }),
                Widgets.Picture(Rect.Fill(2.5f, 1.8f, 2.5f, 1.8f), new() { Color = Theme.Slate }).With(fill)
            );
        var plate = enemy.AddChild("Health Bar", Vector3.Up * 2.1f).Holding(panel);
        plate.Add(new HPBar { healthBarImg = fill });
        plate.Add(
            new HealthPlate
            {
                fighter = enemy.Get<MeleeFighter>(),
                head = enemy.FindBelow<Skeleton>()![HumanBone.Head],
                panel = panel,
            }
        );
        return panel;
    }

    protected override void OnLateFrame()
    {
        if (World.Stage.ActiveCamera is not { } camera)
            return;
        float distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        panel.Shown =
            distance < SeenWithin && (fighter.Target is not null || fighter.CurrentHealth < fighter.MaxHealth);
        if (!panel.Shown)
            return;

        var place = fighter.Transform.ToLocalPoint(head.Position) + Vector3.Up * AboveHead;
        Transform.LocalPosition = Vector3.SmoothDamp(Transform.LocalPosition, place, ref drift, Lag, Clock.Delta);
        panel.Transform.LocalScale = new(MathF.Sqrt(distance / TrueSizeAt));

        // He may have turned since the bar last faced the screen.
        panel.Transform.Rotation = camera.Transform.Rotation;
    }
}
