namespace Kv_CombatSystem;

/// <summary>A health bar over a fighter. It faces the screen, drains after each hit, and goes when it is empty.</summary>
public sealed class HPBar : Component
{
    // Seconds of real time.
    private const float ShownEmptyFor = 1;

    /// <summary>The nearest one above it, unless another is given.</summary>
    public MeleeFighter? meleeFighter;

    public required Image healthBarImg;

    private float health;
    private Camera? cam;

    private float TrueHealth => meleeFighter!.CurrentHealth / meleeFighter.MaxHealth;

    public void ControlHealthBar(MeleeFighter fighter, Vector3 hitPoint, float hittingTime, bool isBlockedHit) =>
        Run(LerpHealth());

    /// <summary>Drains at one whole bar a second.</summary>
    public IEnumerator<Wait> LerpHealth()
    {
        float target = TrueHealth;
        while (health > target)
        {
            healthBarImg.Fill = health = Scalar.MoveTowards(health, target, Clock.Delta);
            yield return Wait.Frame;
        }
        healthBarImg.Fill = health = target;
        if (health > 0)
            yield break;
        yield return Wait.RealSeconds(ShownEmptyFor);
        Entity.Shown = false;
    }

    protected override void OnWake() => meleeFighter ??= Entity.FindAbove<MeleeFighter>();

    protected override void OnEnable() => meleeFighter!.OnGotHit += ControlHealthBar;

    protected override void OnStart() => (health, cam) = (TrueHealth, World.Stage.MainCamera);

    protected override void OnFrame()
    {
        if (cam.Exists())
            Transform.Rotation = Quaternion.LookAlong(cam.Transform.Forward);
    }

    protected override void OnDisable() => meleeFighter!.OnGotHit -= ControlHealthBar;
}
