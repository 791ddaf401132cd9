using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;

namespace Quillfern.Content.Meta;

/// <summary>
/// Labels of the lobby's feature screens that follow the language: the text is written again from its key and
/// the face changes to the new language's, in the frame the language changes, while the label keeps its look.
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

    /// <summary>Keeps the label in the current language's face without touching its colours and outline.</summary>
    public static Label FollowFont(this Label label)
    {
        label.Node.Add(new FaceFollower { Label = label });
        return label;
    }

    sealed class FaceFollower : Behaviour
    {
        public required Label Label { get; init; }

        protected override void OnCreate()
        {
            Apply();
            FontManager.Instance.RegisteListener(Apply);
        }

        protected override void OnDestroy() => FontManager.Instance.UnregisteListener(Apply);

        void Apply()
        {
            if (FontManager.Instance.CurrentFontAsset is { } face)
                Label.Style = Label.Style with { Family = face.Family, Language = face.Language };
        }
    }
}
