/*
 * Builds sample pages that show the kit's widgets, each page a panel 660 wide made afresh by its
 * method. Most of the content is fixed sample data, but a few buttons are live: one on the buttons
 * page opens the popup passed in, and two on the widgets page step the gauges. SamplePopup builds
 * such a popup in two stages, first the body through Sample, then the close button, which needs
 * the finished window.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Gallery;

/// <summary>The pages of the gallery, each a panel of one family of widgets.</summary>
static class GalleryPages
{
    /// <summary>
    /// The popup must already exist, because its Show method is bound to the SHOW POPUP button
    /// while the page is built. The other buttons get no click handler here.
    /// </summary>
    public static Component Buttons(Popup popup) =>
        Panel(660,
            ConfirmButton("CONTINUE").Named("BTN_Confirm"),
            VideoButton("GET x2").Named("BTN_Video"),
            Row(Metrics.Gap, CoinButton(250).Named("BTN_Coin"), GemButton(30).Named("BTN_Gem")).Height(Metrics.ButtonHeight),
            TextButton("Blue", "SHOW POPUP", Icons.Info).Named("BTN_Popup").OnClick(popup.Show),
            QuietButton("NO THANKS").Named("BTN_Quiet"),
            Row(Metrics.Gap,
                IconButton(Icons.Home, "Green"),
                IconButton(Icons.Shop).WithBadge(3),
                IconButton(Icons.Wheel).WithBadge(),
                IconButton(Icons.Close, "Red")).Height(Metrics.IconButtonSize + 10));

    public static Component Widgets()
    {
        // Both gauges are kept in locals because the buttons at the bottom of the page capture
        // them and change their values. A step that would pass the maximum starts again at zero:
        // this one goes 7, 8, 9, 10, then 0, and the other 1250, 1500, 1750, 2000, then 0.
        var gauge = Gauge(7, 10, "Green");
        var xp = Gauge(1250, 2000, "Gold");
        // The value is rounded so that a fractional one still reads as a whole number; 1250 shows
        // as XP 1250/2000.
        xp.Describe = static (v, max) => $"XP {MathF.Round(v)}/{max}";
        return Panel(660,
            Header("SETTINGS"),
            SwitchRow(Icons.SoundOn, "SOUND", out _, on: true),
            SwitchRow(Icons.Music, "MUSIC", out _),
            SwitchRow(Icons.Haptic, "VIBRATION", out _, on: true),
            Inset(
                Row(Metrics.Gap, Icon(Icons.LevelUp, 52), gauge.Flexible()).Height(56),
                Row(Metrics.Gap, Icon(Icons.Star, 52), xp.Flexible()).Height(56),
                Row(Metrics.Gap, Icon(Icons.Heart, 52), Gauge(1, 4, "Red").Flexible()).Height(56)),
            Row(Metrics.Gap,
                TextButton("Green", "+1", Icons.LevelUp).Sized(170, 90).OnClick(() => gauge.SetValue(gauge.Value + 1 > gauge.Max ? 0 : gauge.Value + 1)),
                TextButton("Gold", "+250", Icons.Star).Sized(190, 90).OnClick(() => xp.SetValue(xp.Value + 250 > xp.Max ? 0 : xp.Value + 250))).Height(92));
    }

    /// <summary>
    /// The list holds six rows in a window 250 high, so there is something to scroll. Its rows end
    /// in different kinds of widget, a gauge, a button or a plain icon, to show that ListRow takes
    /// any of them.
    /// </summary>
    public static Component Cards() =>
        Panel(660,
            Ribbon("NEW ITEMS!", 560),
            Row(Metrics.Gap,
                Card(Grade.Common, Icons.Skin, "COMMON"),
                Card(Grade.Rare, Icons.Magnet, "RARE"),
                Card(Grade.Epic, Icons.Crown, "EPIC")).Height(Metrics.CardHeight),
            ScrollList(588, 250, Metrics.GapSmall,
                ListRow(Icons.Trophy, "WIN 3 GAMES", Gauge(2, 3, "Blue", 150)),
                ListRow(Icons.Gift, "DAILY GIFT", ConfirmButton("GET").Sized(140, 84)),
                ListRow(Icons.Calendar, "DAY 5 OF 7", Icon(Icons.Check, 56)),
                ListRow(Icons.Skull, "DEFEAT THE BOSS", Icon(Icons.Lock, 56)),
                ListRow(Icons.Timer, "PLAY 10 MINUTES", CoinButton(100).Sized(170, 84)),
                ListRow(Icons.Ranking, "TOP 10 ON THE BOARD", Icon(Icons.Crown, 56))));

    public static Component IconSet()
    {
        // Sized from the icon list itself, so an icon added there appears here without a change.
        var icons = new Component[Icons.All.Length];
        for (var i = 0; i < icons.Length; i++) icons[i] = Icon(Icons.All[i], 88);
        // Six cells of 88 with five gaps of 12 come to 588, which leaves 36 on either side of the
        // 660 panel.
        return Panel(660, Grid(6, new Vector2(88, 88), 12, icons));
    }

    /// <summary>
    /// Chinese and Japanese share many code points whose shapes differ by language, so the text
    /// alone cannot tell which forms to draw; the Language tag carries that.
    /// </summary>
    public static Component Scripts() =>
        Panel(660,
            Label(Styles.Title with { Size = 56 }, "Level up & win!"),
            Label(Styles.Header with { Size = 40 }, "Победа! Новый рекорд"),
            Label(Styles.Header with { Size = 40, Language = "zh-Hans" }, "胜利！新纪录"),
            Label(Styles.Header with { Size = 40, Language = "ja" }, "ゲームスタート！"),
            Label(Styles.Header with { Size = 40, Language = "ko" }, "승리! 새로운 기록"),
            Label(Styles.Header with { Size = 40 }, "ชนะแล้ว! สถิติใหม่"),
            Label(Styles.Header with { Size = 40, Language = "ar" }, "فوز! رقم قياسي جديد"),
            Label(Styles.Button, "A very long button text that must shrink to fit its box").Height(50),
            Label(Styles.Ink, "Dark ink text for light panels wraps onto a second line when it runs long.", 80));

    /// <summary>A popup in the shape of a revive offer: title, a message, a video button and a quiet way out.</summary>
    public static Popup SamplePopup()
    {
        // Sample has to run first, since the close button is placed under the window of the popup
        // it creates.
        var v = Sample(new SamplePopupView());
        // Relies on the kit's Popup helper putting its Popup component on the same node as the
        // view.
        var popup = v.Node.GetComponent<Popup>()!;
        v.BTN_Close = CloseButton().Named("BTN_Close").Pinned(new(1, 1), new(-18, -18)).Under(popup.Window);
        // Runs after BTN_Close is assigned, because the array reads the fields at once and a null
        // button would fail here.
        foreach (var button in new[] { v.BTN_Revive, v.BTN_NoThanks, v.BTN_Close }) button.OnClick(popup.Hide);
        return popup;
    }

    /// <summary>
    /// The fields are assigned inside the argument list, so the message and two of the buttons are
    /// set before the Popup helper is called. BTN_Close is still null when this returns.
    /// </summary>
    static SamplePopupView Sample(SamplePopupView v) => Popup(v,
        Title("REVIVE?"),
        Column(Metrics.Gap,
            Stack(200, 170,
                Sprite(Art.Rays, 260, 260).Pinned(new(0.5f, 0.5f)),
                Icon(Icons.Heart, 140).Pinned(new(0.5f, 0.5f))),
            v.TMP_Message = Label(Styles.Ink with { Align = TextAlign.Center }, "You were caught by a bigger snake!", 80),
            v.BTN_Revive = VideoButton("CONTINUE").Named("BTN_Revive"),
            v.BTN_NoThanks = QuietButton("NO THANKS").Named("BTN_NoThanks")));

    /// <summary>What a screen keeps of its popup: the widgets it rewrites and listens to.</summary>
    sealed class SamplePopupView : Behaviour
    {
        /// <summary>
        /// Null until SamplePopup has run to its end; read these only from a finished popup.
        /// </summary>
        public Label TMP_Message = null!;
        public Button BTN_Revive = null!, BTN_NoThanks = null!, BTN_Close = null!;
    }
}
