using Bayside.Content.Clips;
using static BigGuy_CharCustomize;
using static GiantMan_CharacterCustomize;

namespace Bayside.Content.People;

/// <summary>A big man or a giant who walks the streets, and the limp body that he becomes when knocked down.</summary>
/// <param name="Walker">Stands for the ground between his feet, with an animator that plays "Idle" and "Walk".</param>
/// <param name="WalkSpeed">Metres a second at which he must be moved for his feet to stay planted.</param>
public sealed record Bystander(string Name, Template Walker, Template Ragdoll, float WalkSpeed);

/// <summary>The big men and giants among the townsfolk, in plainer dress than the gangs'.</summary>
public static class BigBystanders
{
    public static IReadOnlyList<Bystander> All { get; } =
    [
        Of(new BigGuyChoice(BodyType.V1, ShirtType.No, ShortsType.V1)),
        Of(new BigGuyChoice(BodyType.V2, ShirtType.V1, ShortsType.V2)),
        Of(new BigGuyChoice(BodyType.V1, ShirtType.V2, ShortsType.V1)),
        Of(Giant.Variants[1]),
        Of(
            new GiantChoice(
                FaceType.FaceV1,
                BodySkin.BodyV1,
                LegsSkin.LegsV1,
                TrousersSkin.TrousersV1,
                SneakersSkin.SneakersV4,
                TankTopSkin.TankTopV1,
                TshirtSkin.None
            )
        ),
    ];

    private static Bystander Of(BigGuyChoice dress) =>
        new(
            $"big man {dress.Body}/{dress.Shirt}/{dress.Shorts}",
            () => Walking(BigGuy.Build(dress)),
            () => BigGuy.Ragdoll(dress),
            Stride(BigGuy.Look)
        );

    private static Bystander Of(GiantChoice dress) =>
        new(
            $"giant {dress.Face}/{dress.Tshirt}/{dress.TankTop}",
            () => Walking(Giant.Build(dress)),
            () => Giant.Ragdoll(dress),
            Stride(Giant.Look)
        );

    private static float Stride(Look look) => TownsfolkAnimation.WalkSpeed * look.Height / Look.StandardHeight;

    private static Entity Walking(Entity body)
    {
        body.Add(new Animator(TownsfolkAnimation.Controller));
        body.Add(Person.Shadow()).Size *= body.Transform.LocalScale.Y;
        return body;
    }
}
