using Bayside.Content.Kit;
using Bayside.Content.People;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Playtest;

/// <summary>The officers and the townsfolk: from all sides, close up, far off, and in the poses that strain their skin.</summary>
public sealed class PeopleSheet : Sheet
{
    private static readonly Pose AtEase = Posed(0, 0);

    private static readonly (string Name, Pose Pose)[] Strains =
    [
        (
            "sprint",
            Posed(
                -0.06f,
                1,
                (Hips, 12, 0, 0),
                (Chest, 6, 14, 0),
                (RightUpperLeg, -88, 0, 0),
                (RightLowerLeg, 95, 0, 0),
                (LeftUpperLeg, 22, 0, 0),
                (LeftLowerLeg, 25, 0, 0),
                (LeftFoot, 5, 0, 0),
                (LeftToes, -55, 0, 0),
                (RightUpperArm, 60, 0, 12),
                (RightLowerArm, -85, 0, 0),
                (LeftUpperArm, -65, 0, -8),
                (LeftLowerArm, -115, 0, 0),
                (Head, -14, -14, 0)
            )
        ),
        (
            "crouch",
            Mirrored(
                Posed(
                    -0.58f,
                    0.3f,
                    (Hips, 25, 0, 0),
                    (Spine, 12, 0, 0),
                    (Chest, 10, 0, 0),
                    (Neck, -15, 0, 0),
                    (Head, -22, 0, 0),
                    (RightUpperLeg, -122, 14, 0),
                    (RightLowerLeg, 132, 0, 0),
                    (RightFoot, -35, 0, 0),
                    (RightUpperArm, -105, 0, 14),
                    (RightLowerArm, -40, 0, 0)
                )
            )
        ),
        (
            "arms up",
            Mirrored(
                Posed(
                    0,
                    0,
                    (RightShoulder, 0, 0, 22),
                    (RightUpperArm, -20, 0, 135),
                    (RightLowerArm, -20, 0, 0),
                    (Head, -18, 0, 0)
                )
            )
        ),
        (
            "kick",
            Posed(
                -0.02f,
                1,
                (Hips, 0, 0, 22),
                (Chest, 0, 25, -8),
                (Head, 0, 30, -12),
                (LeftUpperLeg, 0, 0, -22),
                (RightUpperLeg, -20, 0, 62),
                (RightLowerLeg, 12, 0, 0),
                (RightUpperArm, 0, 0, 75),
                (RightLowerArm, -130, 0, 0),
                (LeftUpperArm, -90, 0, 0)
            )
        ),
    ];

    public override string Name => "people";

    public override void Make(SheetFolder folder)
    {
        using var studio = new Studio();
        studio.Camera.FieldOfView = 18;
        var officers = Officers.All;
        var residents = Enumerable.Range(0, 24).Select(Townsfolk.Resident).ToArray();
        var rng = new Rng(1);
        var passersBy = Enumerable.Range(0, 16).Select(_ => Townsfolk.Random(rng)).ToArray();
        Look[] farOff = [.. officers, .. passersBy[..5]];

        foreach (var (look, i) in officers.Select((look, i) => (look, i)))
            folder.Save($"officer-{i + 1}", 4, Turns(look, AtEase, 0.9f, 2, 470, 960, 0, 35, 90, 165));
        folder.Save(
            "faces",
            4,
            officers.SelectMany(look => Turns(look, AtEase, 1.64f, 0.48f, 440, 440, 0, 35, 90, 155))
        );
        folder.Save(
            "hands-and-feet",
            4,
            Strains[..2].SelectMany(strain => Turns(officers[0], strain.Pose, 0.75f, 1.5f, 460, 560, 60, 250))
        );
        folder.Save(
            "strains",
            6,
            Strains.SelectMany(strain =>
                officers.SelectMany(look => Turns(look, strain.Pose, 1.05f, 2.3f, 320, 400, 55, 205))
            )
        );
        folder.Save(
            "townsfolk",
            8,
            passersBy.SelectMany(
                (look, i) =>
                    Turns(look, i % 4 == 3 ? Strains[0].Pose : AtEase, 0.95f, 2, 240, 520, i % 3 == 2 ? 150 : 25)
            )
        );
        folder.Save(
            "town-faces",
            8,
            residents.SelectMany((look, i) => Turns(look, AtEase, 1.62f, 0.52f, 240, 300, i % 5 == 4 ? 130 : 25))
        );
        folder.Save(
            "far",
            8,
            farOff.SelectMany(look => Take(Far(Person.Build(look)), AtEase, 0.95f, 2, 220, 420, [25, 170]))
        );
        folder.Save("in-play", InPlay(studio));

        Texture[] Turns(Look look, Pose pose, float middle, float span, int width, int height, params float[] yaws) =>
            Take(Person.Build(look), pose, middle, span, width, height, yaws);

        // The model turns and the camera stays, so that every side is seen in the same light.
        Texture[] Take(Entity model, Pose pose, float middle, float span, int width, int height, float[] yaws)
        {
            Stand(studio, model, pose);
            float distance = span / 2 / MathF.Tan(studio.Camera.FieldOfView / 2 * Scalar.DegreesToRadians);
            studio.Look(new(0, middle + distance * 0.06f, distance), new(0, middle, 0));
            string caption = $"{model.Name}, {model.Get<SkinnedRenderer>()!.Mesh.TriangleCount} triangles";
            var pictures = Array.ConvertAll(yaws, yaw =>
            {
                model.Transform.Rotation = Quaternion.Yaw(-yaw);
                return studio.Photograph(caption, width, height);
            });
            model.Destroy();
            return pictures;
        }
    }

    // As the player sees them: from behind, three metres off, with passers-by beyond.
    private static Texture InPlay(Studio studio)
    {
        for (int i = 0; i < Officers.All.Count; i++)
            Stand(studio, Person.Build(Officers.All[i]), AtEase)
                .SetPose(new(1.1f - i * 1.1f, 0, 0), Quaternion.Yaw(180));
        var rng = new Rng(2);
        for (int i = 0; i < 24; i++)
            Stand(studio, Person.Build(Townsfolk.Random(rng)), AtEase)
                .SetPose(new(rng.Range(-0.7f, 0.7f) * (6 + i), 0, -3 - i), Quaternion.Yaw(rng.Range(0, 360)));
        studio.Camera.FieldOfView = 60;
        studio.Look(new(0, 1.9f, 3), new(0, 1.3f, 0));
        return studio.Photograph("in play", 1280, 720);
    }

    private static Transform Stand(Studio studio, Entity model, Pose pose)
    {
        studio.World.Spawn(model).Get<Skeleton>()!.Apply(pose);
        return model.Transform;
    }

    private static Entity Far(Entity model)
    {
        var renderer = model.Get<SkinnedRenderer>()!;
        renderer.Mesh = renderer.FarMesh!;
        return model;
    }

    /// <summary>Standing at ease, but for the hips' height, how far the fists are closed, and the turns given.</summary>
    private static Pose Posed(
        float rise,
        float fists,
        params (HumanBone Bone, float Pitch, float Yaw, float Roll)[] turns
    )
    {
        var pose = new Pose();
        pose.HipsPosition += Vector3.Up * rise;
        float curl = float.Lerp(0.22f, 1, fists);
        pose[RightUpperArm] = Quaternion.Euler(4, -10, 10);
        pose[RightLowerArm] = Quaternion.Euler(-17, 0, 0);
        pose[RightFingers] = Quaternion.Euler(0, 0, -85 * curl);
        pose[RightFingertips] = Quaternion.Euler(0, 0, -100 * curl);
        pose[RightThumb] = Quaternion.Euler(18 * curl, 0, -32 * curl);
        pose[RightUpperLeg] = Quaternion.Euler(0, 8, 2);
        pose[RightFoot] = Quaternion.Euler(0, 0, -2);
        Mirrored(pose);
        foreach (var (bone, pitch, yaw, roll) in turns)
            pose[bone] = Quaternion.Euler(pitch, yaw, roll);
        return pose;
    }

    /// <summary>Gives the left side the posture of the right.</summary>
    private static Pose Mirrored(Pose pose)
    {
        foreach (var bone in Enum.GetValues<HumanBone>().Where(bone => Avatar.MirrorOf(bone) < bone))
            pose[Avatar.MirrorOf(bone)] = pose[bone] with { Y = -pose[bone].Y, Z = -pose[bone].Z };
        return pose;
    }
}
