/*
 * Returns the officer to walking from the scene's start, from the motorbike or from the car. Each
 * route switches to the on-foot view, zeroes the local poses beneath the player's root, poses that
 * root and hands the officer's transform to TrafficAssign. Leaving the car also undoes GetIntoCar,
 * working from CurrentCar and currentDoor, which are therefore cleared only at its end.
 */
using Brenlow;
using Kv_CombatSystem;

// The three ways of putting the officer back on his feet.
public sealed partial class GameLevelScript
{
    /// <summary>Stands him where the scene starts him.</summary>
    public void Getplayercam(Vector3 position, Quaternion rotation)
    {
        MetersUI.Shown = false;
        doorReady = false;
        CarControlUI.Shown = Carcamera.Shown = false;
        ShowOnFootView();
        Player.Shown = true;
        ResetOfficerPose();
        // The pose is used as given, without the OfficerFooting search that the other two routes
        // make.
        Player.Transform.SetPose(position, rotation);
        TrafficAssign(Officer.Transform);
    }

    /// <summary>Stands him where he got off the motorbike.</summary>
    public void ActivatePlayer(Vector3 position, Quaternion rotation)
    {
        // This hides the walking camera too, so it has to come before ShowOnFootView.
        DisableCameras();
        ShowOnFootView();
        ResetOfficerPose();
        Player.Shown = true;
        TrafficAssign(Officer.Transform);
        var (spot, heading) = OfficerFooting.Find(Physics, position, rotation);
        Player.Transform.SetPose(spot, heading);
        Officer.Find<CombatController>()?.EndAction();
    }

    /// <summary>Stands him at the driven car's exit point, and parks the car where it is.</summary>
    public void Getplayerbackfromcar(Vector3 position, Quaternion rotation)
    {
        // EnableSiren is due 3 seconds after getting in; if he left after 2, the meters and radio
        // would otherwise come on a second later, with him on foot.
        CancelCalls(EnableSiren);
        var car = CurrentCar;
        var door = currentDoor?.Find<DoorScript>();
        MetersUI.Shown = false;
        door?.Driver?.Shown = false;
        door?.doorenable = false;
        doorReady = false;
        currentDoor?.Find<Animator>()?.Enabled = false;
        GetInHighlight = car?.Find<SwitchBackFromCartoplayer>()?.PlayerPos.Entity;
        GetInHighlight?.Shown = true;
        CarControlUI.Shown = false;
        Carcamera.Find<SmoothFollow2>()?.target = null;
        Carcamera.Shown = false;
        car?.Find<CarController>()?.Enabled = false;
        car?.Find<SwitchBackFromCartoplayer>()?.Enabled = false;
        // Freezing all axes holds the parked car in place until GetIntoCar releases them.
        car?.Find<Body>()?.FrozenPosition = Axes.All;
        car?.Find<Body>()?.FrozenRotation = Axes.All;

        ShowOnFootView();
        Player.Shown = true;
        ResetOfficerPose(Officer.Find<CombatController>());
        var (spot, heading) = OfficerFooting.Find(Physics, position, rotation);
        Player.Transform.SetPose(spot, heading);
        TrafficAssign(Officer.Transform);

        MetersUI.Shown = false;
        RadiosoundManager?.Shown = false;
        GetInHighlight?.Shown = true;
        if (car?.Find<SirenScript>() is { } siren)
        {
            siren.SirenDisable();
            siren.Enabled = false;
        }
        doorReady = false;
        // stopCar finds its body through CurrentCar, so it must run before that is cleared below.
        stopCar();
        currentDoor = null;
        // Without the player tag on its root, the parked car no longer passes
        // PlayerCollider.IsPlayer.
        car?.Tag = Entity.Untagged;
        CurrentCar = null;
    }

    private void ShowOnFootView()
    {
        PlayerCamera.Shown = true;
        PointIndicatorThrough(PlayerCamera);
    }

    /// <summary>Puts the walking child back on the root, and lets go of whatever the vehicle cut off.</summary>
    private void ResetOfficerPose(CombatController? combat = null)
    {
        Officer.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        combat?.EndAction();
        // The second child exists only when there are at least two; with fewer, this step is
        // skipped.
        if (Player.Children.Length > 1)
            Player.Children[1].Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }
}
