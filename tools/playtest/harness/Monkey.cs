namespace Bayside.Playtest;

/// <summary>
/// Random input on every device, for the given minutes in the given scene. Once it has been led away from that scene
/// for a minute, the game is started there again. It holds if nothing is logged, everything stays somewhere sensible,
/// and the game goes on answering: game time does not stand still for good, nor does the view stop changing.
/// </summary>
/// <param name="stored">The text of the progress file that the game finds; without it nothing is stored.</param>
public sealed class Monkey(string scene, float minutes, ControlLayout layout, string? stored = null) : Scenario
{
    private const float FarthestPlace = 5000;
    private const float BottomOfTheWorld = -50;
    private const float LongestAway = 60;

    /// <summary>A game that has not answered mashing for this long will not answer it again.</summary>
    private const float LongestUnanswered = 180;

    public override string Name => $"monkey-{scene}";
    protected override string Scene => scene;
    protected override ControlLayout Layout => layout;
    protected override string? StoredFile => stored;

    protected override void Play(Player player)
    {
        var whim = new Rng(player.Seed);
        var watch = new Liveliness(scene);
        // A scene that always leads on by itself is played for the minutes in all.
        while (watch.SecondsAtHome < minutes * 60 && watch.Seconds < 2 * minutes * 60)
        {
            for (int i = 0; i < 10; i++)
            {
                Fidget(player, whim);
                player.Wait(whim.Range(0f, 0.25f), () => watch.Look(player.World));
            }
            CheckPlaces(player);
            watch.Expect(player, LongestUnanswered);
            if (watch.SecondsAway > LongestAway)
            {
                StartOver(player);
                watch.Restarted();
            }
        }
        watch.Report(player);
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

    /// <summary>
    /// How long game time has stood still and the view stayed as it was, in real seconds, at most and now; how long the
    /// one at the controls stayed put, which is told but not judged, as the garage's car does so on its turntable; and
    /// which scenes were played, for how long.
    /// </summary>
    private sealed class Liveliness(string home)
    {
        private readonly Dictionary<string, double> scenes = [];
        private readonly Stretch frozen = new("game time stood still");
        private readonly Stretch still = new("the view did not change");
        private readonly Stretch stuck = new("the one at the controls stayed put while game time ran");
        private Vector3? stuckAt;
        private double lastGameTime;
        private (string, Vector3, Vector3, object?)? lastView;
        private double awaySince;
        private int restarts;

        public double Seconds { get; private set; }

        public double SecondsAtHome => scenes.GetValueOrDefault(home);

        public double SecondsAway => Seconds - awaySince;

        public void Look(World world)
        {
            double delta = world.Clock.RealDelta;
            Seconds += delta;
            string scene = world.Scenes.Current.Name;
            scenes[scene] = scenes.GetValueOrDefault(scene) + delta;
            if (scene == home)
                awaySince = Seconds;

            frozen.Note(world.Clock.Now == lastGameTime, delta);
            lastGameTime = world.Clock.Now;

            var camera = world.Stage.ActiveCamera?.Entity.Transform;
            var view = (scene, Rounded(camera?.Position), Rounded(camera?.Forward), (object?)world.Ui.Focused);
            still.Note(view == lastView, delta);
            lastView = view;

            var controlled = world.FindByTag(Tags.Player)?.Transform.Position;
            bool stays = controlled is { } at && stuckAt is { } before && Vector3.Distance(at, before) < 1;
            if (world.Clock.Scale > 0)
            {
                stuck.Note(stays, delta);
                if (!stays)
                    stuckAt = controlled;
            }
        }

        public void Restarted()
        {
            restarts++;
            lastView = null;
            frozen.Note(false, 0);
            still.Note(false, 0);
            stuck.Note(false, 0);
            stuckAt = null;
        }

        public void Expect(Player player, float longest)
        {
            frozen.Expect(player, longest);
            still.Expect(player, longest);
        }

        public void Report(Player player)
        {
            foreach (var (scene, seconds) in scenes)
                player.Remark($"seconds in {scene}: {seconds:0}");
            player.Remark($"started over: {restarts} times");
            frozen.Report(player);
            still.Report(player);
            stuck.Report(player);
        }

        private static Vector3 Rounded(Vector3? vector) =>
            vector is { } v ? new(MathF.Round(v.X, 1), MathF.Round(v.Y, 1), MathF.Round(v.Z, 1)) : default;
    }

    private sealed class Stretch(string what)
    {
        private double now;
        private double longest;

        public void Note(bool goesOn, double seconds)
        {
            now = goesOn ? now + seconds : 0;
            longest = Math.Max(longest, now);
        }

        public void Expect(Player player, float most) =>
            player.Expect(now < most, $"{what} for {now:0} s of mashing, and would do so for good");

        public void Report(Player player) => player.Remark($"longest that {what}: {longest:0.#} s");
    }
}
