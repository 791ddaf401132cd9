/*
 * Registers one settings object and, under the path which that object names, the popup's template.
 * View fills in its English texts through Caption as it builds, so the notice is readable without
 * any locale lookup.
 */
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.UpdateNotice;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Core;

/// <summary>
/// The settings-driven update notice: its settings and a popup with its own English texts, a green button to the
/// store and a quiet close, sorted above every screen like the other notice.
/// </summary>
static class UpdateNotifyContent
{
    public static void Register()
    {
        // The factory closes over this single instance, so each call of it yields the same object.
        // The template path is read from it once, here; a later change to ViewPrefabPath does not
        // move the template.
        var settings = new UpdateNotifySettings();
        Assets.Register(UpdateNotifyHelper.SettingsPath, () => settings);
        Assets.RegisterTemplate(settings.ViewPrefabPath, View);
    }

    static Node View()
    {
        var v = new UpdateNotifyPopupView();
        var header = Header("");
        var message = Label(Styles.Ink, "", height: 150);
        var update = v.Bind(TextButton("Green", "", Icons.ArrowRight).Named("BTN_GoUpdate"));
        var close = v.Bind(QuietButton("").Named("BTN_Close"));
        (v.BTN_GoUpdate, v.BTN_Close) = (update, close);
        v.TMP_Title = Caption(header, "New version");
        v.TMP_Message = message;
        message.Text = "A new version of Cubecoil is out. Update to keep playing with everything new.";
        v.TMP_GoUpdate = Caption(update, "UPDATE");
        v.TMP_Close = Caption(close, "Later");
        Popup(v,
            header,
            Icon(Icons.Info, 120),
            message.Width(520),
            Column(18, update, close));
        var screen = Screen("UpdateNotify", UpdateNoticeContent.SortingOrder, v);
        // Only the popup's node is switched off, while the enclosing screen node is what gets
        // returned. The popup stays hidden until something activates the view's own node.
        v.Node.SetActive(false);
        return screen.Node;
    }

    /// <summary>
    /// The holder must contain a Label; without one, setting the text throws.
    /// </summary>
    static Label Caption(Component holder, string text)
    {
        var label = holder.GetComponentInChildren<Label>()!;
        label.Text = text;
        return label;
    }
}
