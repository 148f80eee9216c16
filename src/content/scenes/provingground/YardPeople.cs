/*
 * Puts the player's officer and two idle colleagues into the yard. AddTo returns the officer so
 * that the screens can follow the same figure. Where he starts depends on a static flag, which
 * outlives the scene and so carries a request over to the next build.
 */
using Bayside.Content.Clips;
using Bayside.Content.Kit;
using Bayside.Content.Officer;
using Bayside.Content.People;
using Bayside.Content.Screens;
using Wd_ParkourSystem;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>The officer at the start, and the two colleagues who are watching him train.</summary>
internal static class YardPeople
{
    private static bool backToTheFightYard;

    /// <summary>Has the next build of the yard stand the officer at the fight yard's gate, once, and not at the start.</summary>
    public static void StartNextAtTheFightYard() => backToTheFightYard = true;

    public static OnFoot AddTo(Scene scene)
    {
        var (place, yaw) = backToTheFightYard ? (FightingMap.Gate, FightingMap.GateYaw) : (Start, StartYaw);
        // Cleared as soon as it is read, so that a later reload begins at the normal start again.
        backToTheFightYard = false;
        var officer = OnFoot.AddTo(scene, Officers.Reyes, place, yaw, training: true);
        AddColleague(scene, Officers.Quinn, new(-3.4f, 0, 13.6f), yaw: 28, breath: 0);
        AddColleague(scene, Officers.Okafor, new(3.6f, 0, 11.5f), yaw: -24, breath: 0.4f);
        return officer;
    }

    private static void AddColleague(Scene scene, Look look, Vector3 place, float yaw, float breath)
    {
        var person = scene.Add(Person.Build(look));
        person.Transform.SetPose(place, Quaternion.Yaw(yaw));
        person.Layer = Layers.Slender;
        // Starting the idle clip at different points keeps the two from breathing in step.
        person.Add(new Animator(TownsfolkAnimation.Controller)).Play("Idle", startAt: breath);
        // The centre is at half the height, which puts the capsule's bottom at the feet.
        person.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = new(0, 0.9f, 0),
            }
        );
        person.Add(Person.Shadow());
        person.SeenWithin(Scenery.DetailDistance);

        // 200 by 38 units at 0.005 m each make a plate 1 m wide and 0.19 m high, above the head.
        person
            .AddChild("Name", new(0, 2.08f, 0))
            .With(new WorldPanel { Size = new(200, 38), MetresPerUnit = 0.005f })
            .With(new Image(Plates.Row) { Color = Theme.Glass })
            .With(new TextController())
            .Holding(Widgets.Word(look.Name).At(Anchor.Centre));
    }
}
