/*
 * Adds helpers to TestWorld that feed its devices and then run it, so the interface has answered
 * by the time a call returns. Click goes through Tap, and Tap through Set, whose call to Frames is
 * the only one made for each control.
 */
namespace Bayside.Tests.Engine.Ui;

/// <summary>Works the interface of a test's world, a frame for each thing done.</summary>
public static class Hands
{
    extension(TestWorld test)
    {
        public Entity Named(string name) =>
            test.World.FindByName(name) ?? throw new KeyNotFoundException($"No '{name}' is showing.");

        // In screen pixels, ready for Click or Finger; the entity must carry a Rect.
        public Vector2 Middle(string name) => test.Named(name).Get<Rect>().ScreenBounds.Centre;

        public void Set(Control control, bool held)
        {
            test.Devices.SetButton(control, held);
            test.Frames();
        }

        /// <summary>Each goes down and up within one frame.</summary>
        public void Tap(params Control[] controls)
        {
            foreach (var control in controls)
            {
                test.Devices.SetButton(control, true);
                test.Set(control, false);
            }
        }

        public void Click(Vector2 point)
        {
            test.Devices.MoveMouse(point, Vector2.One);
            test.Tap(Control.MouseLeft);
        }

        public void Finger(int id, TouchPhase phase, Vector2 point)
        {
            test.Devices.SetTouch(id, phase, point);
            test.Frames();
        }

        // The lambda captures nothing, so painting can be repeated inside a check that no garbage
        // is made.
        public void Paint() => test.World.RunFrame(test.FrameTime, static _ => { });
    }
}
