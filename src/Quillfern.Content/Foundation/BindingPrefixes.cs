/*
 * Keeps a table that pairs field-name prefixes with a class name and its namespace, and turns it
 * into the generator settings that FoundationContent registers.
 */
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Content.Foundation;

/// <summary>The field-name prefixes of the screens' binding classes and the element class each stands for.</summary>
static class BindingPrefixes
{
    const string Ui = "Quillfern.Engine.UI", Scene = "Quillfern.Engine.Scene", Particles = "Quillfern.Engine.Particles";

    /// <summary>
    /// CLS_ and LIST_ carry an empty class and namespace, so they name no element type of their
    /// own.
    /// </summary>
    static readonly (string Key, string Class, string Namespace)[] Table =
    [
        ("BTN_", "Button", Ui), ("TMP_", "Label", Ui), ("TXT_", "Label", Ui), ("IMG_", "Image", Ui),
        ("RIMG_", "RawImage", Ui), ("GO_", "Node", Scene), ("TF_", "Transform", Scene), ("RTF_", "RectTransform", Scene),
        ("PTC_", "ParticleSystem", Particles), ("AMT_", "Animator", "Quillfern.Engine.Animation"), ("CVG_", "CanvasGroup", Ui),
        ("SR_", "ScrollRect", Ui), ("GLG_", "GridLayout", Ui), ("VLG_", "VerticalLayout", Ui), ("TIF", "InputField", Ui),
        ("SLD_", "Slider", Ui), ("CLS_", "", ""), ("LIST_", "", ""),
    ];

    /// <summary>
    /// Builds a new settings object with fresh token data on each call, so changing one result
    /// leaves the table and other results alone.
    /// </summary>
    public static UIGeneratorSettings Settings() =>
        new([.. Table.Select(t => new TokenData { Key = t.Key, ClassName = t.Class, Namespace = t.Namespace })], ["Self"]);
}
