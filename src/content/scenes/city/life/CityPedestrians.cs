using Bayside.Content.Clips;
using Bayside.Content.Kit;
using Bayside.Content.People;

namespace Bayside.Content.Scenes;

/// <summary>
/// The town's pedestrians, each walking to and fro along a pavement or over a zebra, and the zones, one to a block
/// and one to the quays, that bring them back after a knock while the player is about.
/// </summary>
/// <param name="Root">Holds the people, their points and the zones.</param>
public sealed record CityPedestrians(
    Entity Root,
    IReadOnlyList<PedestrianMovement> Walkers,
    IReadOnlyList<NPCActivator> Zones
)
{
    /// <summary>Metres from the camera beyond which nobody is drawn.</summary>
    private const float SeenWithin = 120;

    // Metres: the zones reach from below the quays to above a bus.
    private const float ZoneFloor = -2;
    private const float ZoneHeight = 8;

    /// <summary>One passer-by in so many is a big man or a giant.</summary>
    private const int BigOnesEvery = 8;

    public static CityPedestrians AddTo(Scene scene, int count)
    {
        var root = scene.Add("Pedestrians");
        var points = root.AddChild("Walk Points");
        var rng = new Rng(11);
        var walks = PavementWalks.Plan(count);
        var cast = Cast(walks.Length, rng);
        Person.Prepare(cast.Select(one => one.Look).OfType<Look>());
        var walkers = new List<PedestrianMovement>[PavementWalks.Zones.Count];
        for (int i = 0; i < walks.Length; i++)
        {
            var walker = cast[i].Big is { } big
                ? AddBigOne(root, points, walks[i], big, cast[i])
                : AddWalker(root, points, walks[i], cast[i].Look!, cast[i]);
            (walkers[walks[i].Zone] ??= []).Add(walker);
        }

        List<NPCActivator> zones = [];
        for (int zone = 0; zone < walkers.Length; zone++)
        {
            if (walkers[zone] is not { } held)
                continue;
            var area = PavementWalks.Zones[zone];
            var entity = root.AddChild($"Street Life ({PavementWalks.DistrictOf(zone)})", area.Center);
            entity.Layer = Layers.Zone;
            entity.Add(
                new BoxCollider
                {
                    IsZone = true,
                    Center = new(0, ZoneFloor + ZoneHeight / 2, 0),
                    Size = area.Size(ZoneHeight),
                }
            );
            zones.Add(entity.Add(new NPCActivator { Npcs = [.. held] }));
        }
        return new(root, [.. walkers.Where(list => list is not null).SelectMany(list => list)], zones);
    }

    /// <summary>
    /// Who walks each walk, in order: one in so many a big man or a giant, everyone else dressed as nobody yet in the
    /// street, each at a moment of their clip and with seconds to stand at either end.
    /// </summary>
    private static Casting[] Cast(int count, Rng rng)
    {
        HashSet<Look> worn = [];
        var cast = new Casting[count];
        for (int i = 0; i < count; i++)
        {
            var big =
                i % BigOnesEvery == BigOnesEvery / 2
                    ? BigBystanders.All[i / BigOnesEvery % BigBystanders.All.Count]
                    : null;
            var look = big is null ? Dressed(rng, worn) : null;
            cast[i] = new(big, look, StartAt: rng.Next(), WaitTime: rng.Range(1.5f, 4f));
        }
        return cast;
    }

    /// <summary>Someone in an outfit that nobody else in the street wears yet, while there are any left.</summary>
    private static Look Dressed(Rng rng, HashSet<Look> worn)
    {
        if (worn.Count >= Townsfolk.Outfits)
            worn.Clear();
        while (true)
        {
            var look = Townsfolk.Random(rng);
            if (worn.Add(look with { Height = Look.StandardHeight, Girth = 0 }))
                return look;
        }
    }

    private static PedestrianMovement AddWalker(Entity root, Entity points, Walk walk, Look look, Casting one)
    {
        var person = root.AddChild(Person.Build(look));
        person.Add(new Animator(TownsfolkAnimation.Controller)).Play("Idle", startAt: one.StartAt);
        person.Name = look.Figure == Figure.Feminine ? "Woman" : "Man";
        // Strolling at the pace of the clip, scaled by height, keeps the feet planted.
        float speed = TownsfolkAnimation.WalkSpeed * look.Height / Look.StandardHeight;
        return Walking(person, points, walk, one, speed, () => Ragdoll.Build(look), look.Figure == Figure.Feminine);
    }

    /// <summary>A big man or a giant, who comes with his own animator.</summary>
    private static PedestrianMovement AddBigOne(Entity root, Entity points, Walk walk, Bystander big, Casting one)
    {
        var person = root.AddChild(big.Walker());
        person.Name = big.Name;
        person.Find<Animator>()?.Play("Idle", startAt: one.StartAt);
        return Walking(person, points, walk, one, big.WalkSpeed, big.Ragdoll, female: false);
    }

    private static PedestrianMovement Walking(
        Entity person,
        Entity points,
        Walk walk,
        Casting one,
        float speed,
        Template ragdoll,
        bool female
    )
    {
        var a = points.AddChild("A", walk.A);
        var b = points.AddChild("B", walk.B);
        person.Transform.SetPose(walk.A, Quaternion.LookAlong((walk.B - walk.A).Flat));
        // Found by the traffic, which brakes for people, and past which the camera looks.
        person.Layer = Layers.Prop;
        person.Add(new CharacterCapsule());
        person.Add(
            new CapsuleCollider
            {
                IsZone = true,
                Radius = 0.4f,
                Height = 1.8f,
                Center = new(0, 0.9f, 0),
            }
        );
        if (person.Find<Projector>() is null)
            person.Add(Person.Shadow());
        person.SeenWithin(SeenWithin);
        if (walk.Crosses)
            person.Add(new KerbStep { Street = walk.Street });
        return person.Add(
            new PedestrianMovement
            {
                pointA = a.Transform,
                pointB = b.Transform,
                moveSpeed = speed,
                waitTime = one.WaitTime,
                RagdollPrefab = ragdoll,
                isFemale = female,
            }
        );
    }

    /// <param name="Big">Null for one of the townsfolk, who wears <paramref name="Look"/>.</param>
    /// <param name="StartAt">How far into the clip, 0 to 1.</param>
    /// <param name="WaitTime">Seconds.</param>
    private readonly record struct Casting(Bystander? Big, Look? Look, float StartAt, float WaitTime);
}
