using Bayside.Content.Clips;
using Bayside.Content.Combat;
using Bayside.Content.People;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.TutorialMap;

namespace Bayside.Content.Scenes;

/// <summary>The tutorial's people: the officer, led by the rules, his kit on him, his partner and the two thieves.</summary>
internal sealed class TutorialCast
{
    private static readonly Color KitGlow = Color.Hex(0xFFC23A);

    private TutorialCast(Scene scene)
    {
        Officer = Actor(scene, "Trainee", People.Officers.All[0], Training.Officer, OfficerStart, OfficerStartYaw);
        Officer.Get<Animator>().AppliesRootMotion = true;
        Officer.Tag = Tags.Player;
        Officer.Layer = Layers.Player;
        Officer.Add(new CharacterCapsule());
        OfficerModel = Officer.Children[0];
        var skeleton = Officer.FindBelow<Skeleton>()!;

        var batonInHand = BatonModel.AddTo(skeleton);
        batonInHand.unEquipedWeaponModel!.Shown = false;
        Baton = batonInHand.Entity;
        BatonHighlight = Baton.Add(new OutlineHighlight { Color = KitGlow });
        Gun = DutyKit.Holstered(skeleton);
        GunHighlight = Gun.Add(new OutlineHighlight { Color = KitGlow });
        GunGlow = Gun.Add(new OutlineHighlight { Color = KitGlow * 0.55f, Width = 0.024f });
        Handcuffs = DutyKit.OnBelt(skeleton);
        HandcuffHighlight = Handcuffs.Add(new OutlineHighlight { Color = KitGlow });
        Pistol = DutyKit.InHand(skeleton);
        Pistol.Shown = false;
        // Turned about, so that the camera that watched him come from the front now follows him from behind.
        SecondTarget = Officer.AddChild("Camera Target", Vector3.Zero, Quaternion.Yaw(180));

        Partner = scene.Add("Partner", PartnerSpot, Quaternion.Yaw(55));
        PartnerModel = Partner.AddChild(Person.Build(People.Officers.All[2]));
        PartnerModel.Add(new Animator(Training.Partner));
        Partner.Add(Person.Shadow());
        Partner.Add(new Animator(new(Watching())));
        Thief = Actor(scene, "Thief", Gang.Ghost, Training.Prowler, ThiefSpot, 0);
        Thief.Add(new TurnsOnArrival(Officer.Transform));
        Runner = Actor(scene, "Runner", Gang.Spike, Training.Runner, RunnerSpot, 165);
        Runner.Shown = false;
    }

    /// <summary>The root that the rules lead, tagged as the player, with his model as its first child.</summary>
    public Entity Officer { get; }

    public Entity OfficerModel { get; }
    public Entity Baton { get; }
    public Entity Gun { get; }
    public Entity Handcuffs { get; }

    /// <summary>In his hand for the shot.</summary>
    public Entity Pistol { get; }

    public OutlineHighlight BatonHighlight { get; }
    public OutlineHighlight GunHighlight { get; }
    public OutlineHighlight GunGlow { get; }
    public OutlineHighlight HandcuffHighlight { get; }

    /// <summary>What the camera follows from the run on: himself, facing back the way he goes.</summary>
    public Entity SecondTarget { get; }

    /// <summary>The partner's root, which turns by its own animator, over his model.</summary>
    public Entity Partner { get; }

    public Entity PartnerModel { get; }

    public Entity Thief { get; }
    public Entity Runner { get; }

    public static TutorialCast AddTo(Scene scene) => new(scene);

    private static Entity Actor(Scene scene, string name, Look look, AnimatorController clips, Vector3 at, float yaw)
    {
        var actor = scene.Add(name, at, Quaternion.Yaw(yaw));
        actor.AddChild(Person.Build(look));
        actor.Add(new Animator(clips));
        actor.Add(Person.Shadow());
        return actor;
    }

    // Keeps an eye on the thief, and now and then glances back at the officer.
    private static AnimationClip Watching() =>
        new("Keep Watch", 6)
        {
            Loops = true,
            Tracks =
            [
                Track.Rotation("", time =>
                    Quaternion.Yaw(55 + 14 * Scalar.Sin(time * 60) - 10 * Scalar.Sin(time * 180))
                ),
            ],
        };
}
