using Quillfern.Engine.UI;

namespace Quillfern.Game.Core.UpdateNotice;

/// <summary>
/// The stock view of the settings-driven update notice; its texts are its template's own. The buttons stay
/// locked from a close until the next showing, so one showing yields exactly one result.
/// </summary>
public sealed class UpdateNotifyPopupView : UpdateNotifyPopupView_Base, IUpdateNotifyPopupView
{
    Action<UpdateNotifyHelper.EResult>? _onCloseCallback;
    bool _lockedButtons = true;

    public void Show(Action<UpdateNotifyHelper.EResult>? onCloseCallback)
    {
        _onCloseCallback = onCloseCallback;
        _lockedButtons = false;
        Node.SetActive(true);
    }

    public void Hide() => Close(UpdateNotifyHelper.EResult.NotNow);

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons) return;
        if (button == BTN_Close) Close(UpdateNotifyHelper.EResult.NotNow);
        else if (button == BTN_GoUpdate) Close(UpdateNotifyHelper.EResult.Update);
    }

    void Close(UpdateNotifyHelper.EResult result)
    {
        _lockedButtons = true;
        Node.SetActive(false);
        var callback = _onCloseCallback;
        _onCloseCallback = null;
        callback?.Invoke(result);
    }
}
