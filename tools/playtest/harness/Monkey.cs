namespace Bayside.Playtest;

/// <summary>Random input on every device. It holds if nothing is logged and everything stays somewhere sensible.</summary>
public sealed class Monkey(string scene, float minutes, ControlLayout layout) : Scenario
{
    private const float FarthestPlace = 5000;
    private const float BottomOfTheWorld = -50;

    public override string Name => $"monkey-{scene}";
    protected override string Scene => scene;
    protected override ControlLayout Layout => layout;

    protected override void Play(Player player)
    {
        var whim = new Rng(player.Seed);
        while (player.World.Clock.RealNow < minutes * 60)
        {
            for (int i = 0; i < 10; i++)
            {
                Fidget(player, whim);
                player.Wait(whim.Range(0f, 0.25f));
            }
            CheckPlaces(player);
        }
    }

    private void Fidget(Player player, Rng whim)
    {
        var anywhere = new Vector2(whim.Next(), whim.Next()) * player.World.Stage.ScreenSize;
        var control = (Control)whim.Range(1, Controls.Count);
        switch (whim.Range(0, 100))
        {
            case < 30:
                player.Tap(control);
                break;
            case < 55:
                player.Devices.SetButton(control, whim.Chance(0.3f));
                break;
            case < 70:
                player.Push(whim.Chance(0.7f) ? Stick.Left : Stick.Right, whim.InsideCircle() * 1.6f);
                break;
            case < 80:
                player.MoveMouseBy(whim.InsideCircle() * 400);
                break;
            case < 97 when layout == ControlLayout.Desk:
                player.Click(anywhere);
                break;
            case < 91:
                player.Touch(whim.Range(0, 3), anywhere);
                break;
            case < 97:
                player.Lift(whim.Range(0, 3));
                break;
            case < 98:
                player.Devices.ReleaseGamepad();
                break;
            case < 99:
                player.Devices.ReleaseAll();
                break;
            default:
                player.World.Stage.ScreenSize = whim.Chance(0.2f)
                    ? Vector2.One
                    : new(whim.Range(320, 2560), whim.Range(240, 1440));
                break;
        }
    }

    private static void CheckPlaces(Player player)
    {
        foreach (var entity in player.World.Entities)
        {
            var place = entity.Transform.Position;
            if (!(place.Length() < FarthestPlace && place.Y > BottomOfTheWorld && entity.Transform.Forward.IsValid))
                player.Expect(false, $"'{entity}' was at {place}, facing {entity.Transform.Forward}");
        }
    }
}
