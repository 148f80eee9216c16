using System.Collections.Concurrent;

namespace Bayside.Content.Animals;

/// <summary>Makes the model of a police dog from its <see cref="DogLook"/>.</summary>
public static class PoliceDog
{
    private static readonly Material ShadowSpot = Projector.Spot(Color.Black.WithAlpha(0.32f));
    private static readonly ConcurrentDictionary<DogLook, Lazy<Model>> Models = [];

    /// <summary>
    /// An entity that stands for the ground under the dog, which faces +z. It has a bone for each <see cref="DogBone"/>,
    /// a <see cref="SkinnedRenderer"/>, a soft shadow, and an <see cref="Animator"/> that plays its idle from the start.
    /// </summary>
    public static Entity Build(DogLook look)
    {
        var model = Models.GetOrAdd(look, key => new(() => Make(key))).Value;
        var entity = new Entity(look.Name);
        var bones = new Transform[DogFrame.BoneCount];
        for (int i = 0; i < bones.Length; i++)
        {
            var bone = (DogBone)i;
            var parent = DogFrame.ParentOf(bone) is { } above ? bones[(int)above].Entity : entity;
            bones[i] = parent.AddChild(bone.ToString(), model.Frame.Offset(bone)).Transform;
        }
        entity.Add(
            new SkinnedRenderer(model.Mesh, model.Materials)
            {
                Bones = bones,
                InverseBindPoses = model.InverseBindPoses,
                Reach = 1.1f,
            }
        );
        entity.Add(new Projector(ShadowSpot) { Size = new Vector2(0.55f, 1.25f) * look.Build.Withers / 0.6f });
        entity.Add(new Animator(model.Controller));
        return entity;
    }

    private static Model Make(DogLook look)
    {
        var frame = new DogFrame(look);
        var coat = new CoatPainter(frame);
        var barrel = new Barrel(frame);
        var skin = new DogSkin(look.Build.Withers);
        var body = new DogBody(frame, coat, barrel);
        body.Model(skin);
        new DogHead(frame, coat).Model(skin);
        new DogLimbs(frame, coat).Model(skin);
        new DogKit(frame, body, barrel).Model(skin);
        var (mesh, materials) = skin.Bake(look.Name);

        var inverses = new Matrix4x4[DogFrame.BoneCount];
        for (int i = 0; i < inverses.Length; i++)
            inverses[i] = Matrix4x4.CreateTranslation(-frame[(DogBone)i]);
        return new(frame, mesh, materials, inverses, new AnimatorController(DogIdle.Clip(frame)));
    }

    private sealed record Model(
        DogFrame Frame,
        Mesh Mesh,
        Material[] Materials,
        Matrix4x4[] InverseBindPoses,
        AnimatorController Controller
    );
}
