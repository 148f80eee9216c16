/*
 * Turns stored upgrade levels into the fill of the stat bars. An upgrade only writes the new level
 * to the preferences; UpdateBars reads the level again on each call, so the bars follow without
 * being told. The indices set by the selection screens choose both the item upgraded and the
 * figures shown. Each bar then closes part of its gap through Ease, which is why repeated calls
 * are needed for a bar to settle.
 */
namespace Bayside.Game.Frontend;

// The stat bars of the officer, car and motorbike on show, and their upgrade levels.
public sealed partial class GameManager
{
    /// <summary>
    /// These prefixes are part of the stored keys: car 2 keeps its level under "UpgradedCar2".
    /// Changing one leaves levels already stored unread.
    /// </summary>
    public const string CarLevelKey = "UpgradedCar";
    public const string BikeLevelKey = "UpgradedBike";
    public const string CharacterLevelKey = "UpgradedCharacter";

    /// <summary>The highest upgrade level.</summary>
    public const int TopLevel = 10;

    /// <summary>By car index, as <see cref="Cars"/>.</summary>
    public CarFeatures[] CarFeatures = [];

    /// <summary>By motorbike index, as <see cref="Bikes"/>.</summary>
    public BikeFeatures[] BikeFeatures = [];

    /// <summary>By officer index, as <see cref="Characters"/>.</summary>
    public CharacterFeatures[] CharacterFeatures = [];

    /// <summary>
    /// Any bar may be left null; Ease then skips it.
    /// </summary>
    public Image? powerFill;
    public Image? torqueFill;
    public Image? weightFill;
    public Image? displacementFill;
    public Image? topspeedFill;

    public Image? BikeaccelrationFill;
    public Image? bikepowerFill;
    public Image? bikehandlingFill;
    public Image? biketopspeedFill;
    public Image? bikegripFill;

    public Image? characterrangeFill;
    public Image? characterdurabilityFill;
    public Image? resilienceFill;
    public Image? mobilityFill;
    public Image? recoveryFill;

    public void UpgradedCar() => Upgrade(CarLevelKey, currentCar);

    public void UpgradedBike() => Upgrade(BikeLevelKey, currentBike);

    public void UpgradedCharacter() => Upgrade(CharacterLevelKey, currentCharacter);

    /// <summary>The stored level of an item, 0 to 10, under its key followed by its index.</summary>
    public int LevelOf(string key, int index) => World.Preferences.GetInt(key + index.ToString(Culture));

    /// <summary>
    /// Reading and writing must build the same key, so the index is formatted independently of the
    /// player's language settings.
    /// </summary>
    private static IFormatProvider Culture => System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>
    /// Adds one level to the stored value and writes nothing once it has reached TopLevel: 9
    /// becomes 10, and 10 stays.
    /// </summary>
    private void Upgrade(string key, int index)
    {
        int level = LevelOf(key, index);
        if (level < TopLevel)
            World.Preferences.SetInt(key + index.ToString(Culture), level + 1);
    }

    private void UpdateBars()
    {
        // The seconds since the last frame serve as the fraction of the gap to close, about 0.017
        // at 60 frames a second. The upper limit of 1 keeps a long frame from carrying a bar past
        // its target.
        float share = Math.Clamp(Clock.Delta, 0, 1);
        // An index without figures leaves its bars at their last fill. The three groups are
        // checked independently, so each one keeps moving whichever screen is open.
        if (currentCar >= 0 && currentCar < CarFeatures.Length)
        {
            var car = CarFeatures[currentCar];
            int level = LevelOf(CarLevelKey, currentCar);
            Ease(powerFill, car.power, car.powerUpgradeValue, level, share);
            Ease(torqueFill, car.torque, car.torqueUpgradeValue, level, share);
            Ease(weightFill, car.weight, car.weightUpgradeValue, level, share);
            Ease(displacementFill, car.displacement, car.displacementUpgradeValue, level, share);
            Ease(topspeedFill, car.topspeed, car.topspeedUpgradeValue, level, share);
        }
        if (currentBike >= 0 && currentBike < BikeFeatures.Length)
        {
            var bike = BikeFeatures[currentBike];
            int level = LevelOf(BikeLevelKey, currentBike);
            Ease(BikeaccelrationFill, bike.bikeaccelration, bike.BikeaccelrationUpgradeValue, level, share);
            Ease(bikepowerFill, bike.bikepower, bike.bikepowerUpgradeValue, level, share);
            Ease(bikehandlingFill, bike.bikehandling, bike.bikehandlingUpgradeValue, level, share);
            Ease(biketopspeedFill, bike.biketopspeed, bike.biketopspeedUpgradeValue, level, share);
            Ease(bikegripFill, bike.bikegrip, bike.bikegripUpgradeValue, level, share);
        }
        if (currentCharacter >= 0 && currentCharacter < CharacterFeatures.Length)
        {
            var officer = CharacterFeatures[currentCharacter];
            int level = LevelOf(CharacterLevelKey, currentCharacter);
            Ease(characterrangeFill, officer.characterrange, officer.characterrangeUpgradeValue, level, share);
            Ease(
                characterdurabilityFill,
                officer.characterdurability,
                officer.characterdurablityUpgradevalue,
                level,
                share
            );
            Ease(resilienceFill, officer.characterresilience, officer.characterresilienceUpgradeValue, level, share);
            Ease(mobilityFill, officer.charactermobility, officer.charactermobilityUpgradeValue, level, share);
            Ease(recoveryFill, officer.characterrecovery, officer.characterrecoveryUpgradeValue, level, share);
        }
    }

    /// <summary>Closes the frame time's share of the gap between a bar and its item's fill at the level.</summary>
    private static void Ease(Image? bar, float stat, float perLevel, int level, float share)
    {
        // The target is the stat plus perLevel times level. With 0.5, 0.03 and level 4 it is 0.62;
        // a bar at 0.5 and a share of 0.25 moves by 0.03 to 0.53. Steps shrink as the gap does,
        // and a bar above its target falls in the same way, as when another item is selected.
        if (bar is not null)
            bar.Fill += (stat + perLevel * level - bar.Fill) * share;
    }
}
