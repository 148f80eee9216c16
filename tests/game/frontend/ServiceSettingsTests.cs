using Bayside.Game.Frontend;

namespace Bayside.Tests.Frontend;

public sealed class ServiceSettingsTests
{
    [Theory]
    [InlineData(
        "",
        "bayside-local-interstitial",
        "bayside-local-interstitial",
        "bayside-local-rewarded",
        "LOCAL-TEST-DEVICE"
    )]
    [InlineData("adverts.interstitial=inter-7", "inter-7", "inter-7", "bayside-local-rewarded", "LOCAL-TEST-DEVICE")]
    [InlineData(
        "adverts.interstitial=i|adverts.loading-interstitial=l|adverts.rewarded=r|adverts.test-devices= a, b,,",
        "i",
        "l",
        "r",
        "a b"
    )]
    [InlineData(
        "adverts.rewarded=  |adverts.test-devices=",
        "bayside-local-interstitial",
        "bayside-local-interstitial",
        "bayside-local-rewarded",
        "LOCAL-TEST-DEVICE"
    )]
    public void TheServiceTakesItsUnitsFromTheSettingsAndFallsBackOnLocalOnes(
        string given,
        string interstitial,
        string loading,
        string rewarded,
        string devices
    )
    {
        var settings = given
            .Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        using var test = new TestWorld(
            new WorldOptions { Scenes = [new("Front", FrontEndServices.AddTo)], Settings = settings }
        );
        test.Frames();
        var manager = ZidudozodAdodud.instance!;
        Assert.Equal((interstitial, loading), (manager.Interstitialunitid, manager.InterstitialLoadingunitid));
        var read = ServiceSettings.From(settings);
        Assert.Equal((rewarded, devices), (read.RewardedUnit, string.Join(' ', read.TestDevices)));
    }
}
