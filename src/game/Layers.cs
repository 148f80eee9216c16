namespace Bayside.Game;

/// <summary>The game's layers.</summary>
public static class Layers
{
    public static readonly Layer Default = Layer.Default;

    /// <summary>Zones, which movement, sight and camera queries leave out.</summary>
    public static readonly Layer Zone = new(1, "Zone");

    public static readonly Layer Player = new(2, "Player");

    /// <summary>Counts as ground for the officer's feet.</summary>
    public static readonly Layer Ledge = new(3, "Ledge");

    public static readonly Layer FootTrigger = new(4, "FootTrigger");

    /// <summary>Loose things that get knocked about; the camera and the ledge guard look past them.</summary>
    public static readonly Layer Prop = new(5, "Prop");

    /// <summary>Unseen walls round the edge of a place. They stop people and things; sight and the camera pass through.</summary>
    public static readonly Layer Barrier = new(6, "Barrier");

    /// <summary>Posts, trunks and railings: solid, but not worth a jump of the camera each time that one goes by.</summary>
    public static readonly Layer Slender = new(7, "Slender");

    /// <summary>Cars and motorbikes.</summary>
    public static readonly Layer Obstacle = new(8, "Obstacle");

    public static readonly Layer Enemy = new(9, "Enemy");

    /// <summary>The zones within which enemies notice the officer.</summary>
    public static readonly Layer VisionSensor = new(10, "VisionSensor");

    /// <summary>The limbs of the thrown, and wrecks. Wheels, feet and cameras look past them.</summary>
    public static readonly Layer Ragdoll = new(11, "Ragdoll");
}
