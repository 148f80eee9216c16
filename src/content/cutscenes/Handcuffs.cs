using Bayside.Content.Kit;

namespace Bayside.Content.Cutscenes;

/// <summary>A steel bracelet closed on each wrist of a suspect, hidden until the cuffs go on.</summary>
internal static class Handcuffs
{
    private static readonly Lazy<Model> Bracelet = new(() =>
    {
        const int Segments = 10;
        var ring = new Vector3[Segments + 1];
        for (int i = 0; i <= Segments; i++)
            ring[i] = new(0.046f * Scalar.Cos(i * 360f / Segments), 0, 0.04f * Scalar.Sin(i * 360f / Segments));
        var b = new MeshBuilder("Handcuff").With(new Paint(Palette.Steel, Gloss: 0.9f));
        b.Tube(ring, 0.009f, sides: 5, capped: false);
        return b.ToModel();
    });

    /// <summary>Both bracelets, as props of the model, to be shown together.</summary>
    public static Entity[] On(Entity person)
    {
        var skeleton = person.FindBelow<Skeleton>()!;
        return [Put(skeleton[HumanBone.LeftLowerArm]), Put(skeleton[HumanBone.RightLowerArm])];

        static Entity Put(Transform forearm)
        {
            // Just above the wrist, which is the end of the forearm bone.
            var end = Avatar.Standard.RestOffset(HumanBone.RightHand);
            var cuff = forearm.Entity.AddChild("Handcuff", end + Vector3.Up * 0.035f);
            cuff.Add(Bracelet.Value.Renderer());
            cuff.Shown = false;
            return cuff;
        }
    }
}
