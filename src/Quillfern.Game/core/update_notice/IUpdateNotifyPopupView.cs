namespace Quillfern.Game.Core.UpdateNotice;

/// <summary>A view the settings-driven update notice can show; it answers once per showing.</summary>
public interface IUpdateNotifyPopupView
{
    void Show(Action<UpdateNotifyHelper.EResult>? onCloseCallback);

    void Hide();
}
