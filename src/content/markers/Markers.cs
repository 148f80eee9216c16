using Bayside.Content.Kit;

namespace Bayside.Content.Markers;

/// <summary>
/// The markers that lead the player to his tasks. Each is cheap: a few dozen triangles in one material that shines as
/// brightly by night as by day. Put each at the foot of what it marks.
/// </summary>
public static class Markers
{
    /// <summary>The colour of a gang fight's zone.</summary>
    public static readonly Color GangFight = Color.Hex(0xFF4A3A);

    /// <summary>The colour of a car chase's zone and start point.</summary>
    public static readonly Color CarChase = Color.Hex(0x3A9BFF);

    private static readonly Color Red = Color.Hex(0xFF3434);
    private static readonly Color Blue = Color.Hex(0x2E6BFF);

    private static readonly Lazy<Mesh> ThiefShape = Made("Thief Marker", b => b.Chevrons(Red, Blue, 0.6f));
    private static readonly Lazy<Mesh> GetawayShape = Made("Getaway Marker", b => b.Arrow(Red, 1.3f));
    private static readonly Lazy<Mesh> FightZone = Made("Gang Fight Marker", b => Zone(b, GangFight));
    private static readonly Lazy<Mesh> ChaseZone = Made("Car Chase Marker", b => Zone(b, CarChase));
    private static readonly Lazy<Mesh> StartRing = Made("Chase Start Marker", b =>
    {
        b.ChequeredRing(2.1f, 0.5f, Color.White, Color.Hex(0x14203a, 0.85f));
        b.GlowingRing(1.55f, 0.5f, CarChase);
    });

    /// <summary>Metres of the task zone's ring, and of the column of light over its middle.</summary>
    public const float ZoneRadius = 4;

    private const float ColumnHeight = 60;

    /// <summary>Red and blue chevrons bobbing and turning over a gang member's head. A child of his root.</summary>
    public static Marker Thief() =>
        new(Floating("Thief Marker", ThiefShape.Value, 2.3f, bob: 0.08f), MarkerIcons.Thief, Red);

    /// <summary>A big red arrow over the fleeing car. A child of the car's root.</summary>
    public static Marker Getaway() =>
        new(Floating("Getaway Marker", GetawayShape.Value, 2.6f, bob: 0.2f), MarkerIcons.Getaway, Red);

    /// <summary>A glowing ring on the ground around a gang's zone, and a column of light seen across the town.</summary>
    public static Marker GangFightZone() =>
        new(Still("Gang Fight Marker", FightZone.Value), MarkerIcons.GangFight, GangFight);

    /// <summary>The same in the chase's colour.</summary>
    public static Marker CarChaseZone() =>
        new(Still("Car Chase Marker", ChaseZone.Value), MarkerIcons.CarChase, CarChase);

    /// <summary>A chequered ring, breathing, where the chase begins.</summary>
    public static Marker ChaseStart()
    {
        var entity = new Entity("Chase Start Marker");
        var shape = entity.AddChild("Shape");
        shape.Add(
            new MeshRenderer(StartRing.Value, MarkerShapes.Glow) { CastsShadows = false, ReceivesShadows = false }
        );
        entity.Add(
            new Hover
            {
                Shape = shape.Transform,
                Height = MeshBuilder.Lift,
                Pulse = 0.12f,
                Spin = 12,
            }
        );
        return new(entity, MarkerIcons.StartPoint, CarChase);
    }

    private static void Zone(MeshBuilder b, Color color)
    {
        b.GlowingRing(ZoneRadius, 0.9f, color);
        b.GlowingRing(ZoneRadius - 0.8f, 0.35f, color.WithAlpha(0.6f));
        b.GlowingRing((ZoneRadius - 1) / 2, ZoneRadius - 1, color.WithAlpha(0.12f), sides: 24);
        b.LightColumn(0.9f, ColumnHeight, color);
        b.LightColumn(1.6f, ColumnHeight * 0.8f, color.WithAlpha(0.35f));
    }

    private static Entity Floating(string name, Mesh mesh, float height, float bob)
    {
        var entity = new Entity(name);
        var shape = entity.AddChild("Shape", Vector3.Up * height);
        shape.Add(new MeshRenderer(mesh, MarkerShapes.Solid) { CastsShadows = false, ReceivesShadows = false });
        entity.Add(
            new Hover
            {
                Shape = shape.Transform,
                Height = height,
                Bob = bob,
                Spin = 110,
            }
        );
        return entity;
    }

    private static Entity Still(string name, Mesh mesh)
    {
        var entity = new Entity(name);
        entity
            .AddChild("Shape", Vector3.Up * MeshBuilder.Lift)
            .Add(new MeshRenderer(mesh, MarkerShapes.Glow) { CastsShadows = false, ReceivesShadows = false });
        return entity;
    }

    private static Lazy<Mesh> Made(string name, Action<MeshBuilder> build) =>
        new(() =>
        {
            var b = new MeshBuilder(name);
            build(b);
            return b.ToModel().Mesh;
        });
}
