namespace Brenlow;

/// <summary>The garage's choice of paint for the car on show.</summary>
public sealed class Select_CarColor : Component
{
    public void Select_Color(int colorID) => World.Find<Car_Color>()?.Change_Color(colorID);
}
