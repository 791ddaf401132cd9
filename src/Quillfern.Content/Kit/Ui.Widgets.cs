using System.Numerics;
using Quillfern.Content.Theme;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

public static partial class Ui
{
    /// <summary>An on/off switch; the returned toggle is what settings read and write.</summary>
    public static Toggle Switch(bool on = false)
    {
        var track = Sprite(on ? Art.TrackOn : Art.TrackOff, 116, 62, "Switch");
        var knob = Sprite(Art.Knob, 64, 64, "Knob").Pinned(new(0.5f, 0.5f));
        knob.TouchTarget = false;
        knob.Under(track);
        var toggle = track.Node.AddComponent<Toggle>();
        toggle.SetIsOnWithoutNotify(on);
        track.Node.Add(new Kit.Switch { Track = track, Knob = knob.Rect, On = ThemeSprites.Get(Art.TrackOn), Off = ThemeSprites.Get(Art.TrackOff), Travel = 27 });
        return toggle;
    }

    /// <summary>A text with a switch at the end of its row: a settings line.</summary>
    public static HorizontalLayout SwitchRow(string icon, string key, out Toggle toggle, bool on = false)
    {
        toggle = Switch(on);
        return Row(Metrics.Gap, Icon(icon, 60), Label(Styles.Ink.Aligned(Engine.Text.TextAlign.Left), key).Flexible(), toggle).Height(72);
    }

    /// <summary>A progress bar in a fill colour ("Green", "Gold", "Blue", "Red") with its value written on it.</summary>
    public static Gauge Gauge(float value, float max, string colour = "Green", float width = 400, bool label = true)
    {
        var frame = Sprite(Art.GaugeFrame, width, Metrics.GaugeHeight, "Gauge").Flexible();
        var fill = Sprite(Art.GaugeFill(colour), width, 40, "Fill");
        fill.TouchTarget = false;
        fill.Node.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        var r = fill.Rect;
        (r.AnchorMin, r.AnchorMax, r.Pivot) = (Vector2.Zero, Vector2.One, new(0, 0.5f));
        (r.SizeDelta, r.AnchoredPosition) = (new(-12, -12), new(6, 0));
        fill.Under(frame);
        var text = label ? Label(Styles.Small, "").Filling() : null;
        text?.Under(frame);
        var gauge = frame.Node.Add(new Gauge { Fill = r, Text = text, Max = max });
        gauge.SetValue(value, animate: false);
        return gauge;
    }

    /// <summary>A coin or gem counter: a dark pill with the icon at its start and a plus to buy more.</summary>
    public static Counter CurrencyPill(string icon, long amount, out Button plus)
    {
        var pill = Sprite(Art.Pill, Metrics.PillWidth, Metrics.PillHeight, icon + "Pill");
        var text = Label(Styles.Number with { Size = 34 }, "").Filling();
        text.Rect.SizeDelta = new Vector2(-120, -8);
        text.Rect.AnchoredPosition = new Vector2(4, 0);
        pill.With(
            Icon(icon, 76).Pinned(new(0, 0.5f), new(14, 2)),
            text);
        plus = IconButton(Icons.Plus, "Green", 58).Pinned(new(1, 0.5f), new(-6, 0));
        plus.Under(pill);
        var counter = pill.Node.Add(new Counter { Text = text });
        counter.SetAmount(amount, animate: false);
        return counter;
    }

    /// <summary>A red dot with a count, pinned to the top-right corner of a widget; zero shows a plain dot.</summary>
    public static T WithBadge<T>(this T widget, int count = 0) where T : Component
    {
        var badge = Sprite(Art.Badge, Metrics.BadgeSize, Metrics.BadgeSize, "Badge").Pinned(new(1, 1), new(-8, -8));
        badge.TouchTarget = false;
        if (count > 0) Label(Styles.Small with { Size = 24 }, count > 99 ? "99+" : count.ToString(System.Globalization.CultureInfo.InvariantCulture)).Filling(4).Under(badge);
        return widget.With(badge);
    }

    /// <summary>An item card framed in its grade's colour, with a big icon and a name under it.</summary>
    public static Image Card(Grade grade, string icon, string key)
    {
        var frame = Sprite(Art.Card(grade), Metrics.CardWidth, Metrics.CardHeight, "Card_" + grade);
        var name = Label(Styles.Small, key).Pinned(new(0.5f, 0), new(0, 34));
        name.Rect.SizeDelta = new Vector2(Metrics.CardWidth - 36, 40);
        return frame.With(
            Shadow(110, 30).Pinned(new(0.5f, 0.5f), new(0, -38)),
            Icon(icon, 110).Pinned(new(0.5f, 0.5f), new(0, 18)),
            name);
    }

    static readonly Engine.Text.TextStyle TabText = Styles.Header with { Size = 34 };

    /// <summary>Tabs over pages: each pair is a tab's text key and the page it shows.</summary>
    public static Tabs Tabs(float width, float pageHeight, params ReadOnlySpan<(string Key, Component Page)> pages)
    {
        var tabs = Box("Tabs", width, Metrics.TabHeight + pageHeight).Node.Add(new Tabs
        {
            OnArt = ThemeSprites.Get(Art.TabOn),
            OffArt = ThemeSprites.Get(Art.TabOff),
            OnText = TabText with { Color = Palette.Info, OutlineWidth = 0, ShadowOffset = Vector2.Zero },
            OffText = TabText,
        });
        // The strip tucks its lower edge behind the pages, so the chosen tab reads as part of its panel.
        var strip = Row(4).Pinned(new(0.5f, 1), Vector2.Zero, new(0.5f, 1)).Sized(width, Metrics.TabHeight);
        var body = Box("Pages", width, pageHeight + 12);
        body.Anchor(new(0.5f, 0), new(0.5f, 0));
        strip.Under(tabs);
        body.Under(tabs);
        var group = tabs.Node.AddComponent<ToggleGroup>();
        foreach (var (key, page) in pages)
        {
            var face = Sprite(Art.TabOff, width / pages.Length - 4, Metrics.TabHeight, $"Tab_{key}").Flexible();
            var text = Label(TabText, key).Filling(14);
            text.Under(face);
            var toggle = face.Node.AddComponent<Toggle>();
            toggle.Group = group;
            face.Under(strip);
            // Pages hang from the top of their area whatever their height.
            page.Pinned(new(0.5f, 1), Vector2.Zero, new(0.5f, 1)).Under(body);
            if (page.Node.GetComponent<CanvasGroup>() is null) page.Node.AddComponent<CanvasGroup>();
            tabs.Add(toggle, face, text, page.Node);
        }
        return tabs.Sized(width, Metrics.TabHeight + pageHeight);
    }

    /// <summary>A list that scrolls up and down inside a masked view, its rows one below another.</summary>
    public static ScrollRect ScrollList(float width, float height, float gap, params ReadOnlySpan<Component> rows)
    {
        var view = Box("ScrollList", width, height);
        view.Node.AddComponent<RectMask>();
        view.Node.Add(new Engine.UI.Image { Color = Engine.Rendering.Color.Clear });
        var content = Column(gap, rows);
        content.Node.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var cr = content.Rect;
        (cr.AnchorMin, cr.AnchorMax, cr.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
        (cr.SizeDelta, cr.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        content.Under(view);
        var scroll = view.Node.Add(new ScrollRect { Content = cr, Viewport = view, Horizontal = false });
        return scroll.Sized(width, height);
    }

    /// <summary>A light row for lists: an icon, a text that takes the room, and whatever goes at the end.</summary>
    public static Image ListRow(string icon, string key, params ReadOnlySpan<Component> end)
    {
        var row = Sprite(Art.Row, 500, Metrics.RowHeight, "Row").Flexible();
        var line = Row(Metrics.Gap, Icon(icon, 72), Label(Styles.Ink.Aligned(Engine.Text.TextAlign.Left), key).Flexible()).Filling();
        line.Rect.SizeDelta = new Vector2(-48, -24);
        line.With(end);
        return row.With(line);
    }
}
