using Bayside.Content.Animals;
using Bayside.Content.Clips;
using Bayside.Content.Kit;
using Bayside.Content.People;
using Bayside.Content.Vehicles;
using Bayside.Game.Frontend;

namespace Bayside.Content.Scenes;

/// <summary>What stands on the turntable: one group for each selection screen, each with one model for each item.</summary>
internal sealed class MenuShowroom
{
    public MenuShowroom()
    {
        Root = new Entity("Showroom", MenuSet.Turntable);
        var turning = Root.AddChild("Turning");
        turning.Add(new Turntable());
        Officers = Group(turning, "Officers", [.. People.Officers.All.Select(Standing)]);
        Cars = Group(turning, "Cars", [.. CarDesigns.Police.Select(design => design.Build().Root)]);
        Bikes = Group(turning, "Bikes", [.. BikeDesign.All.Select(Parked)]);
        BikeRiders = [.. Bikes.Select(bike => bike.AddChild(Riders()))];
        Dogs = Group(turning, "Dogs", [.. PoliceDogs.All.Select(PoliceDog.Build)]);
    }

    public Entity Root { get; }
    public Entity[] Officers { get; }
    public Entity[] Cars { get; }
    public Entity[] Bikes { get; }

    /// <summary>The rider beside each motorbike: whichever officer is chosen, in a helmet.</summary>
    public Entity[] BikeRiders { get; }

    public Entity[] Dogs { get; }

    /// <summary>The group that holds each screen's models, to be shown with its screen.</summary>
    public Entity GroupOf(Entity[] items) => items[0].Parent!;

    /// <summary>Chooses the rider shown beside the motorbikes.</summary>
    public Func<int> ChosenOfficer { get; set; } = () => 0;

    private static Entity[] Group(Entity turning, string name, Entity[] items)
    {
        // The screen shows and hides the outer entity; the menu shows one item at a time inside it.
        var group = turning.AddChild(name).AddChild($"{name} On Show");
        foreach (var item in items)
            group.AddChild(item);
        return items;
    }

    private static Entity Standing(Look look)
    {
        var officer = new Entity(look.Name);
        officer.AddChild(Person.Build(look));
        officer.Add(Person.Shadow());
        officer.Add(new Animator(TownsfolkAnimation.Controller));
        return officer;
    }

    private static Entity Parked(BikeDesign design)
    {
        var bike = new Entity(design.Name);
        bike.AddChild(design.BuildParked()).Transform.LocalPosition = new(0.35f, 0, 0);
        return bike;
    }

    private Entity Riders()
    {
        var riders = new Entity("Riders", new(-0.75f, 0, -0.3f), Quaternion.Yaw(15));
        foreach (var look in People.Officers.All)
            riders.AddChild(Standing(look with { Hat = new(HatStyle.Helmet, Palette.White) }));
        riders.Add(new ShowsChosen(() => ChosenOfficer()));
        return riders;
    }
}
