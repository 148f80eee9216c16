/*
 * Checks that props can be dropped with each of three devices, and that the menu stops the game
 * and frees the pointer. Each drop goes through ExpectPropsToFall, which presses, picks out the
 * new bodies and follows them to rest. The mouse comes last because the pointer is captured until
 * the menu is opened.
 */
using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>Presses an on-screen button by key, gamepad and mouse, and watches the props fall and settle.</summary>
public sealed class EngineBasicsScenario : Scenario
{
    public override string Name => "engine-basics";
    protected override string Scene => GameScenes.ProvingGround;

    protected override void Play(Player player)
    {
        player.Wait(1);
        player.Expect(player.World.Input.PointerCaptured, "the pointer was free during play");
        ExpectPropsToFall(player, "key", () => player.Tap(Control.G));
        ExpectPropsToFall(player, "gamepad", () => player.Tap(Control.PadDown));

        player.Tap(Control.Escape);
        player.Wait(0.3f);
        player.Shot("menu");
        player.Expect(!player.World.Input.PointerCaptured, "the menu did not free the pointer");
        player.Expect(player.World.Clock.Delta == 0, "the game ran on behind the menu");
        // Resuming belongs to the press: the clock stands still behind the menu, so the new props
        // could not fall otherwise.
        ExpectPropsToFall(player, "mouse", () =>
        {
            player.Click(PropDropper.Caption);
            player.Click("Resume");
        });
    }

    private static void ExpectPropsToFall(Player player, string device, Action press)
    {
        var earlier = player.World.FindAll<Body>().ToHashSet();
        press();
        // Whatever was not there before the press counts as dropped, so props from earlier devices
        // are left out.
        Body[] props = [.. player.World.FindAll<Body>().Except(earlier)];
        // The length test matters, as All holds for an empty array.
        player.Expect(
            props.Length > 0 && props.All(prop => prop.Transform.Position.Y > 2),
            $"the {device} dropped nothing"
        );

        player.Wait(0.7f);
        player.Shot($"{device}-falling");
        player.Until(
            "the props settle",
            () => props.All(prop => prop.Velocity.Length() < 0.02f && prop.AngularVelocity.Length() < 0.05f),
            within: 20
        );
        player.Shot($"{device}-settled");
        // Each prop is judged by the centre of its lowest collider. The wider limit for the
        // highest prop lets one come to rest on others.
        float[] lowest =
        [
            .. props.Select(prop => prop.Entity.FindAllBelow<Collider>().Min(part => part.Bounds.Center.Y)),
        ];
        player.ExpectBetween($"height of the lowest prop, by {device}", lowest.Min(), 0, 0.5f);
        player.ExpectBetween($"height of the highest prop, by {device}", lowest.Max(), 0, 1.5f);
    }
}
