// The car's other lights, each group a toggle.
public abstract partial class PoliceLights
{
    public void HeadlightsEnable() => Toggle(headlights, ref headlighton);

    public void ParkinglightsEnable() => Toggle(Parkinglights, ref parkinglighton);

    public void FoglightsEnable() => Toggle(foglights, ref foglighton);

    /// <summary>Hides them, and leaves the toggle as it was.</summary>
    public void HeadlightsDisable() => Show(headlights, false);

    public void ParkinglightsDisable() => Show(Parkinglights, false);

    public void FoglightDisable() => Show(foglights, false);

    /// <summary>
    /// Indicators keep no flag: a repeated call leaves them shown, where a repeated headlight call
    /// would hide them.
    /// </summary>
    public void LeftIndicatorsEnable() => Show(leftindicators, true);

    public void LeftIndicatorsDisable() => Show(leftindicators, false);

    public void RightIndicatorsEnable() => Show(rightindicators, true);

    public void RightIndicatorsDisable() => Show(rightindicators, false);

    /// <summary>
    /// The flag alone decides, not what is visible. From false, a call gives true and shows the
    /// group; if the group was then hidden by its disabling method, the next call gives false and
    /// it stays hidden.
    /// </summary>
    private static void Toggle(Entity[] group, ref bool on)
    {
        on = !on;
        Show(group, on);
    }

    private static void Show(Entity[] group, bool shown)
    {
        foreach (var light in group)
            light.Shown = shown;
    }
}
