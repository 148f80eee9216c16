using Bayside.Content.Kit;

namespace Bayside.Content.Animals;

/// <summary>The dogs of the harbour's police dog unit, that the player can choose from.</summary>
public static class PoliceDogs
{
    private static readonly Color Navy = Color.Lerp(Palette.Navy, Palette.PoliceBlue, 0.3f);

    /// <summary>A shepherd: long, sloping and alert, black and tan, with pricked ears and a brush of a tail.</summary>
    public static DogLook Bosun { get; } =
        new()
        {
            Name = "Bosun",
            Breed = "Shepherd",
            Build = new()
            {
                Withers = 0.62f,
                Length = 0.6f,
                ChestWidth = 0.125f,
                ChestDepth = 0.5f,
                Tuck = 0.4f,
                Bone = 0.04f,
                NeckLength = 0.22f,
                NeckGirth = 0.075f,
                SkullLength = 0.14f,
                SkullWidth = 0.068f,
                MuzzleLength = 0.105f,
                MuzzleWidth = 0.047f,
                MuzzleDepth = 0.082f,
                Stop = 0.015f,
                EarLength = 0.105f,
                TailLength = 0.48f,
            },
            Coat = new(Markings.Saddle, Color.Hex(0xc07e40), Color.Hex(0x2b2420), Color.Hex(0xd9b27a)),
            Ears = EarStyle.Erect,
            Tail = TailStyle.Brush,
            Kit = Navy,
            Liveliness = 0.5f,
            Pants = true,
        };

    /// <summary>A springer: small, busy and feathered, liver and white, with long hanging ears.</summary>
    public static DogLook Skipper { get; } =
        new()
        {
            Name = "Skipper",
            Breed = "Springer Spaniel",
            Build = new()
            {
                Withers = 0.5f,
                Length = 0.47f,
                ChestWidth = 0.105f,
                ChestDepth = 0.52f,
                Tuck = 0.25f,
                Bone = 0.033f,
                NeckLength = 0.2f,
                NeckGirth = 0.06f,
                SkullLength = 0.125f,
                SkullWidth = 0.062f,
                MuzzleLength = 0.088f,
                MuzzleWidth = 0.042f,
                MuzzleDepth = 0.08f,
                Stop = 0.02f,
                EarLength = 0.15f,
                TailLength = 0.27f,
            },
            Coat = new(Markings.Patched, Color.Hex(0xf1ece2), Color.Hex(0x6b3422), Color.Hex(0xf6f2ea))
            {
                Nose = Color.Hex(0x5a3328),
            },
            Ears = EarStyle.Drop,
            Tail = TailStyle.Feathered,
            Kit = Color.Hex(0xd5df3c),
            Liveliness = 0.95f,
            Pants = true,
        };

    /// <summary>A rottweiler: heavy, broad and calm, black with tan points, with folded ears and a stump of a tail.</summary>
    public static DogLook Anchor { get; } =
        new()
        {
            Name = "Anchor",
            Breed = "Rottweiler",
            Build = new()
            {
                Withers = 0.64f,
                Length = 0.58f,
                ChestWidth = 0.16f,
                ChestDepth = 0.52f,
                Tuck = 0.18f,
                Bone = 0.046f,
                NeckLength = 0.2f,
                NeckGirth = 0.095f,
                SkullLength = 0.15f,
                SkullWidth = 0.085f,
                MuzzleLength = 0.062f,
                MuzzleWidth = 0.058f,
                MuzzleDepth = 0.1f,
                Stop = 0.03f,
                EarLength = 0.085f,
                TailLength = 0.12f,
            },
            Coat = new(Markings.TanPoints, Color.Hex(0x1f1b1c), Color.Hex(0xa35a28), Color.Hex(0xa35a28)),
            Ears = EarStyle.Folded,
            Tail = TailStyle.Stub,
            WearsHarness = false,
            Kit = Palette.PoliceBlue,
            Liveliness = 0.2f,
        };

    /// <summary>In the order of the selection screen, dog 0 first.</summary>
    public static IReadOnlyList<DogLook> All { get; } = [Bosun, Skipper, Anchor];
}
