/*
 * Adds the big man and the giant to the people sheet, from several sides, as faces and beside
 * ordinary people. AddBodies opens a Studio of its own and passes it to Shoot, which poses,
 * photographs and destroys one model at a time. Lineup instead stands four models together and
 * clears them itself. The poses and the Framing type are shared with the rest of the class.
 */
using Bayside.Content.People;

namespace Bayside.Playtest;

public sealed partial class PeopleSheet
{
    private static readonly Framing Tall = new(Middle: 1.1f, Span: 2.5f, 260, 560);
    private static readonly Framing Giant2 = new(Middle: 1.2f, Span: 2.7f, 240, 520);
    private static readonly Framing BigFace = new(1.8f, 0.5f, 400, 400);

    private static void AddBodies(SheetFolder folder)
    {
        using var studio = new Studio();
        // Variants take turns at one angle each: even indices show the front at 25°, odd ones the
        // back at 160°.
        folder.Save(
            "big-man",
            6,
            BigGuy.Variants.SelectMany(
                (choice, i) =>
                    Shoot(
                        studio,
                        Named(BigGuy.Build(choice), $"{choice.Body}, shirt {choice.Shirt}, shorts {choice.Shorts}"),
                        AtEase,
                        Tall,
                        [i % 2 == 0 ? 25 : 160]
                    )
            )
        );
        folder.Save(
            "big-man-sides",
            4,
            Shoot(studio, BigGuy.Build(BigGuy.Variants[0]), AtEase, Tall, [0, 90, 180, 270])
                .Concat(Shoot(studio, BigGuy.Build(BigGuy.Variants[^1]), Strolling, Tall, [0, 90, 180, 270]))
        );
        folder.Save("big-man-faces", 4, Faces(studio, BigGuy.Build));
        folder.Save("big-man-giant-officer", Lineup(studio));
        // Two pictures per variant in eight columns put four giants on a row.
        folder.Save(
            "giant",
            8,
            Giant.Variants.SelectMany(
                (choice, i) => Shoot(studio, Named(Giant.Build(choice), $"giant {i + 1}"), AtEase, Giant2, [25, 160])
            )
        );
        folder.Save(
            "giant-sides",
            4,
            Shoot(studio, Giant.Build(Giant.Variants[1]), AtEase, Giant2, [0, 90, 180, 270])
                .Concat(Shoot(studio, Giant.Build(Giant.Variants[2]), Strolling, Giant2, [0, 90, 180, 270]))
        );
    }

    // At rest, with the mouth open, and with either eye shut.
    private static IEnumerable<Texture> Faces(Studio studio, Func<BigGuyChoice, Entity> build)
    {
        // Weights of 0 and 100 move one feature at a time, so a fault in one shape is not hidden
        // by another.
        foreach (var (open, left, right) in new[] { (0, 0, 0), (100, 0, 0), (0, 100, 0), (0, 0, 100) })
        {
            var model = build(default);
            // The weights are set before Shoot spawns the model, and a new model is built each
            // time, so no expression carries over.
            var dressing = model.Get<BigGuy_CharCustomize>();
            (dressing.openMouthBS, dressing.closeLeftEyeBS, dressing.closeRightEyeBS) = (open, left, right);
            model.Name = $"mouth {open}, left eye {left}, right eye {right}";
            foreach (var picture in Shoot(studio, model, AtEase, BigFace, [0]))
                yield return picture;
        }
    }

    // Side by side, for their size.
    private static Texture Lineup(Studio studio)
    {
        // The array order matches the caption and the places below, which run from x = 1.5 down to
        // -1.5 in steps of a metre.
        Entity[] people =
        [
            Person.Build(Officers.Reyes),
            BigGuy.Build(BigGuy.Variants[4]),
            Giant.Build(Giant.Variants[2]),
            Person.Build(Townsfolk.Resident(3)),
        ];
        for (int i = 0; i < people.Length; i++)
            Stand(studio, people[i], i % 2 == 0 ? AtEase : Strolling).SetPose(new(1.5f - i, 0, 0), Quaternion.Yaw(-20));
        studio.Camera.FieldOfView = 30;
        studio.Look(new(0, 1.5f, 9), new(0, 1.1f, 0));
        var picture = studio.Photograph("officer, big man, giant, resident", 900, 600);
        // Clears the stage, since the giants that follow are shot at the origin in the same
        // studio.
        foreach (var person in people)
            person.Destroy();
        return picture;
    }

    /// <summary>
    /// Shoot reads the model's name for its caption, so the name must be set before the call.
    /// </summary>
    private static Entity Named(Entity model, string name)
    {
        model.Name = name;
        return model;
    }
}
