using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Foundation.Ext;

namespace Quillfern.Game.Meta.Skins;

/// <summary>
/// A short snake wearing one skin, drawn by its own camera into a texture that a screen shows in a raw image.
/// Each preview stands on the preview layer at its own spot far from the arena, so several can draw at once
/// and no other camera sees them. The moving kind sways its snake gently.
/// </summary>
public sealed class SkinPreview : Behaviour
{
    public const int Layer = 30;
    public const int TextureSize = 1024;
    static int nextSpot;

    public Camera _renderCamera = null!;
    public MeshRenderer _headSkinRenderer = null!;

    /// <summary>The jaw under the skull, which wears the skin's material too.</summary>
    public MeshRenderer? _jawRenderer;
    public MeshRenderer[] _bodyRenderer = [];
    public Transform? _swing;
    RenderTexture? _rt;

    /// <summary>The texture the preview draws into, made on first use.</summary>
    public RenderTexture RT
    {
        get
        {
            if (_rt is null)
            {
                _rt = new RenderTexture(TextureSize, TextureSize) { Name = "SkinPreview" };
                _renderCamera.Target = _rt;
            }
            return _rt;
        }
    }

    public SkinItem? Skin { get; private set; }

    protected override void OnCreate()
    {
        // Far apart and off every arena camera's view.
        Transform.Position = new Vector3(5000 + 100 * (nextSpot++ % 64), -500, 5000);
        Node.SetLayerWithChildren(Layer);
        _renderCamera.CullingMask = 1 << Layer;
    }

    protected override void Update()
    {
        if (_swing is null) return;
        var t = (float)GameTime.UnscaledTime;
        _swing.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.Sin(t * 1.4f) * 0.45f, 0, 0);
    }

    public void RefreshSkin(SkinItem? skinItem)
    {
        if (skinItem is null)
        {
            Log.Info("[SkinPreviewPlayer - OnChangeSkin] - 스킨 아이템이 null 입니다.");
            return;
        }
        Skin = skinItem;
        var meshes = skinItem.MeshData;
        _headSkinRenderer.Mesh = meshes.GetHeadMesh(0);
        _headSkinRenderer.SharedMaterial = skinItem.Material;
        if (_jawRenderer is not null) _jawRenderer.SharedMaterial = skinItem.Material;
        foreach (var body in _bodyRenderer)
        {
            body.Mesh = meshes.GetBodyMesh(0);
            body.SharedMaterial = skinItem.Material;
        }
        if (_bodyRenderer.Length > 0) _bodyRenderer[^1].Mesh = meshes.GetTailMesh(0);
    }

    public void Release()
    {
        _renderCamera.Target = null;
        _rt = null;
        Node.Destroy();
    }
}
