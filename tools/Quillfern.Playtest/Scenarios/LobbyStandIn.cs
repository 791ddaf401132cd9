/*
 * Puts the lobby's feature buttons on a screen of its own and passes their clicks to the hooks in
 * LobbyFeatures.Current. Build makes the controls, binds the buttons and then adds the view to the
 * canvas. After that OnButtonEvent handles clicks, while Update copies balances and nickname from
 * the player records into the labels.
 */
using System.Globalization;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.UI;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The lobby's feature buttons on a plain screen, each calling its lobby hook: lucky spin, social follow,
/// settings and the developer panel, with the coin and gem balances and the nickname over them.
/// </summary>
public sealed class LobbyStandIn : UIBase
{
    /// <summary>
    /// Filled by Build, not by the constructor, so an instance made any other way has null
    /// controls.
    /// </summary>
    public Label TMP_Coins = null!, TMP_Gems = null!, TMP_Name = null!;
    public Button BTN_Luckyspin = null!, BTN_SNS = null!, BTN_GameSetting = null!, BTN_Dev = null!;

    public static LobbyStandIn Build()
    {
        var v = new LobbyStandIn();
        var canvas = Screen("LobbyStandIn", 10);
        canvas.With(Fill(Palette.SkyBottom, "Sky").Filling());
        var top = Panel(660,
            Row(Metrics.Gap,
                Icon(Icons.Coin, 60), v.TMP_Coins = Label(Styles.Number, "0"),
                Icon(Icons.Gem, 60), v.TMP_Gems = Label(Styles.Number, "0")).Height(70),
            v.TMP_Name = Label(Styles.Ink with { RichText = false }, ""));
        top.Pinned(new(0.5f, 1), new(0, -40), new(0.5f, 1)).Under(canvas);
        var buttons = Column(Metrics.Gap,
            v.BTN_Luckyspin = v.Bind(TextButton("Violet", "LUCKY SPIN", Icons.Wheel).Named("BTN_Luckyspin")),
            v.BTN_SNS = v.Bind(TextButton("Blue", "FOLLOW US", Icons.Heart).Named("BTN_SNS")),
            v.BTN_GameSetting = v.Bind(TextButton("Grey", "SETTINGS", Icons.Settings).Named("BTN_GameSetting")),
            v.BTN_Dev = v.Bind(TextButton("Orange", "DEV", Icons.Info).Named("BTN_Dev")));
        // The height is four buttons plus the three gaps between them; another button changes both
        // counts.
        buttons.Pinned(new(0.5f, 0.45f)).Sized(Metrics.ButtonWidth, 4 * Metrics.ButtonHeight + 3 * Metrics.Gap).Under(canvas);
        // Added last, because Update reads the labels and needs them assigned.
        canvas.Node.Add(v);
        return v;
    }

    public override void OnButtonEvent(Button button)
    {
        // Looked up at each click, so a hook set after Build still works; an unset hook makes the
        // click do nothing.
        var hooks = LobbyFeatures.Current;
        if (button == BTN_Luckyspin) hooks.ShowLuckyspin?.Invoke();
        else if (button == BTN_SNS) hooks.ShowSNS?.Invoke();
        else if (button == BTN_GameSetting) hooks.ShowSetting?.Invoke(null);
        else if (button == BTN_Dev) hooks.ShowDev?.Invoke();
    }

    protected internal override void Update()
    {
        Set(TMP_Coins, User.Coin.ToString(CultureInfo.InvariantCulture));
        Set(TMP_Gems, UserData.Gem.ToString(CultureInfo.InvariantCulture));
        Set(TMP_Name, UserData.Player_NickName);
    }

    static void Set(Label label, string text)
    {
        // Update comes here repeatedly, so the label is written only when its text differs.
        if (label.Text != text) label.Text = text;
    }
}
