/*
 * Registers a builder for the developer controller's view and makes that view when the template is
 * asked for. View puts a veil and then a window on one canvas, so the window lies over the veil,
 * and keeps the controls it makes in the fields of a DevView. Line, Tool and StageField only shape
 * controls; what a press or an entry does is left to the code that reads the DevView.
 */
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Meta.Dev;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>
/// The developer panel: plain status lines (in Korean, whatever the language) and rows of tool buttons; a tool,
/// so it reads more like a form than a game screen.
/// </summary>
static class DevContent
{
    public const int SortingOrder = 18;

    public static void Register() => Assets.RegisterTemplate(DevController.PATH_DEV_VIEW, View);

    static Node View()
    {
        var canvas = Screen(DevController.PATH_DEV_VIEW, SortingOrder);
        canvas.With(Fill(Palette.Dim, "Veil").Filling());
        var view = new DevView();
        var stage = StageField();
        var window = Panel(640,
            Label(Styles.Header, "DEV").Named("Title"),
            Inset(
                view.TMP_Version = Line("TMP_Version"),
                view.TMP_TryAttemptCount = Line("TMP_TryAttemptCount"),
                view.TMP_NoAds = Line("TMP_NoAds"),
                view.TMP_PlayTime = Line("TMP_PlayTime"),
                view.TMP_SessionTime = Line("TMP_SessionTime")),
            Row(Metrics.GapSmall,
                view.BTN_Previous = Tool("Blue", "PREV", "BTN_Previous"),
                stage,
                view.BTN_Next = Tool("Blue", "NEXT", "BTN_Next")).Height(92),
            Row(Metrics.GapSmall,
                view.BTN_ActiveRV = Tool("Orange", "RV SKIP", "BTN_ActiveRV"),
                view.BTN_ActiveIS = Tool("Orange", "IS SKIP", "BTN_ActiveIS")).Height(92),
            Row(Metrics.GapSmall,
                view.BTN_TimeScale = Tool("Green", "TIME x+1", "BTN_TimeScale"),
                view.BTN_Reset = Tool("Red", "RESET", "BTN_Reset")).Height(92)).Named("Window");
        window.Pinned(new(0.5f, 0.55f)).Under(canvas);
        // Sits 18 units in from the window's top right corner, and moves with the window as its
        // child.
        view.BTN_Close = CloseButton().Named("BTN_Close").Pinned(new(1, 1), new(-18, -18));
        view.BTN_Close.Under(window);
        // StageField returns the box, so the input field is looked up on its node; the lookup
        // relies on StageField having added one there.
        view.TIF = stage.Node.GetComponent<InputField>()!;
        // Added once its fields are filled, so code that runs on joining the node finds the
        // controls in place.
        canvas.Node.Add(view);
        return canvas.Node;
    }

    /// <summary>
    /// Made without text, to be written later through the DevView. Wrapping is off to keep each
    /// status on one line.
    /// </summary>
    static Label Line(string name) =>
        Label(Styles.Ink.Aligned(TextAlign.Left) with { Size = 30, Wrap = false, Language = "ko" }).Named(name);

    static Button Tool(string colour, string text, string name) =>
        TextButton(colour, text, null, Styles.Button with { Size = 30, MinSize = 14 }).Sized(250, 88).Named(name);

    static Image StageField()
    {
        var box = Sprite(Art.Inset, 110, 84, "TIF").Sized(110, 84);
        var text = Label(Styles.Ink with { Wrap = false }).Filling();
        var hint = Label(Styles.InkSmall with { Wrap = false }, "#").Filling();
        box.With(hint, text);
        // Four characters at most, so the largest number that can be typed is 9999.
        box.Node.Add(new InputField { TextLabel = text, Placeholder = hint.Node, CharacterLimit = 4 });
        return box;
    }
}
