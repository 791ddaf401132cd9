using Quillfern.Content.Kit;
using Quillfern.Content.Meta;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Services.BandwidthSharing;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Services;

/// <summary>
/// The settings row of the bandwidth-sharing opt-in: an icon, its title and a switch whose knob the animator slides
/// between "Off" and "On" by "bState". The settings popup places the row among its own.
/// </summary>
static class BandwidthToggleContent
{
    public static void Register() => Assets.RegisterTemplate(BandwidthToggleOptionView.TEMPLATE_PATH, Row);

    static Node Row()
    {
        var v = new BandwidthToggleOptionView();
        var parts = AnimatedSwitch("BTN_BandwidthToggle", BandwidthToggleOptionView.STATE_PARAMETER);
        var row = ListRow(Icons.Gift, "").Named("BandwidthToggleOption");
        row.Node.GetComponentInChildren<Engine.UI.Label>()!.Localized("BD_SETTING_TOGGLE");
        parts.Track.Under(row.Transform.Children[0].Node.GetComponent<Engine.UI.HorizontalLayout>()!);
        (v._btn, v._btnAnimator) = (parts.Button, parts.Animator);
        row.Node.Add(v);
        return row.Node;
    }
}
