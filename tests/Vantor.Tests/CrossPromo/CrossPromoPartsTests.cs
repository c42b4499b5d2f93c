using Vantor.CrossPromo;

namespace Vantor.Tests;

public class CrossPromoPartsTests
{
    [Fact]
    public void TheWaitingQueueKeepsArrivalOrderAmongEqualsAndTakesNewPriorities()
    {
        var queue = new StablePriorityQueue<string>();
        foreach (string item in new[] { "a", "b", "c", "d" })
            queue.Enqueue(item, 2);
        queue.UpdatePriority("c", 1);
        queue.UpdatePriority("a", 1);
        var order = new List<string>();
        while (queue.TryDequeue(out string? item))
            order.Add(item!);
        Assert.Equal(["a", "c", "b", "d"], order);
    }

    [Fact]
    public void AnAdWhoseVideoCameLateIsCaughtUpWithAndTheRotationGoesOn() => Run(() =>
    {
        var queue = new AdQueue("default", new CrossPromoService());
        var ads = new[] { "x", "y", "z" }.Select(name => new AdData(new WaterfallEntry
        {
            internalId = name,
            contentAssetsUrl = new Dictionary<string, string?> { ["video"] = $"http://127.0.0.1:1/{name}.gif" },
        })).ToArray();
        foreach (var ad in ads)
            queue.Add(ad);
        (ads[0].localContentAssetUrl, ads[2].localContentAssetUrl) = ("x.gif", "z.gif");

        var shown = new List<string?>();
        for (int impression = 0; impression < 6; impression++)
        {
            shown.Add(queue.GetNextReadyQueueElement(false, true)?.internalIdentifier);
            if (impression == 1)
                ads[1].localContentAssetUrl = "y.gif";
            queue.Advance();
        }
        Assert.Equal(["x", "z", "y", "y", "z", "x"], shown);
    });

    [Theory]
    [InlineData("https://lanternlane.example/", true)]
    [InlineData("market://details?id=com.orvanta.kiteharbour", true)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("steam://run/1", false)]
    public void OnlyWebAndStorePagesAreOpened(string address, bool opens) => Assert.Equal(opens, SafeAddress.CanOpen(address));

    [Theory]
    [InlineData("play.google.com", true)]
    [InlineData("eu.play.google.com", true)]
    [InlineData("fakeplay.google.com", false)]
    [InlineData("play.google.com.evil.example", false)]
    public void TheStoreHostMatchesExactlyOrAsAParent(string host, bool isStore) => Assert.Equal(isStore, SafeAddress.IsStoreHost(host));

    [Theory]
    [InlineData("True", true)]
    [InlineData(" false ", false)]
    [InlineData("yes", false)]
    [InlineData(null, false)]
    public void NativeFlagsAreReadStrictly(string? data, bool flag) => Assert.Equal(flag, WebViewAdController<Banner>.ReadFlag(data));

    [Fact]
    public void TheDisplayContentNamesTheCreative()
    {
        var ad = new Interstitial("id", "host.html", "C:\\a \"b\".gif", new DisplayedAdInfo(null, null, null, null, null, null, null, null, null));
        Assert.Equal("{\"$asset_path_0$\":\"C:\\\\a \\\"b\\\".gif\"}", ad.DisplayContent);
        Assert.Equal(320, BannerController.GetSupportedBannerSize().X);
    }
}
