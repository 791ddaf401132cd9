using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Skins;

namespace Quillfern.Content.Meta.Skin;

/// <summary>
/// The skin-capture scene, a development aid: started after the splash in place of the game scene, it holds a
/// still preview and the capture tool that photographs every skin on it.
/// </summary>
public static class SkinCaptureScene
{
    public const string Name = "SkinCapture";

    public static void Build(ESkinGrade grade, string folderName)
    {
        var preview = Assets.LoadTemplate(SkinShopView.PATH_SKIN_PREVIEW)?.Instantiate().GetComponent<SkinPreview>();
        new Node("SkinCaptureHelper").Add(new SkinCaptureHelper { _skinPreview = preview, _grade = grade, _folderName = folderName });
    }
}
