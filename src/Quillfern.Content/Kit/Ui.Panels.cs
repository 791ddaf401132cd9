using System.Numerics;
using Quillfern.Content.Theme;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

public static partial class Ui
{
    /// <summary>A rounded panel with a darker rim, its content in a padded column; as tall as the content.</summary>
    public static Image Panel(float width, params ReadOnlySpan<Component> content)
    {
        var panel = Sprite(Art.Panel, width, 300, "Panel");
        var column = panel.Node.Add(new VerticalLayout
        {
            Padding = new Padding(Metrics.PanelPadding),
            Spacing = Metrics.Gap,
            ChildAlignment = ChildAlignment.Top,
            ControlChildWidth = true,
            ControlChildHeight = true,
        });
        panel.Node.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        panel.Node.GetComponent<LayoutElement>()!.PreferredHeight = -1;
        column.With(content);
        return panel;
    }

    /// <summary>
    /// A popup: a veil over the screen that takes every touch, and a panel in the middle holding the content.
    /// The view is put on the popup's root, which shows and hides through its <see cref="Kit.Popup"/>.
    /// </summary>
    public static T Popup<T>(T view, params ReadOnlySpan<Component> content) where T : Component
    {
        var root = Box(typeof(T).Name);
        root.Stretch();
        var veil = Fill(Palette.Dim, "Veil").Filling();
        veil.Under(root);
        var veilGroup = veil.Node.AddComponent<CanvasGroup>();
        var window = Panel(Metrics.PopupWidth, content).Named("Window");
        window.Node.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        window.Under(root);
        var group = root.Node.AddComponent<CanvasGroup>();
        root.Node.Add(new Popup { Window = window.Rect, Group = group, Veil = veilGroup });
        root.Node.Add(view);
        return view;
    }

    /// <summary>A blue band with a heading, spanning its panel.</summary>
    public static Image Header(string key)
    {
        var band = Sprite(Art.Header, 300, Metrics.HeaderHeight, "Header").Flexible();
        Label(Styles.Header, key).Filling().Under(band).Rect.SizeDelta = new Vector2(-60, -24);
        return band;
    }

    /// <summary>A red ribbon with a heading: level complete, new record.</summary>
    public static Image Ribbon(string key, float width = 520)
    {
        var ribbon = Sprite(Art.Ribbon, width, 120 * width / 420f, "Ribbon");
        var text = Label(Styles.Header, key).Filling();
        text.Rect.SizeDelta = new Vector2(-200, -ribbon.Rect.SizeDelta.Y * 0.4f);
        text.Rect.AnchoredPosition = new Vector2(0, ribbon.Rect.SizeDelta.Y * 0.08f);
        return ribbon.With(text);
    }

    /// <summary>A sunken well for grouped content on a panel.</summary>
    public static Image Inset(params ReadOnlySpan<Component> content)
    {
        var well = Sprite(Art.Inset, 300, 100, "Inset").Flexible();
        well.Node.Add(new VerticalLayout
        {
            Padding = new Padding(Metrics.Gap),
            Spacing = Metrics.GapSmall,
            ChildAlignment = ChildAlignment.Center,
            ControlChildWidth = true,
            ControlChildHeight = true,
        });
        well.Node.GetComponent<LayoutElement>()!.PreferredHeight = -1;
        return well.With(content);
    }

    /// <summary>A soft round shadow to set under floating things.</summary>
    public static Image Shadow(float width, float height) => Sprite(Art.Shadow, width, height, "Shadow");
}
