using System.Collections;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Storage;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Ext;

namespace Quillfern.Game.Meta.Skins;

/// <summary>
/// A development aid in a capture scene of its own: once the tables are in, it puts every skin (or every skin of
/// one grade) on its preview in turn and writes each picture as "folder/grade/name.png" under the data folder,
/// which is how skin thumbnails are made. Pictures need a window: without one no frame is drawn and it stops.
/// </summary>
public sealed class SkinCaptureHelper : Behaviour
{
    public SkinPreview? _skinPreview;

    /// <summary>The grade to capture; <see cref="ESkinGrade.Unknown"/> captures every grade.</summary>
    public ESkinGrade _grade = ESkinGrade.Unknown;
    public int _resolution = 512;
    public string _folderName = "SkinCapture";

    string _directory = "";
    Texture? _texture;
    readonly List<string> _written = [];

    public string Directory => _directory;
    public IReadOnlyList<string> Written => _written;
    public bool IsDone { get; private set; }

    protected override void Start() => StartTask(Co_Run());

    IEnumerator Co_Run()
    {
        while (!Loader.IsDone) yield return null;
        _directory = Path.Combine(DataFolder.Path, _folderName);
        System.IO.Directory.CreateDirectory(_directory);
        foreach (var grade in Enum.GetValues<ESkinGrade>())
            if (grade != ESkinGrade.Unknown) System.IO.Directory.CreateDirectory(Path.Combine(_directory, grade.ToString()));
        var rt = new RenderTexture(_resolution, _resolution) { Name = "SkinCapture" };
        var camera = _skinPreview?._renderCamera;
        camera?.Target = rt;
        yield return _grade == ESkinGrade.Unknown ? CaptureAllSkin(rt) : CaptureGradeSkin(rt, _grade);
        camera?.Target = _skinPreview is null ? null : _skinPreview.RT;
        Log.Info("<color=#4aa3ff>Skin Capture가 완료되었습니다.</color>");
        IsDone = true;
    }

    IEnumerator CaptureAllSkin(RenderTexture rt) => CaptureSkins(rt, null);

    IEnumerator CaptureGradeSkin(RenderTexture rt, ESkinGrade grade) => CaptureSkins(rt, grade);

    IEnumerator CaptureSkins(RenderTexture rt, ESkinGrade? grade)
    {
        var rows = SkinData.DataList;
        if (rows.Count == 0)
        {
            Log.Info("스킨 데이터가 없습니다.");
            yield break;
        }
        foreach (var row in rows.ToArray())
        {
            if (grade is { } only && row.Grade != only) continue;
            if (TryRefreshSkin(row.id) is not { } skin) continue;
            var drawn = false;
            yield return TextureExtension.ReadBack(rt, () => drawn = true);
            if (!drawn)
            {
                Log.Warning("[SkinCaptureHelper] No frame was drawn (no window): nothing more is captured.");
                yield break;
            }
            // A skin's name reads like a resource path; its last part names the file, which stays in its grade's folder.
            Capture(rt, Path.Combine(_directory, row.Grade.ToString(), Path.GetFileName(skin.Name) + ".png"));
        }
    }

    /// <summary>A stand-alone skin of the row on the preview, not the catalogue's own instance.</summary>
    SkinItem? TryRefreshSkin(int skinID)
    {
        if (_skinPreview is null)
        {
            Log.Info("스킨이 바인딩 되어있지 않습니다.");
            return null;
        }
        if (SkinData.GetData(skinID) is not { } row || SkinItem.Init(row) is not { } skin)
        {
            Log.Info($"ID:{skinID} 스킨 데이터가 없습니다.");
            return null;
        }
        _skinPreview.RefreshSkin(skin);
        return skin;
    }

    void Capture(RenderTexture rt, string path)
    {
        _texture ??= new Texture(rt.Width, rt.Height);
        rt.Picture(_texture);
        if (SafeFile.Write(path, _texture.EncodeToPng())) _written.Add(path);
        else Log.Error("[SkinCaptureHelper] Could not write " + path);
    }
}
