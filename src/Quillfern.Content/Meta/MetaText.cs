using Quillfern.Content.Localize;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;

namespace Quillfern.Content.Meta;

/// <summary>
/// Labels of the lobby's feature screens that follow the language: the text is written again from its key, with
/// its arguments, in the frame the language changes; the font manager changes the face.
/// </summary>
static class MetaText
{
    public static Label Localized(this Label label, string key, params object?[]? args)
    {
        LocaleHelper.Localize(label, key, args);
        return label.FollowFont();
    }

    /// <summary>A button whose caption follows the language.</summary>
    public static Button Localized(this Button button, string key)
    {
        button.Node.GetComponentInChildren<Label>()!.Localized(key);
        return button;
    }

    /// <summary>Keeps the label in the current language's face and its own edge, as every label of the kit is.</summary>
    public static Label FollowFont(this Label label) => FontContent.Follow(label);
}
