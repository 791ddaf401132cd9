/*
 * Looks in the live scene for the nodes that stand for a full-screen ad and a banner, and checks
 * that they appear and go with the ad's state. ServicesContent.RegisterAll runs before
 * AdManager.Init in both tests, and scene changes are read only after the host has stepped.
 */
using Quillfern.Content.Services;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform.Ads;
using Quillfern.Platform.Core;

namespace Quillfern.Game.Tests.Services;

[Collection("services")]
public sealed class PlaceholderCardTests
{
    /// <summary>
    /// Walks the node itself first and then its children, depth first.
    /// </summary>
    static IEnumerable<Node> All(Node n) => new[] { n }.Concat(n.Transform.Children.SelectMany(c => All(c.Node)));

    /// <summary>
    /// Searches the current world's roots on each call and gives null when no node has the name, so
    /// the tests can poll it.
    /// </summary>
    static Node? Find(string name) => World.Current.Roots.SelectMany(All).FirstOrDefault(n => n.Name == name);

    [Fact]
    public void The_card_says_it_is_a_placeholder_and_an_early_close_by_the_player_pays_nothing()
    {
        using var t = new ServiceTestHost();
        ServicesContent.RegisterAll();
        AdManager.Init(null);
        t.Until(AdManager.IsRewardedAdReady, 5);
        t.Sdks.Mediation.Rewarded.Script.Shows.Enqueue(ShowOutcome.WaitForPlayer);
        bool? paid = null;
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.Money_x2, ok => paid = ok);
        t.Until(() => Find("AdPlaceholderCard") is not null, 2);
        var texts = All(Find("AdPlaceholderCard")!).Select(n => n.GetComponent<Label>()?.Text).ToList();
        Assert.Contains(FullScreenCard.PlaceholderText, texts);

        var close = Find("BTN_AdClose")!.GetComponent<Image>()!;
        var corners = close.Rect.WorldRect;
        // The press goes through real pointer input at the button's centre, held for one step and
        // then released.
        t.Host.Input.PointerPosition = corners.Center;
        t.Host.Input.PointerPressed = true;
        t.Step();
        t.Host.Input.PointerPressed = false;
        t.Until(() => paid is not null, 3);
        Assert.False(paid);
        Assert.Null(FullScreenCard.Current);
        // The card counts as closed before its node has left the scene, hence the extra steps.
        t.Step(2);
        Assert.Null(Find("AdPlaceholderCard"));
    }

    [Fact]
    public void A_visible_banner_draws_its_strip_and_hiding_removes_it()
    {
        using var t = new ServiceTestHost();
        ServicesContent.RegisterAll();
        AdManager.Init(null);
        t.Seconds(1);
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        AdsHelper.Banner.Show();
        t.Until(() => Find("AdPlaceholderBanner") is not null, 2);
        AdsHelper.Banner.Hide();
        t.Step(2);
        Assert.Null(Find("AdPlaceholderBanner"));
    }
}
