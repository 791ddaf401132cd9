using System.Collections;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Tasks;
using Quillfern.Game.Foundation.Ext;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>
/// Writes what a camera sees as a square PNG. The pixels come back from the window after it has drawn the
/// frame, so the file is written later and <c>done</c> then gets its path; a run without a window gets no
/// pixels, writes nothing and never calls back. Either way the camera gets its own target back and the
/// temporary render texture is released.
/// </summary>
public static class ScreenShotUtil
{
    public enum EOutputPostProcessing { None = 0, ChangeScale = 1 }

    public static TaskHandle? SaveScene(string? folder, string? fileName, Camera? camera, int outputSize, Action<string>? done = null)
    {
        if (string.IsNullOrEmpty(folder))
        {
            Log.Error("[ScreenShotUtil.SaveScene] 폴더 경로가 정상적이지 않습니다.");
            return null;
        }
        Directory.CreateDirectory(folder);
        if (folder.EndsWith('/')) folder = folder[..^1];
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[ScreenShotUtil.SaveScene] 파일 이름이 지정되지 않았습니다.");
            return null;
        }
        if (!fileName.Contains(".png", StringComparison.Ordinal)) fileName += ".png";
        if (camera is null)
        {
            Log.Error("[ScreenShotUtil.SaveScene] 카메라가 지정되지 않았습니다.");
            return null;
        }
        return camera.StartTask(Co_Save(folder + "/" + fileName, camera, outputSize, done));
    }

    static IEnumerator Co_Save(string path, Camera camera, int outputSize, Action<string>? done)
    {
        var own = camera.Target;
        var temporary = own is null ? TemporaryRenderTextures.Get(outputSize, outputSize) : null;
        var source = own ?? temporary!;
        camera.Target = source;
        var drawn = false;
        try
        {
            yield return TextureExtension.ReadBack(source, () => drawn = true);
        }
        finally
        {
            camera.Target = own;
            if (temporary is not null) TemporaryRenderTextures.Release(temporary);
        }
        if (!drawn)
        {
            Log.Warning("[ScreenShotUtil.SaveScene] 그려진 화면이 없어 저장하지 않았습니다. " + path);
            yield break;
        }
        var shot = new Texture(outputSize, outputSize);
        source.Picture(shot, new Engine.Maths.RectF(0, 0, outputSize, outputSize));
        if (outputSize < 1024) shot = TextureScaleUtil.ChangeScale(shot, outputSize, outputSize, true) ?? shot;
        if (!SafeFile.Write(path, shot.EncodeToPng()))
        {
            Log.Error("[ScreenShotUtil.SaveScene] " + path);
            yield break;
        }
        Log.Info("<color=#00ff55>화면 저장을 완료했습니다.</color>\n" + path);
        done?.Invoke(path);
    }
}
