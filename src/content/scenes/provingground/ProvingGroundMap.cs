using Bayside.Content.Kit;
using static Bayside.Content.Props.Groundworks;

namespace Bayside.Content.Scenes;

/// <summary>A straight way from one point to another, both on the surface that is walked on.</summary>
public readonly record struct Stretch(Vector3 From, Vector3 To)
{
    /// <summary>Level, and of length 1.</summary>
    public Vector3 Direction => (To - From).Flat.Normalized;

    public Vector3 Middle => (From + To) / 2;
}

/// <summary>The middle of a ledge's lip or of a wall's foot, and the level direction that leads away from it.</summary>
public readonly record struct Brink(Vector3 Point, Vector3 Outward);

/// <summary>
/// Where things are in the proving ground. The running lane leads south (-z) from the start to the quay, with the
/// stations either side of it. There is clear ground straight across from the lane to 5 m before each, and all stairs from
/// the ground are entered heading south.
/// </summary>
public static class ProvingGroundMap
{
    public const float StartYaw = 180;
    public const float KerbHeight = 0.15f;

    internal const float TroughDepth = 0.12f;
    internal const int DeckSteps = 12;
    internal const int LowLedgeSteps = 3;
    internal const int BeamSteps = 9;
    internal const int TowerFlights = 6;
    internal const int TowerFlightSteps = 14;
    internal const float TowerFlightWidth = 2.4f;
    internal const float TowerLandingDepth = 2.4f;
    internal const float TowerGangwayLength = 2.8f;
    internal const float DeckHeight = DeckSteps * StepRise;
    internal const float LowLedgeHeight = LowLedgeSteps * StepRise;
    internal const float BeamHeight = BeamSteps * StepRise;
    internal const float TowerHeight = TowerFlights * TowerFlightSteps * StepRise;

    /// <summary>Everything inside the fences lies in one of these two.</summary>
    public static readonly Plot FootYard = new(-38, -50, 48, 36);

    /// <inheritdoc cref="FootYard"/>
    public static readonly Plot DrivingYard = new(-700, -50, FootYard.West, 280);

    /// <summary>Flat asphalt with nothing on it but paint.</summary>
    public static readonly Plot OpenArea = new(-140, -42, -72, 14);

    internal static readonly Plot Promenade = new(DrivingYard.West, FootYard.South, FootYard.East, -44);
    internal static readonly Plot Forecourt = new(27, Promenade.North, FootYard.East, FootYard.North);
    internal static readonly Plot LaneBed = new(-2.1f, -41, 2.1f, 28);
    internal static readonly Plot Deck = new(-17, -1, -7, 4);
    internal static readonly Plot LowDeck = new(17, 3, 22, 8);
    internal static readonly Plot Sandpit = new(7.5f, -2, 12.5f, 10);
    internal static readonly Plot TowerBlock = new(10, -26.8f, 15, -22);
    internal static readonly Plot Knoll = new(-36, -30, -20, -14);

    public static readonly Vector3 Start = new(0, 0, 26);

    /// <summary>64 m, with nothing within 3 m of it.</summary>
    public static readonly Stretch Lane = new(Start, new(0, 0, -38));

    /// <summary>From the road 2 m before the kerb to the pavement 2 m beyond it.</summary>
    public static readonly Stretch Kerb = new(new(Forecourt.West - 2, 0, 22), new(Forecourt.West + 2, KerbHeight, 22));

    /// <summary>From the foot of the first riser to the edge of the deck.</summary>
    public static readonly Stretch Stairs = new(
        new(-10, 0, Deck.North + DeckSteps * StepTread),
        new(-10, DeckHeight, Deck.North)
    );

    /// <summary>18 degrees, up to the same deck as the <see cref="Stairs"/>.</summary>
    public static readonly Stretch Ramp = new(new(-14.5f, 0, Deck.North + 6.28f), new(-14.5f, DeckHeight, Deck.North));

    /// <summary>The open side of the deck, 2.04 m up.</summary>
    public static readonly Brink HighLedge = new(new(Deck.East, DeckHeight, Deck.Center.Z), Vector3.Right);

    public static readonly Stretch LowLedgeStairs = new(
        new(LowDeck.Center.X, 0, LowDeck.North + LowLedgeSteps * StepTread),
        new(LowDeck.Center.X, LowLedgeHeight, LowDeck.North)
    );

    /// <summary>0.51 m up, straight on from its stairs.</summary>
    public static readonly Brink LowLedge = new(new(LowDeck.Center.X, LowLedgeHeight, LowDeck.South), Vector3.Back);

    public static readonly Stretch Beam = new(new(10, BeamHeight, 7), new(10, BeamHeight, 1));

    /// <summary>In line with the <see cref="Beam"/>, across a deck 3 m deep.</summary>
    public static readonly Stretch BeamStairsUp = new(
        new(10, 0, Sandpit.North + BeamSteps * StepTread),
        new(10, BeamHeight, Sandpit.North)
    );

    /// <inheritdoc cref="BeamStairsUp"/>
    public static readonly Stretch BeamStairsDown = new(
        new(10, BeamHeight, Sandpit.South),
        new(10, 0, Sandpit.South - BeamSteps * StepTread)
    );

    /// <summary>10 m wide and 5 m high, with 12 m of clear ground before it.</summary>
    public static readonly Brink Wall = new(new(-11, 0, -20), Vector3.Forward);

    /// <summary>The end of the gangway on the tower's roof, 14.28 m up.</summary>
    public static readonly Brink TowerLedge = new(
        new(TowerBlock.West - TowerGangwayLength, TowerHeight, TowerBlock.Center.Z),
        Vector3.Left
    );

    /// <summary>From the ground before the tower to the middle of its roof; walk straight from each to the next.</summary>
    public static IReadOnlyList<Vector3> TowerClimb { get; } = PlanTowerClimb();

    /// <summary>The middle of each bed, by its material's name, in a row leading west from the lane.</summary>
    public static IReadOnlyList<(string Material, Vector3 Center)> Surfaces { get; } =
    [
        .. ((string[])["Concrete", "Grass", "Sand", "Wood", "Metal", "Water", "Asphalt"]).Select(
            (material, i) => (material, new Vector3(-6.5f - 3 * i, material == "Water" ? -TroughDepth : 0, 18))
        ),
    ];

    /// <summary>On the knoll's grass and on its sand. The heights are only those of the yard.</summary>
    public static readonly Vector3 KnollGrass = Knoll.Center;

    /// <inheritdoc cref="KnollGrass"/>
    public static readonly Vector3 KnollSand = Knoll.Center + new Vector3(3, 0, 3.6f);

    /// <summary>In the air, above a painted circle 2 m in radius.</summary>
    public static readonly Vector3 PropDrop = new(6.6f, 4, 17.5f);

    private static Vector3[] PlanTowerClimb()
    {
        float nearX = TowerBlock.East + TowerLandingDepth / 2;
        float farX = nearX + TowerLandingDepth + TowerFlightSteps * StepTread;
        List<Vector3> way = [new(nearX, 0, TowerBlock.North + 4)];
        for (int flight = 0; flight < TowerFlights; flight++)
        {
            bool isOutward = flight % 2 == 0;
            float z = TowerBlock.Center.Z + (isOutward ? TowerFlightWidth : -TowerFlightWidth) / 2;
            float rise = TowerFlightSteps * StepRise;
            way.Add(new(isOutward ? nearX : farX, flight * rise, z));
            way.Add(new(isOutward ? farX : nearX, (flight + 1) * rise, z));
        }
        return [.. way, TowerBlock.Center with { Y = TowerHeight }];
    }
}
