namespace Bayside.Game.Frontend;

/// <summary>Stops game time for as long as its entity is showing, then gives back the time scale it found.</summary>
public sealed class TimeFreeze : Component
{
    private float scaleToGiveBack;

    protected override void OnEnable() => Freeze();

    // Slow motion that ends by the real clock sets the scale meanwhile; that is then the one to come back to.
    protected override void OnLateFrame()
    {
        if (Clock.Scale > 0)
            Freeze();
    }

    protected override void OnDisable() => Clock.Scale = scaleToGiveBack;

    private void Freeze() => (scaleToGiveBack, Clock.Scale) = (Clock.Scale, 0);
}
