using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>
/// An officer's sidearm and handcuffs, as props hung on his skeleton: the pistol in its holster on the right hip, or
/// in the hand; the cuffs in their pouch at the back of the belt.
/// </summary>
public static class DutyKit
{
    private static readonly Lazy<Model> PistolModel = new(MakePistol);
    private static readonly Lazy<Model> HolsterModel = new(MakeHolster);
    private static readonly Lazy<Model> CuffsModel = new(MakeCuffs);

    /// <summary>A pistol with its barrel along +z and its grip down, the middle of the grip at the origin.</summary>
    public static Model Pistol => PistolModel.Value;

    /// <summary>The holstered pistol on the right hip.</summary>
    public static Entity Holstered(Skeleton skeleton)
    {
        var holster = new Entity("Holstered Pistol", new(0.19f, -0.02f, 0.02f), Quaternion.Euler(90, 0, 8));
        skeleton[HumanBone.Hips].Entity.AddChild(holster).Add(HolsterModel.Value.Renderer());
        return holster;
    }

    /// <summary>The pistol in the right hand, pointing where the fingers do.</summary>
    public static Entity InHand(Skeleton skeleton)
    {
        var pistol = new Entity("Pistol", new(-0.01f, -0.085f, 0.02f), Quaternion.Euler(0, 90, -90));
        skeleton[HumanBone.RightHand].Entity.AddChild(pistol).Add(Pistol.Renderer());
        return pistol;
    }

    /// <summary>A pair of cuffs at the back of the belt.</summary>
    public static Entity OnBelt(Skeleton skeleton)
    {
        var cuffs = new Entity("Handcuffs On Belt", new(-0.1f, 0.02f, -0.14f), Quaternion.Euler(90, 0, 0));
        skeleton[HumanBone.Hips].Entity.AddChild(cuffs).Add(CuffsModel.Value.Renderer());
        return cuffs;
    }

    // A slab-sided frame with a slide, a trigger guard and a raked grip.
    private static Model MakePistol()
    {
        var b = new MeshBuilder("Pistol") { Smoothing = 30 };
        var black = new Paint(Palette.Iron * 0.55f, 0.5f);
        b.With(black).Box(new(0, 0.05f, 0.06f), new(0.028f, 0.03f, 0.19f), bevel: 0.004f);
        b.With(new Paint(Palette.Iron * 0.8f, 0.7f))
            .Box(new(0, 0.072f, 0.055f), new(0.026f, 0.016f, 0.18f), bevel: 0.003f);
        using (b.At(new(0, -0.01f, -0.005f), Quaternion.Euler(-14, 0, 0)))
            b.With(new Paint(Palette.Rubber, 0.2f)).Box(Vector3.Zero, new(0.026f, 0.11f, 0.034f), bevel: 0.005f);
        b.With(black)
            .Tube(
                [new(0, 0.035f, 0.01f), new(0, 0.012f, 0.02f), new(0, 0.012f, 0.055f), new(0, 0.035f, 0.06f)],
                0.003f,
                sides: 4
            );
        b.With(new Paint(Palette.Steel, 0.9f)).Cylinder(new(0, 0.058f, 0.15f), new(0, 0.058f, 0.156f), 0.006f);
        return b.ToModel();
    }

    // The pistol's grip standing out of a black leather holster.
    private static Model MakeHolster()
    {
        var b = new MeshBuilder("Holster") { Smoothing = 30 };
        b.With(new Paint(Palette.Rubber * 1.2f, 0.35f)).Box(new(0, 0, 0.045f), new(0.05f, 0.05f, 0.17f), bevel: 0.01f);
        b.With(new Paint(Palette.Rubber * 1.4f, 0.2f))
            .Box(new(0, 0.03f, -0.02f), new(0.035f, 0.03f, 0.07f), bevel: 0.006f);
        using (b.At(new(0, 0.005f, -0.065f), Quaternion.Euler(-70, 0, 0)))
            b.With(new Paint(Palette.Rubber, 0.2f)).Box(Vector3.Zero, new(0.028f, 0.09f, 0.034f), bevel: 0.005f);
        return b.ToModel();
    }

    // Two steel bracelets side by side, joined by a short chain.
    private static Model MakeCuffs()
    {
        const int Segments = 12;
        var b = new MeshBuilder("Handcuffs") { Smoothing = 40 };
        var steel = new Paint(Palette.Steel * 1.1f, 0.9f);
        foreach (float x in (float[])[-0.05f, 0.05f])
        {
            var ring = new Vector3[Segments + 1];
            for (int i = 0; i <= Segments; i++)
                ring[i] = new(
                    x + 0.036f * Scalar.Cos(i * 360f / Segments),
                    0,
                    0.036f * Scalar.Sin(i * 360f / Segments)
                );
            b.With(steel).Tube(ring, 0.007f, sides: 5, capped: false);
            b.With(steel).Box(new(x * 0.55f, 0, 0), new(0.02f, 0.014f, 0.018f), bevel: 0.003f);
        }
        b.With(steel).Tube([new(-0.02f, 0, 0), new(0, 0.004f, 0), new(0.02f, 0, 0)], 0.004f, sides: 4);
        return b.ToModel();
    }
}
