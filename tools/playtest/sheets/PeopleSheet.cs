/*
 * Photographs the game's people in fixed poses, so that their shape, skin and far meshes can be
 * checked by eye. Make picks the looks and the angles, and Shoot does most of the work: it stands
 * a model in the studio, aims the camera by a Framing, turns the model and destroys it. Poses are
 * sampled once from clips or single postures into static fields. Crowded pictures place their
 * people through Stand. Make ends by calling AddBodies and AddGangs, which use studios of their
 * own.
 */
using Bayside.Content.Clips;
using Bayside.Content.People;

namespace Bayside.Playtest;

/// <summary>The officers, the gang and the townsfolk: from all sides, close up, far off, and in the poses that strain their skin.</summary>
public sealed partial class PeopleSheet : Sheet
{
    private static readonly Pose AtEase = Held(Postures.Standing);
    /// <summary>
    /// A frozen moment 22% of the way through the walking loop.
    /// </summary>
    private static readonly Pose Strolling = At(Gaits.Stroll.Loop("Stroll"), 0.22f);
    private static readonly Pose Sprinting = At(Gaits.Sprint.Loop("Sprint"), 0.4f);

    /// <summary>
    /// Deep bend at hips and knees: the hips drop 0.58 m and move back 0.16 m from the standing
    /// posture, while the rest is inherited.
    /// </summary>
    private static readonly Pose Squatting = Held(
        Postures.Standing with
        {
            Hips = new(0, -0.58f, -0.16f),
            Pelvis = new(Bend: 25),
            Spine = new(Bend: 22),
            Arms = new()
            {
                Swing = 100,
                Out = 14,
                Elbow = 50,
                Hand = Hand.Open,
            },
        }
    );

    private static readonly Pose Reaching = Held(
        Postures.Standing with
        {
            Gaze = new(Bend: -20),
            Arms = new()
            {
                Swing = 20,
                Out = 155,
                Elbow = 25,
                Shrug = 22,
                Hand = Hand.Open,
            },
        }
    );

    private static readonly Pose Guarding = Held(
        Postures.Standing with
        {
            Hips = new(0, -0.08f, 0),
            Pelvis = new(Twist: 20),
            Spine = new(Bend: 8, Twist: 15),
            LeftFoot = Foot.At(-0.14f, 0.25f),
            RightFoot = Foot.At(0.18f, -0.25f, yaw: 35) with { Pitch = 35 },
            LeftArm = new()
            {
                Swing = 90,
                Out = 25,
                Elbow = 10,
                PalmDown = 85,
                Hunch = 12,
                Hand = Hand.Fist,
            },
            RightArm = new()
            {
                Swing = 30,
                Out = 10,
                Twist = 25,
                Elbow = 130,
                Hand = Hand.Fist,
            },
        }
    );

    /// <summary>
    /// Span sets the camera's distance and Middle its aim, while the pixel size sets only the
    /// picture's shape and sharpness.
    /// </summary>
    private static readonly Framing Portrait = new(Middle: 0.9f, Span: 2, 470, 960);
    private static readonly Framing Face = new(1.64f, 0.48f, 440, 440);
    private static readonly Framing Bust = new(1.62f, 0.52f, 240, 300);
    private static readonly Framing Action = new(1.05f, 2.4f, 380, 500);
    private static readonly Framing UpperBody = new(1.3f, 0.9f, 640, 520);
    private static readonly Framing Figure = new(0.93f, 2.05f, 240, 520);

    public override string Name => "people";

    public override void Make(SheetFolder folder)
    {
        using var studio = new Studio();
        var officers = Officers.All;
        // A fixed seed, so repeated runs draw the same passers-by and pages can be compared.
        var rng = new Rng(1);
        // Held in an array because two pages use these looks; a lazy query would draw new people
        // from the generator the second time.
        Look[] passersBy = [.. Enumerable.Range(0, 16).Select(_ => Townsfolk.Random(rng))];
        var residents = Enumerable.Range(0, 24).Select(Townsfolk.Resident);

        for (int i = 0; i < officers.Count; i++)
            folder.Save($"officer-{i + 1}", 4, Take(officers[i], AtEase, Portrait, 0, 35, 90, 165));
        folder.Save("faces", 4, officers.SelectMany(look => Take(look, AtEase, Face, 0, 35, 90, 155)));
        // Three angles in three columns, so each officer has a row.
        folder.Save("fists", 3, officers.Take(2).SelectMany(look => Take(look, Guarding, UpperBody, 10, 80, 280)));
        foreach (var (title, pose) in new[] { ("sprint", Sprinting), ("squat", Squatting), ("reach", Reaching) })
            folder.Save(
                title,
                5,
                new[] { officers[0], officers[1] }.SelectMany(look => Take(look, pose, Action, 0, 45, 90, 140, 180))
            );
        // Even indices stand and odd ones stroll, and every third person (2, 5, 8 and so on) is
        // seen from behind at 140°.
        folder.Save(
            "townsfolk",
            8,
            passersBy.SelectMany(
                (look, i) => Take(look, i % 2 == 0 ? AtEase : Strolling, Figure, i % 3 == 2 ? 140 : 35)
            )
        );
        // Every fifth resident, from index 4, is turned to 130° to show the back of the head.
        folder.Save(
            "town-faces",
            8,
            residents.SelectMany((look, i) => Take(look, AtEase, Bust, i % 5 == 4 ? 130 : 25))
        );
        // Two angles each in eight columns, so four people share a row.
        folder.Save(
            "far",
            8,
            officers.Concat(passersBy[..5]).SelectMany(look => Shoot(studio, Far(look), AtEase, Figure, [25, 170]))
        );
        folder.Save("gang", 10, Gang.All.SelectMany(look => Take(look, AtEase, Figure, 20, 160)));
        folder.Save("gang-faces", 8, Gang.All.SelectMany(look => Take(look, AtEase, Bust, 0, 35, 90, 150)));
        folder.Save("gang-far", 10, Gang.All.SelectMany(look => Shoot(studio, Far(look), AtEase, Figure, [25, 170])));
        // Two residents in four builds from two angles make 16 pictures: one row of eight per
        // resident.
        folder.Save("builds", 8, Builds().SelectMany(look => Take(look, AtEase, Figure, 20, 100)));
        // Must stay the last picture from this studio, because InPlay leaves its crowd standing
        // and one officer is on the very spot where Shoot puts its models.
        folder.Save("in-play", InPlay(studio));
        AddBodies(folder);
        AddGangs(folder);

        Texture[] Take(Look look, Pose pose, Framing framing, params float[] yaws) =>
            Shoot(studio, Person.Build(look), pose, framing, yaws);
    }

    /// <summary>
    /// Each "with" copies the resident, so the builds differ from one another only in the members
    /// named here.
    /// </summary>
    private static IEnumerable<Look> Builds() =>
        new[] { Townsfolk.Resident(22), Townsfolk.Resident(5) }.SelectMany(look =>
            new[]
            {
                look with
                {
                    Name = "Slim",
                    Physique = Physique.Slim,
                },
                look with
                {
                    Name = "Portly",
                    Physique = Physique.Average,
                    Girth = 1,
                },
                look with
                {
                    Name = "Burly",
                    Physique = Physique.Burly,
                    Top = new(TopStyle.TShirt, look.Top.Color, Sleeves.None),
                },
                look with
                {
                    Name = "Both",
                    Physique = Physique.Burly,
                    Girth = 1,
                    Bottom = look.Bottom with { Style = BottomStyle.Shorts },
                },
            }
        );

    // The model turns and the camera stays, so that every side is seen in the same light.
    private static Texture[] Shoot(Studio studio, Entity model, Pose pose, Framing framing, float[] yaws)
    {
        // The narrow lens keeps perspective flat, so near and far limbs stay in proportion.
        const float Lens = 18;
        Stand(studio, model, pose);
        // Half the span over the tangent of half the lens gives the distance at which the span
        // fills the picture's height. For Figure that is 1.025 / tan 9°, about 6.5 m.
        float distance = framing.Span / 2 / MathF.Tan(Lens / 2 * Scalar.DegreesToRadians);
        studio.Camera.FieldOfView = Lens;
        // The lens is raised by 6% of its distance, so it looks slightly down at the middle at
        // whatever range.
        studio.Look(new(0, framing.Middle + distance * 0.06f, distance), new(0, framing.Middle, 0));
        // Counts the parts that are switched on, by the mesh they now carry, so a model from Far
        // reports its far mesh.
        int triangles = model
            .FindAllBelow<SkinnedRenderer>()
            .Where(part => part.Entity.IsActive)
            .Sum(part => part.Mesh.TriangleCount);
        string caption = $"{model.Name}, {triangles} triangles";
        var pictures = new Texture[yaws.Length];
        for (int i = 0; i < yaws.Length; i++)
        {
            // Turning the model by minus the yaw shows the side that a camera walking round by
            // plus the yaw would see; 0 is the front.
            model.Transform.Rotation = Quaternion.Yaw(-yaws[i]);
            pictures[i] = studio.Photograph(caption, framing.Width, framing.Height);
        }
        // Shoot takes over the model it is given, and the caller must not use it afterwards.
        model.Destroy();
        return pictures;
    }

    // As the player sees them: from behind, three metres off, with passers-by beyond.
    private static Texture InPlay(Studio studio)
    {
        for (int i = 0; i < Officers.All.Count; i++)
            Stand(studio, Person.Build(Officers.All[i]), AtEase)
                .SetPose(new(1.1f - i * 1.1f, 0, 0), Quaternion.Yaw(180));
        // A second fixed seed. The draws come in the order place, look, turn, so moving one of
        // them changes the whole crowd.
        var rng = new Rng(2);
        for (int i = 0; i < 24; i++)
        {
            // The camera is at z = 3, so person i is 6 + i metres ahead, and the sideways range
            // grows with that distance. It is ±4.2 m for the first and ±20.3 m for the last, which
            // spreads the crowd evenly over the view.
            var place = new Vector3(rng.Range(-0.7f, 0.7f) * (6 + i), 0, -3 - i);
            Stand(studio, Person.Build(Townsfolk.Random(rng)), Strolling)
                .SetPose(place, Quaternion.Yaw(rng.Range(0, 360)));
        }
        studio.Camera.FieldOfView = 60;
        studio.Look(new(0, 1.9f, 3), new(0, 1.3f, 0));
        return studio.Photograph("in play", 1280, 720);
    }

    /// <summary>
    /// Spawns the model before applying the pose and returns its transform for the caller to place.
    /// The model must carry a Skeleton.
    /// </summary>
    private static Transform Stand(Studio studio, Entity model, Pose pose)
    {
        studio.World.Spawn(model).Get<Skeleton>()!.Apply(pose);
        return model.Transform;
    }

    /// <summary>
    /// Puts the far mesh in place of the near one, so that it can be judged at close range. The
    /// person must have a FarMesh.
    /// </summary>
    private static Entity Far(Look look)
    {
        var model = Person.Build(look);
        var renderer = model.Get<SkinnedRenderer>()!;
        renderer.Mesh = renderer.FarMesh!;
        return model;
    }

    /// <summary>
    /// A loop made of a single posture, sampled at its start, gives that posture as a Pose.
    /// </summary>
    private static Pose Held(Posture posture) => At(new Timeline(posture).Loop("Held", 1), 0);

    /// <summary>
    /// The share is a fraction of the clip's length, not seconds, so a pose keeps its place in the
    /// cycle if the clip's length changes.
    /// </summary>
    private static Pose At(AnimationClip clip, float share)
    {
        var pose = new Pose();
        clip.Sample(clip.Length * share, pose);
        return pose;
    }

    /// <summary>The height at the middle of a picture and the metres from its foot to its top, then its size in pixels.</summary>
    private sealed record Framing(float Middle, float Span, int Width, int Height);
}
