using Bayside.Game.Frontend;

namespace Bayside.Tests.Frontend;

public sealed class UpgradeTests
{
    [Fact]
    public void ElevenUpgradesLeaveTheLevelAtTenAndTouchNoOtherItem()
    {
        using var menu = new MenuRig();
        var gm = menu.Manager;
        gm.CarSelect(1);
        for (int i = 0; i < 11; i++)
        {
            gm.UpgradedCar();
            gm.UpgradedBike();
            gm.UpgradedCharacter();
        }
        Assert.Equal(10, menu.Stored("UpgradedCar1"));
        Assert.Equal(10, menu.Stored("UpgradedBike0"));
        Assert.Equal(10, menu.Stored("UpgradedCharacter0"));
        Assert.False(menu.World.Preferences.Has("UpgradedCar0"));
    }

    [Fact]
    public void ABarClosesTheFrameTimesShareOfItsGapEachFrame()
    {
        using var menu = new MenuRig();
        var bar = menu.Manager.powerFill!;
        menu.Test.Seconds(1);
        Assert.Equal(0.2f * 0.635f, bar.Fill, 0.002f);

        menu.Test.Seconds(10);
        Assert.Equal(0.2f, bar.Fill, 1e-4f);
        menu.Manager.UpgradedCar();
        menu.Manager.UpgradedCar();
        menu.Test.Seconds(10);
        Assert.Equal(0.3f, bar.Fill, 1e-4f);
    }

    [Fact]
    public void SwitchingCarsEasesFromTheOldFillToTheNewCarsTarget()
    {
        using var menu = new MenuRig();
        var gm = menu.Manager;
        for (int i = 0; i < 4; i++)
            gm.UpgradedCar();
        menu.Test.Seconds(10);
        Assert.Equal(0.4f, gm.powerFill!.Fill, 1e-4f);

        gm.CarSelect(1);
        menu.Test.Frames();
        Assert.Equal(0.4f + (0.6f - 0.4f) / 60, gm.powerFill.Fill, 1e-4f);
        menu.Test.Seconds(10);
        Assert.Equal(0.6f, gm.powerFill.Fill, 1e-4f);
    }
}
