namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>How the bandwidth-sharing SDK's own consent screen looks; image and font paths lie in the streaming-assets folder.</summary>
static class ConsentScreen
{
    static string Asset(string name) => Path.Combine("StreamingAssets", name);

    public static IReadOnlyDictionary<string, string> Configuration { get; } = new Dictionary<string, string>
    {
        ["benefit"] = "To support this app",
        ["agree_btn"] = "I Agree",
        ["disagree_btn"] = "I disagree",
        ["opt_out_instructions"] = "Just a test text of opt-out instructions.",
        ["app_icon"] = Asset("appicon.png"),
        ["skip_consent"] = "false",
        ["bg_image_portrait"] = "portrait",
        ["bg_image_landscape"] = Asset("landscape.jpg"),
        ["bg_scale_mode"] = "2",
        ["opt_in_bg"] = "#DB8E5A",
        ["opt_in_text"] = "#36271D",
        ["opt_out_bg_image"] = Asset("opt_out_bg.png"),
        ["opt_out_text_image"] = Asset("opt_out_text.png"),
        ["color_background"] = "#EFF0E9",
        ["color_title"] = "#741313",
        ["color_consent_message"] = "#50C7C7",
        ["color_consent_links"] = "#506BC7",
        ["color_privacy_text"] = "#658582",
        ["color_privacy_links"] = "#656785",
        ["font_title"] = Asset("CroissantOne-Regular.ttf") + ":20",
        ["font_main"] = Asset("CroissantOne-Regular.ttf") + ":16",
        ["font_license"] = "BebasNeue-Regular:14",
        ["font_buttons"] = Asset("CroissantOne-Regular.ttf") + ":16",
    };
}
