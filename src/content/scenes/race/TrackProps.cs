/*
 * Turns each entry in a layout's prop list into an entity at its listed pose, building the water
 * barrier here from one size that its mesh and collider share.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using Bayside.Content.Sounds;

namespace Bayside.Content.Scenes;

/// <summary>Sets out a track's loose props, which any car that meets them sends flying.</summary>
internal static class TrackProps
{
    private static readonly Vector3 BarrierSize = new(0.5f, 0.8f, 1.6f);
    /// <summary>
    /// Built on first use, then shared by the barriers that follow.
    /// </summary>
    private static readonly Lazy<Model> BarrierModel = new(ModelBarrier);

    public static void AddTo(Scene scene, TrackLayout layout)
    {
        foreach (var prop in layout.Props)
        {
            // A kind without its own arm falls through to a water barrier, with no error.
            var entity = prop.Kind switch
            {
                TrackPropKind.Cone => LooseProps.Cone(),
                TrackPropKind.Crate => LooseProps.Crate(),
                TrackPropKind.Barrel => LooseProps.Barrel(),
                _ => WaterBarrier(),
            };
            scene.Add(entity).Transform.SetPose(prop.Position, Quaternion.Yaw(prop.Yaw));
        }
    }

    /// <summary>A hollow plastic block, light enough to be knocked aside.</summary>
    public static Entity WaterBarrier()
    {
        var prop = new Entity("Water barrier") { Layer = Layers.Prop };
        prop.Add(BarrierModel.Value.Renderer()).CullDistance = Scenery.DetailDistance;
        prop.Add(new Body { Mass = 25, AngularDrag = 0.5f });
        // Raised by half its height, 0.4 m, so that the box spans 0 to 0.8 m above the entity's
        // origin, as the mesh does.
        prop.Add(new BoxCollider { Size = BarrierSize, Center = Vector3.Up * BarrierSize.Y / 2 });
        prop.Add(new Knocks(ImpactSounds.Plastic));
        return prop;
    }

    private static Model ModelBarrier()
    {
        var b = new MeshBuilder("Water barrier") { Smoothing = 30 };
        var (width, height, length) = (BarrierSize.X, BarrierSize.Y, BarrierSize.Z);
        // Half-widths by height: 0.25 m up to a height of 0.25 m, then narrowing to 0.14 m at the
        // top.
        var section = Outline.Symmetric((width / 2, 0), (width / 2, 0.25f), (0.14f, height));
        // Both colours must share the seam at -0.05, or the block gaps or overlaps.
        b.With(new Paint(Palette.Red, Gloss: 0.35f)).Extrude(section, -length / 2, -0.05f);
        b.With(new Paint(Palette.White, Gloss: 0.35f)).Extrude(section, -0.05f, length / 2);
        return b.ToModel();
    }
}
