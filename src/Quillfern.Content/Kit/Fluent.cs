using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

/// <summary>Small chained settings for widgets, so a screen's tree stays one readable expression.</summary>
public static class Fluent
{
    public static T Hidden<T>(this T c) where T : Component
    {
        c.Node.SetActive(false);
        return c;
    }

    public static T Named<T>(this T c, string name) where T : Component
    {
        c.Node.Name = name;
        return c;
    }

    /// <summary>The size the widget asks of its layout, and its size when it stands alone.</summary>
    public static T Sized<T>(this T c, float width, float height) where T : Component
    {
        var e = Element(c);
        (e.PreferredWidth, e.PreferredHeight) = (width, height);
        c.Node.Rect!.SizeDelta = new Vector2(width, height);
        return c;
    }

    public static T Width<T>(this T c, float width) where T : Component
    {
        Element(c).PreferredWidth = width;
        var r = c.Node.Rect!;
        r.SizeDelta = r.SizeDelta with { X = width };
        return c;
    }

    public static T Height<T>(this T c, float height) where T : Component
    {
        Element(c).PreferredHeight = height;
        var r = c.Node.Rect!;
        r.SizeDelta = r.SizeDelta with { Y = height };
        return c;
    }

    /// <summary>Lets the widget take a share of its layout's spare room.</summary>
    public static T Flexible<T>(this T c, float width = 1, float height = 0) where T : Component
    {
        var e = Element(c);
        (e.FlexibleWidth, e.FlexibleHeight) = (width, height);
        return c;
    }

    /// <summary>
    /// Takes the widget out of its parent's layout and pins its pivot to a point of the parent (0,0 bottom-left
    /// to 1,1 top-right), moved by an offset: badges on corners, close buttons on panels.
    /// </summary>
    public static T Pinned<T>(this T c, Vector2 anchor, Vector2 offset = default, Vector2? pivot = null) where T : Component
    {
        Element(c).IgnoreLayout = true;
        var r = c.Node.Rect!;
        r.Anchor(anchor, pivot ?? new Vector2(0.5f, 0.5f));
        r.AnchoredPosition = offset;
        return c;
    }

    /// <summary>Takes the widget out of its parent's layout and stretches it over the parent, less an inset.</summary>
    public static T Filling<T>(this T c, float inset = 0) where T : Component
    {
        Element(c).IgnoreLayout = true;
        c.Node.Rect!.Stretch(inset);
        return c;
    }

    public static T Under<T>(this T c, Component parent) where T : Component
    {
        c.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return c;
    }

    /// <summary>Puts widgets below this one, in order.</summary>
    public static T With<T>(this T c, params ReadOnlySpan<Component> children) where T : Component
    {
        foreach (var child in children) child.Under(c);
        return c;
    }

    public static Button OnClick(this Button b, Action action)
    {
        b.Clicked += action;
        return b;
    }

    static LayoutElement Element(Component c) => c.Node.GetComponent<LayoutElement>() ?? c.Node.AddComponent<LayoutElement>();
}
