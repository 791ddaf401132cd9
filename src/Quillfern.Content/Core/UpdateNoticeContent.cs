/*
 * Hands over View as the template builder for the path AppUpdateNotifyManager names, so the popup
 * it builds has blank captions whose labels the view's fields expose for other code to fill.
 */
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.UpdateNotice;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Core;

/// <summary>The update notice: a popup above the splash with its message, a green update button and a quiet "not now".</summary>
static class UpdateNoticeContent
{
    /// <summary>
    /// UpdateNotifyContent sorts its screen by this constant too, so changing it moves both
    /// notices.
    /// </summary>
    public const int SortingOrder = 60;

    public static void Register() => Assets.RegisterTemplate(AppUpdateNotifyManager.VIEW_PREFAB_PATH, View);

    static Node View()
    {
        var v = new AppUpdateNotifyPopupView();
        var header = Header("");
        var message = Label(Styles.Ink, "", height: 150);
        var update = v.Bind(TextButton("Green", "", Icons.ArrowRight).Named("BTN_Update"));
        var notNow = v.Bind(QuietButton("").Named("BTN_NotNow"));
        // The header and buttons create their own labels, so the fields pick those up from inside
        // each widget; a caption set through them changes what the widget draws.
        v.TXT_Title = header.GetComponentInChildren<Engine.UI.Label>();
        v.TXT_Message = message;
        v.TXT_UpdateCaption = update.GetComponentInChildren<Engine.UI.Label>();
        v.TXT_NotNowCaption = notNow.GetComponentInChildren<Engine.UI.Label>();
        v.BTN_Update = update;
        v.BTN_NotNow = notNow;
        Popup(v,
            header,
            Icon(Icons.Info, 120),
            message.Width(520),
            Column(18, update, notNow));
        var screen = Screen("AppUpdateNotify", SortingOrder, v);
        return screen.Node;
    }
}
