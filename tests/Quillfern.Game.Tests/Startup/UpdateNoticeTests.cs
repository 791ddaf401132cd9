/*
 * Checks the update popup's contract with its callers: each ShowPopup call is answered through its
 * own callback, once, whether the popup opens, is already open or cannot be built. The tests press
 * buttons through the view's OnButtonEvent and read IsVisiblePopup for the shared shown state. The
 * popup's texts are checked against the language set in App.
 */
using Quillfern.Engine.Resources;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.UpdateNotice;
using static Quillfern.Game.Core.UpdateNotice.AppUpdateNotifyManager;

namespace Quillfern.Game.Tests.Startup;

[Collection("game")]
public sealed class UpdateNoticeTests
{
    /// <summary>
    /// Looks through inactive nodes as well, and First throws when no root holds the popup.
    /// </summary>
    static AppUpdateNotifyPopupView View() => Engine.Scene.World.Current.Roots
        .Select(r => r.GetComponentInChildren<AppUpdateNotifyPopupView>(includeInactive: true)).First(v => v is not null)!;

    [Fact]
    public void A_second_showing_answers_at_once_and_the_first_caller_still_gets_its_one_result()
    {
        using var t = new StartupTestHost();
        var first = new List<EResult>();
        var second = new List<EResult>();
        var shownAtAnswer = new List<bool>();
        ShowPopup(r =>
        {
            shownAtAnswer.Add(IsVisiblePopup);
            first.Add(r);
        });
        // The first popup is still open, so this caller is answered before ShowPopup returns and
        // the popup stays up.
        ShowPopup(second.Add);
        Assert.Equal([EResult.AlreadyShowing], second);
        Assert.True(IsVisiblePopup);

        var view = View();
        view.OnButtonEvent(view.BTN_Update!);
        // A second press after the answer must add nothing, so the first list still holds one
        // Update.
        view.OnButtonEvent(view.BTN_NotNow!);
        Assert.Equal([EResult.Update], first);
        // The caller hears the answer while the popup still counts as shown; only then is it cleared.
        Assert.Equal([true], shownAtAnswer);
        Assert.False(IsVisiblePopup);
        Assert.False(view.Node.ActiveSelf);
    }

    /// <summary>
    /// Dutch stands for a language without its own texts and expects the English ones.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.Dutch, "Notice", "This feature requires an update.", "UPDATE", "Not now")]
    [InlineData(ELanguage.Japanese, "知らせ", "この機能にはアップデートが必要です。", "アップデート", "今じゃない")]
    [InlineData(ELanguage.Russian, "Уведомление", "Эта функция требует обновления.", "ОБНОВЛЯТЬ", "Не сейчас")]
    public void The_texts_follow_the_language_and_fall_back_to_english(ELanguage language, string title, string message, string update, string notNow)
    {
        using var t = new StartupTestHost();
        App.Language = language;
        ShowPopup(null);
        var view = View();
        Assert.Equal([title, message, update, notNow], new[] { view.TXT_Title, view.TXT_Message, view.TXT_UpdateCaption, view.TXT_NotNowCaption }.Select(l => l!.Text));
    }

    [Fact]
    public void Without_its_template_the_notice_fails_to_show()
    {
        using var t = new StartupTestHost();
        // Registered after the host has set up the shipped content, so the popup's path now yields
        // a plain object that cannot serve as its template.
        Assets.Register(VIEW_PREFAB_PATH, () => new object());
        var results = new List<EResult>();
        ShowPopup(results.Add);
        Assert.Equal([EResult.FailedToShow], results);
        Assert.False(IsVisiblePopup);
    }
}
