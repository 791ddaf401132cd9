using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Arena.Snake.Skins;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The snake's look: meshes for its form, the skin's material and the outline. Parts share the skin's material
/// while the outline is the skin's own; another outline colour goes on one copy kept by the snake, so a whole
/// snake changes colour at once and steady play still draws every snake of a skin together.
/// </summary>
public abstract partial class SnakeBase
{
    Material? outlineCopy;
    Material? outlineCopySource;
    protected Material? drawnMaterial;

    public void ChangeSkin(SkinItem? skin)
    {
        if (skin is null)
        {
            Log.Error("Player.ChangeSkin 착용 요청한 스킨 아이템이 null입니다.");
            return;
        }
        _skinItem = skin;
        RefreshSkin();
        OnChangeSkin();
    }

    public void RefreshSkin()
    {
        if (_skinItem is null)
        {
            Log.Error("스킨 아이템이 설정되어있지 않습니다.");
            return;
        }
        var meshes = _skinItem.MeshData;
        foreach (var part in _snakeParts) part.SetMesh(meshes.GetBodyMesh(_transformationLevel));
        _head!.SetMesh(meshes.GetHeadMesh(_transformationLevel));
        if (_snakeParts.Last!.Value != _head) _snakeParts.Last.Value.SetMesh(meshes.GetTailMesh(_transformationLevel));
        if (Tuning.RefreshSkinResetsOutline)
        {
            SetSnakeOutline(_originOutlineColor);
            return;
        }
        drawnMaterial = _skinItem.Material;
        RefreshMat();
    }

    /// <summary>Sets the label's and every part's outline, unless the snake is dead or shielded.</summary>
    public void RefreshOutlineColor(Color color)
    {
        if (_isDead || Invincibility) return;
        _levelTMP?.SetOutline(color);
        foreach (var part in _snakeParts) part.ChangeOutlineColor(color);
    }

    /// <summary>One outline colour for the whole snake, through the shared copy of the skin's material.</summary>
    protected void SetSnakeOutline(Color color)
    {
        if (_skinItem is null) return;
        var skin = _skinItem.Material;
        if (color == skin.OutlineColor) drawnMaterial = skin;
        else
        {
            if (outlineCopySource != skin)
            {
                outlineCopy = skin.Clone();
                outlineCopySource = skin;
            }
            outlineCopy!.OutlineColor = color;
            drawnMaterial = outlineCopy;
        }
        RefreshMat();
    }

    /// <summary>Draws every part, head included, with the snake's current material.</summary>
    protected void RefreshMat()
    {
        foreach (var part in _snakeParts)
            if (part is SnakePart p) p.SetMaterial(drawnMaterial);
    }

    protected void RestoreOutline()
    {
        if (Tuning.FlashPerPart)
            foreach (var part in _snakeParts) part.ChangeOutlineColor(_originOutlineColor);
        SetSnakeOutline(_originOutlineColor);
    }

    /// <summary>The material the snake's parts draw with now.</summary>
    public Material? DrawnMaterial => drawnMaterial;
}
