namespace Bayside.Game.Frontend;

/// <summary>Sets the main menu's intro up as it is shown: the officer and his car on their marks, the car at rest.</summary>
public sealed class CutSceneScript : Component
{
    public required Transform policepos;
    public required Transform carpos;

    /// <summary>The officer who walks to the car.</summary>
    public required Transform police;

    /// <summary>Carries the car's <see cref="StartCar"/>.</summary>
    public required Transform policecar;

    protected override void OnStart()
    {
        police.SetPose(policepos.Position, policepos.Rotation);
        policecar.SetPose(carpos.Position, carpos.Rotation);
        police.Entity.Shown = true;
        policecar.Entity.Get<StartCar>().Resetcutscene();
    }
}
