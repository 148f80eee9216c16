/*
 * Photographs the town's interface in one studio, as a lazy sequence that disposes of the studio
 * when it ends. The pictures share the dashboard, clock and panels, so each starts from what the
 * last one left. Driving comes first, then the task panels one at a time, and the menu last,
 * because nothing closes it again.
 */
using Bayside.Content.Screens;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Playtest;

// The town's panels, meters, clock and pointer.
public sealed partial class ScreensSheet
{
    private static IEnumerable<Texture> InTown(int width, int height, ControlLayout layout)
    {
        var panels = TaskPanels.Build();
        var dashboard = CityDashboard.Build(layout);
        var menu = CityMenu.Build(() => false, () => true, () => false);
        var timer = CityOverlays.TaskTimer();
        var studio = Backdrop(
            layout,
            [
                CityPointer.Build(),
                Screen("Driving", Theme.ControlsOrder, dashboard.Root),
                InCarButtons.GetOut(Nothing),
                timer,
                menu.Root,
                .. panels.Screens,
            ]
        );
        using var _ = studio;
        studio.World.FindByName("Off-screen Indicator")!.Get<OffScreenIndicator>().Camera = studio.Camera;
        // The camera stands at z -8 and looks towards positive z, so the first target lies ahead
        // of it and the last, at z -40, behind it.
        studio.Look(new(0, 3, -8), new(0, 1.2f, 4));
        Target(new(1.5f, 0, 6), CityPointer.Destination("Gang fight"));
        Target(new(30, 0, -6), CityPointer.FleeingCar());
        Target(new(-60, 0, 40), CityPointer.Thief());
        Target(new(0, 0, -40), CityPointer.Destination("Station"));

        Drive(0.62f, 71, 0.45f);
        // The captions expect the clock to round up: 83.4 seconds reads 1:24, and 7.2 reads 0:08.
        timer.Get<TaskClock>().SecondsLeft = 83.4f;
        yield return Shot("driving, 1:24 left");

        Drive(0, 0, 0);
        timer.Get<TaskClock>().SecondsLeft = 7.2f;
        yield return Shot("standing, 0:08 left");

        Drive(1, 8000 / 8000f * 200, 1);
        timer.Get<TaskClock>().SecondsLeft = null;
        yield return Shot("full revs, full speed");

        // One index walks four lists, so the other three must be at least as long as
        // FightHeadlines.
        for (int i = 0; i < TaskTexts.FightHeadlines.Count; i++)
        {
            yield return Offer(TaskTexts.FightHeadlines[i], TaskTexts.FightDetails[i], $"fight offer {i + 1}");
            yield return Offer(TaskTexts.ChaseHeadlines[i], TaskTexts.ChaseDetails[i], $"chase offer {i + 1}");
        }

        yield return Showing(panels.Completed, "completed");
        yield return Showing(panels.Failed, "failed");
        yield return Showing(panels.Loading, "loading");
        studio.World.Input.Devices.SetButton(Control.Escape, true);
        studio.World.Input.Devices.SetButton(Control.Escape, false);
        studio.Wait(SettleSeconds);
        yield return Shot("menu");

        void Target(Vector3 at, IndicatorTarget target) => studio.World.Spawn(new Entity("Target", at).With(target));

        // Revs run from 0 to 1. At 0.62 the arc fills to about 0.46, the needle turns to -197.4
        // degrees and the text reads 4960; speed and bar are given directly.
        void Drive(float revs, float speed, float bar)
        {
            dashboard.RevsArc.Fill = 0.07f + revs * 0.63f;
            dashboard.Needle.Transform.LocalRotation = Quaternion.Euler(0, 0, -(30 + revs * 270));
            dashboard.Revs.Text = $"{MathF.Round(revs * 8000)}";
            dashboard.Speed.Text = $"{MathF.Round(speed)}";
            dashboard.SpeedBar.Fill = bar;
        }

        Texture Offer(string headline, string details, string caption)
        {
            (panels.Headline.Text, panels.Description.Text) = (headline, details);
            return Showing(panels.Offer, caption);
        }

        // Hides the panel again after its picture, so that it does not cover the next one.
        Texture Showing(Entity panel, string caption)
        {
            panel.Shown = true;
            studio.Wait(SettleSeconds);
            var shot = Shot(caption);
            panel.Shown = false;
            return shot;
        }

        Texture Shot(string caption) => studio.Photograph(caption, width, height);
    }
}
