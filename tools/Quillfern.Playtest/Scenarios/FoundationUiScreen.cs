using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// A small screen on the foundation's screen base: a panel with a bouncing button set low, where toasts rise
/// over it, and a counter of the clicks that reached the screen.
/// </summary>
public sealed class FoundationUiScreen : UIBase
{
    public Button? BTN_Bounce;
    public Label? TMP_Count;
    public SimpleClickAnimation? Bounce;

    public int Clicks { get; private set; }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Bounce) return;
        Clicks++;
        TMP_Count!.Text = $"Clicks: {Clicks}";
    }

    public static FoundationUiScreen Build()
    {
        var view = new FoundationUiScreen();
        var canvas = Ui.Screen("FoundationUiScreen", 10);
        var panel = Ui.Panel(560,
            Ui.Title("Foundation"),
            view.TMP_Count = Ui.Label(Styles.Ink, "Clicks: 0"));
        panel.Pinned(new Vector2(0.5f, 0.62f)).Under(canvas);
        view.BTN_Bounce = view.Bind(Ui.ConfirmButton("BOUNCE").Named("BTN_Bounce"));
        view.BTN_Bounce.Pinned(new Vector2(0.5f, 0.26f)).Under(canvas);
        view.Bounce = view.BTN_Bounce.Node.Add(new SimpleClickAnimation()).Attach(view.BTN_Bounce);
        canvas.Node.Add(view);
        return view;
    }
}
