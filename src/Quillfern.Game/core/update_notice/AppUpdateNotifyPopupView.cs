/*
 * Runs one showing of the notice: Show stores the callback, fills the labels and activates the
 * node, and a button press, Hide or a failed fill ends in Close, which hands over the result. The
 * button lock and the stored callback carry the state between these calls.
 */
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Core.UpdateNotice;

/// <summary>
/// The popup that says an update is required. It carries its own texts in every supported language, so it
/// can show before the tables load; one showing yields exactly one result.
/// </summary>
public sealed partial class AppUpdateNotifyPopupView : AppUpdateNotifyPopupView_Base
{
    Action<AppUpdateNotifyManager.EResult>? _onHideCallback;
    bool _lockedButtons = true;

    public void Show(Action<AppUpdateNotifyManager.EResult>? onHideCallback)
    {
        _lockedButtons = false;
        _onHideCallback = onHideCallback;
        if (RefreshView())
        {
            Node.SetActive(true);
            return;
        }
        // The node was not activated, but the caller still gets its one answer through Close.
        Close(AppUpdateNotifyManager.EResult.FailedToShow);
    }

    /// <summary>
    /// On a popup that is already closed this reports nothing, because Close has cleared the
    /// callback.
    /// </summary>
    public void Hide() => Close(AppUpdateNotifyManager.EResult.NotNow);

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons) return;
        if (button == BTN_Update) Close(AppUpdateNotifyManager.EResult.Update);
        else if (button == BTN_NotNow) Close(AppUpdateNotifyManager.EResult.NotNow);
    }

    bool RefreshView()
    {
        if (!_textSet.TryGetValue(App.Language, out var text) && !_textSet.TryGetValue(ELanguage.English, out text)) return false;
        if (TXT_Title is not null) TXT_Title.Text = text.Title;
        if (TXT_Message is not null) TXT_Message.Text = text.Message;
        if (TXT_UpdateCaption is not null) TXT_UpdateCaption.Text = text.Update;
        if (TXT_NotNowCaption is not null) TXT_NotNowCaption.Text = text.NotNow;
        return true;
    }

    void Close(AppUpdateNotifyManager.EResult result)
    {
        _lockedButtons = true;
        Node.SetActive(false);
        // The field is cleared before the call, so a callback that calls Show again keeps its new
        // callback, and a second Close finds null.
        var callback = _onHideCallback;
        _onHideCallback = null;
        callback?.Invoke(result);
    }
}
