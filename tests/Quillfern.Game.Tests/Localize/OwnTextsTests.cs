using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Tests.Startup;
using Quillfern.Platform.Ads;
using Quillfern.Platform.Core;

namespace Quillfern.Game.Tests.Localize;

/// <summary>
/// The game's own words outside its screens (the splash's loading screen, the arena's billboard, the stand-ins'
/// banner, video card and rating card) on a first start from a device in each offered language other than
/// English: each shows in that language and no label on screen is left in English.
/// </summary>
[Collection("game")]
public sealed class OwnTextsTests
{
    public static TheoryData<string> Devices =>
        ["zh-CN", "zh-TW", "ja-JP", "ko-KR", "de-DE", "fr-FR", "es-ES", "pt-BR", "ar-SA", "it-IT", "tr-TR", "th-TH", "id-ID", "ru-RU"];

    static List<Label> Shown() => [.. World.Current!.Roots.SelectMany(static r => r.GetComponentsInChildren<Label>()).Where(static l => l.IsActiveAndEnabled && l.Text.Length > 0)];

    /// <summary>The keys' texts are on screen in the current language, and nothing shown is left in English.</summary>
    static void Speaks(string screen, params string[] keys)
    {
        var shown = Shown();
        var texts = shown.Select(static l => l.Text).ToHashSet();
        foreach (var key in keys)
            Assert.True(texts.Contains(key.Locale()), $"{screen} under {AppLanguage.Language}: no '{key.Locale()}' among {string.Join(" | ", texts)}");
        Assert.Empty(UntranslatedTexts.Find(shown, static l => l.Node.Name));
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_loading_screen_and_the_placeholders_speak_the_device_language(string device)
    {
        using var t = new ShippedGame(deviceLanguage: device);
        Assert.True(t.Until(static () => World.Current!.Roots.Select(static r => r.GetComponentInChildren<Loader>()).FirstOrDefault(static l => l is not null) is { _bar.ActiveInHierarchy: true } && DataBase.Initialized, 20), "The loading screen did not show.");
        t.Host.Step(2);
        Assert.NotEqual(ELanguage.English, AppLanguage.Language);
        Speaks("the loading screen", LocaleKey.SPLASH_TAGLINE, LocaleKey.LOADING);

        t.ReachLobby();
        var billboard = Game.Foundation.Pool.ObjectUtil.LoadAndInstantiate<Game.Arena.NativeADSObject>(Game.Arena.NativeADSObjManager.PATH_NATIVE_OBJ, null)!;
        t.Host.Step(2);
        Speaks("the arena's billboard", LocaleKey.BILLBOARD_AD_SPACE, LocaleKey.BILLBOARD_PLACEHOLDER);
        billboard.Node.Destroy();
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        AdsHelper.Banner.Show();
        Assert.True(t.Until(() => Shown().Any(static l => l.Text == LocaleKey.AD_PLACEHOLDER_BANNER.Locale()), 10), "No banner in the device's language.");
        Speaks("the lobby", LocaleKey.AD_PLACEHOLDER_BANNER);

        var rewarded = t.Sdks.Mediation.Rewarded;
        Assert.True(t.Until(AdManager.IsRewardedAdReady, 10), "No video loaded.");
        rewarded.Script.Shows.Enqueue(ShowOutcome.WaitForPlayer);
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.Money_x2, static _ => { });
        Assert.True(t.Until(static () => FullScreenCard.Current is not null, 5), "No video card.");
        t.Host.Step(2);
        Speaks("the video card", LocaleKey.AD_REWARDED_VIDEO, LocaleKey.AD_PLACEHOLDER, LocaleKey.AD_CLOSE_NO_REWARD, LocaleKey.CLOSE);
        t.Host.StepSeconds(rewarded.CardSeconds + 0.2);
        Speaks("the watched video card", LocaleKey.AD_REWARD_EARNED, LocaleKey.CLOSE);
        t.Sdks.PressClose();
        t.Host.Step(2);

        // Asked the way the flow asks: the card then opens inside a step that goes on to start its labels.
        t.Sdks.Review.WaitsForPlayer = true;
        Game.Core.Review.InappReview.Show();
        Assert.True(t.Until(static () => FullScreenCard.Current is not null, 5), "No rating card.");
        t.Host.Step(2);
        Speaks("the rating card", LocaleKey.REVIEW_TITLE, LocaleKey.REVIEW_PLACEHOLDER, LocaleKey.CLOSE);
        t.Sdks.PressClose();
    }
}
