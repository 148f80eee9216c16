using Brenlow;

/// <summary>The zone of a car chase: keeps the fleeing car parked out of sight, offers the chase, and on acceptance shows the car and the start point.</summary>
public sealed class CarChaseScript : Component, IZoneListener
{
    // Light drag, so that it gets away; some angular drag, so that it holds its line.
    private const float FleeingDrag = 0.01f;
    private const float FleeingAngularDrag = 0.5f;

    /// <summary>Carries a <see cref="CarController"/>, a <see cref="Car_AI"/>, a body and an <see cref="EnemyCarHealth"/>.</summary>
    public required Entity EnemyCar;

    /// <summary>Where the fleeing car waits.</summary>
    public required Entity EnemyCarpos;

    /// <summary>The start point, shown once the chase is accepted.</summary>
    public required Entity PlayerPlaceHolderpos;

    public required AICarStart ccs;

    /// <summary>An offer has been made since the officer came in.</summary>
    public bool Donotask;

    /// <summary>Parks the fleeing car at its start, as good as new, and sets the start point again.</summary>
    public void ResetCar()
    {
        EnemyCar.Transform.SetPose(EnemyCarpos.Transform.Position, EnemyCarpos.Transform.Rotation);
        EnemyCar.Find<CarController>()?.Enabled = false;
        EnemyCar.Find<Car_AI>()?.Enabled = true;
        if (EnemyCar.Find<Body>() is { } body)
            (body.Drag, body.AngularDrag) = (FleeingDrag, FleeingAngularDrag);
        EnemyCar.Find<EnemyCarHealth>()?.Health = EnemyCarHealth.FullHealth;
        ccs.Rearm();
    }

    public void OnZoneEnter(Collider other)
    {
        if (!PlayerCollider.IsPlayer(other) || Donotask)
            return;
        Donotask = true;
        if (PopupManager.pm is not { } panels)
            return;
        panels.EnablePoliceTask();
        if (panels.taskPopup.Shown)
            panels.offeredChase = this;
    }

    // Another chase's acceptance is not this one's, though the officer may drive through here while it runs.
    public void OnZoneStay(Collider other)
    {
        if (
            !PlayerCollider.IsPlayer(other)
            || GameLevelScript.instance is not { chasetaskaccept: true }
            || PopupManager.pm?.offeredChase != this
        )
            return;
        PopupManager.pm?.isTaskGoingOn = true;
        EnemyCar.Shown = true;
        PlayerPlaceHolderpos.Shown = true;
    }

    public void OnZoneExit(Collider other)
    {
        Donotask = false;
        if (PlayerCollider.IsPlayer(other))
            PopupManager.pm?.DisableTask();
    }

    protected override void OnEnable()
    {
        ResetCar();
        EnemyCar.Shown = PlayerPlaceHolderpos.Shown = false;
    }
}
