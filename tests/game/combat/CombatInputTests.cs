using Kv_CombatSystem;

namespace Bayside.Tests.Combat;

public class CombatInputTests
{
    [Theory]
    [InlineData(Control.PadWest, 0, false, "plain")]
    [InlineData(Control.R, 0.1f, false, "heavy")]
    [InlineData(Control.X, 0.6f, false, "special charged")]
    [InlineData(Control.Q, 0.6f, false, "counter")]
    [InlineData(Control.Q, 0.1f, true, null)]
    [InlineData(Control.PadWest, 0.1f, true, "counter")]
    public void APressMakesOneRequest(Control control, float seconds, bool sharesInput, string? expected)
    {
        List<string> requests = [];
        using var test = new TestWorld(scene =>
        {
            scene.Add("Rules").Add(new CombatSettings { SameInputForAttackAndCounter = sharesInput });
            scene.Add("Officer").Add(new CombatInputManager()).OnAttackPressed += (
                _,
                heavy,
                counter,
                charged,
                special
            ) =>
                requests.Add(
                    (
                        heavy ? "heavy"
                        : counter ? "counter"
                        : special ? "special"
                        : "plain"
                    ) + (charged ? " charged" : "")
                );
        });
        test.Frames();
        test.Devices.SetButton(control, true);
        test.Seconds(seconds);
        test.Devices.SetButton(control, false);
        test.Seconds(0.5f);
        Assert.Equal(expected is null ? [] : [expected], requests);
    }
}
