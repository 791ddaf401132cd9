using System.Numerics;
using Quillfern.Content.Theme;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

public static partial class Ui
{
    /// <summary>Green: yes, go on, collect.</summary>
    public static Button ConfirmButton(string key, string? icon = null) => TextButton("Green", key, icon);

    /// <summary>Orange with the video icon: watch an ad for a reward.</summary>
    public static Button VideoButton(string key) => TextButton("Orange", key, Icons.Video);

    /// <summary>Grey and smaller: no thanks, later.</summary>
    public static Button QuietButton(string key) =>
        TextButton("Grey", key, null, Styles.Button with { Size = 34 }).Sized(Metrics.ButtonWidth * 0.8f, Metrics.ButtonSmallHeight);

    /// <summary>Gold with a coin and the price.</summary>
    public static Button CoinButton(long price) => PriceButton("Gold", Icons.Coin, price);

    /// <summary>Violet with a gem and the price.</summary>
    public static Button GemButton(long price) => PriceButton("Violet", Icons.Gem, price);

    /// <summary>A wide button in any body colour of the theme with a text and an optional icon before it.</summary>
    public static Button TextButton(string colour, string key, string? icon = null, TextStyle? style = null)
    {
        var label = Label(style ?? Styles.Button, key);
        return Body(colour, Metrics.ButtonWidth, Metrics.ButtonHeight, icon is null ? [label] : [Icon(icon, 60), label]);
    }

    /// <summary>A round button with an icon: settings, close, arrows. A fast one clicks as it is pressed, at most twice a second.</summary>
    public static Button IconButton(string icon, string colour = "Blue", float size = Metrics.IconButtonSize, bool fast = false)
    {
        var raised = ThemeSprites.Get(Art.RoundButton(colour));
        var body = Sprite(Art.RoundButton(colour), size, size, "Button_" + icon);
        var face = Icon(icon, size * 0.56f).Pinned(new(0.5f, 0.5f), new(0, size * 0.04f));
        face.Under(body);
        return Press(body, raised, Art.RoundButton(colour, true), face.Rect, size * 0.04f, fast);
    }

    /// <summary>The red round cross in a popup's corner.</summary>
    public static Button CloseButton()
    {
        var body = Sprite(Art.Close, 84, 84, "BTN_Close");
        var button = body.Node.AddComponent<Button>();
        body.Node.Add(new PressArt { Body = body, Raised = body.Sprite, Pressed = null });
        return button;
    }

    static Button PriceButton(string colour, string icon, long price) =>
        Body(colour, Metrics.ButtonWidth * 0.7f, Metrics.ButtonHeight, [Icon(icon, 58), Label(Styles.Number with { Size = 44 }, Format.Amount(price))]);

    static Button Body(string colour, float width, float height, ReadOnlySpan<Component> content)
    {
        var raised = ThemeSprites.Get(Art.Button(colour));
        var body = Sprite(Art.Button(colour), width, height, "Button_" + colour);
        var face = Row(Metrics.GapSmall, content).Filling();
        // The face sits above the lip: inset more at the bottom than at the top.
        face.Rect.SizeDelta = new Vector2(-56, -height * 0.3f);
        face.Rect.AnchoredPosition = new Vector2(0, height * 0.05f);
        face.Under(body);
        return Press(body, raised, Art.Button(colour, true), face.Rect, height * 0.065f);
    }

    static Button Press(Image body, Engine.Rendering.Sprite? raised, string pressedPath, RectTransform face, float sink, bool fast = false)
    {
        var button = fast ? body.Node.AddComponent<Game.Core.Widgets.FastButton>() : body.Node.AddComponent<Button>();
        body.Node.Add(new PressArt { Body = body, Raised = raised, Pressed = ThemeSprites.Get(pressedPath), Face = face, Sink = sink });
        return button;
    }
}
