using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;

namespace Quillfern.Game.Core.Statics;

public sealed partial class ContentCheck
{
    List<(ELanguage Language, Dictionary<string, Engine.Text.TextStyle> Materials)>? offeredMaterials;

    /// <summary>
    /// Every text of a template carries a font listener; one that follows the language names a material that
    /// every offered language's font data holds, with the very edge the text is drawn with, so that a change
    /// of language changes its face and nothing else.
    /// </summary>
    void CheckTexts(string path, Node node)
    {
        offeredMaterials ??= LoadOfferedMaterials();
        foreach (var label in node.GetComponentsInChildren<Label>(includeInactive: true))
        {
            if (label.Node.GetComponent<FontChangeListener>() is not { } listener)
            {
                Problem($"template {path}: text {label.Node.Name} has no font listener");
                continue;
            }
            if (!listener.CanChangeFont) continue;
            // One line per text, at the first language that fails it.
            foreach (var (language, materials) in offeredMaterials)
            {
                var problem = !materials.TryGetValue(listener.MaterialKey, out var material)
                    ? $"template {path}: text {label.Node.Name} names the material '{listener.MaterialKey}', which the {language} font lacks"
                    : !TextLook.Same(label.Style, material)
                        ? $"template {path}: text {label.Node.Name} is drawn with another edge than its material '{listener.MaterialKey}' in {language}"
                        : null;
                if (problem is null) continue;
                Problem(problem);
                break;
            }
        }
    }

    List<(ELanguage, Dictionary<string, Engine.Text.TextStyle>)> LoadOfferedMaterials()
    {
        var offered = new List<(ELanguage, Dictionary<string, Engine.Text.TextStyle>)>();
        if (FontManagerSettings.Instance is not { } settings)
        {
            Problem("the font settings are missing");
            return offered;
        }
        foreach (var info in settings.SupportedLanguageInfos)
        {
            if (Assets.Load<FontData>(FontData.PathOf(settings.ResourceFolderName, settings.FontDataPrefix, info.Language)) is not { } data)
            {
                Problem($"no font data for {info.Language}");
                continue;
            }
            offered.Add((info.Language, data.MaterialsByKey()));
        }
        return offered;
    }
}
