using System.Collections;
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Arena.Views;

public sealed partial class IngameView
{
    const float NaviHalfRange = 200;

    public RectTransform? _naviRT, _crownNavigationParentRT, _crownNavigationArrowRT, _crownNavigationImageRT;
    float _navigationOffset = 30;
    Transform? _crownTF, _playerHeadTF;

    void HideCrownNavigation()
    {
        _crownNavigationParentRT?.Node.SetActive(false);
        _crownNavigationArrowRT?.Node.SetActive(false);
        _crownNavigationImageRT?.Node.SetActive(false);
    }

    /// <summary>
    /// Points an arrow at the screen edge towards the crown worn by the leading snake while it is far away,
    /// keeping the crown picture upright; it parks off screen when the crown is near.
    /// </summary>
    IEnumerator Co_NaviGateCrown()
    {
        if (_naviRT is null || _crownNavigationParentRT is null || _crownNavigationArrowRT is null) yield break;
        _crownNavigationParentRT.Node.SetActive(true);
        _crownNavigationArrowRT.Node.SetActive(true);
        _crownNavigationImageRT?.Node.SetActive(true);
        var lastRotation = _crownNavigationArrowRT.LocalEulerAngles.Z;
        var halfArrow = _crownNavigationArrowRT.SizeDelta.X * 0.5f;
        var position = Vector2.Zero;
        while (_crownNavigationArrowRT.Node.ActiveInHierarchy)
        {
            if (_crownTF is { IsDestroyed: false } crown && _playerHeadTF is { IsDestroyed: false } head)
            {
                var c = crown.Position;
                var h = head.Position;
                var toCrown = c - h;
                var angle = MathF.Atan2(toCrown.X, toCrown.Z) * MathX.Rad2Deg;
                _crownNavigationArrowRT.LocalEulerAngles = new Vector3(0, 0, -angle);
                var (w, hh) = (_naviRT.SizeDelta.X, _naviRT.SizeDelta.Y);
                var distance = new Vector2(toCrown.X, toCrown.Z).Length();
                if (distance <= _navigationOffset) position = new Vector2(5000, 5000);
                else if (c.X < h.X - _navigationOffset)
                    position = new Vector2(-w / 2 + halfArrow, GetRemap(c.Z, h.Z - NaviHalfRange, h.Z + NaviHalfRange, -hh / 2, hh / 2));
                else if (c.X > h.X + _navigationOffset)
                    position = new Vector2(w / 2 - halfArrow, GetRemap(c.Z, h.Z - NaviHalfRange, h.Z + NaviHalfRange, -hh / 2, hh / 2));
                else
                {
                    var x = GetRemap(c.X, h.X - NaviHalfRange, h.X + NaviHalfRange, -w / 2, w / 2);
                    if (h.Z < c.Z) position = new Vector2(x, hh / 2 - halfArrow);
                    else if (h.Z > c.Z) position = new Vector2(x, -hh / 2 + halfArrow);
                }
                _crownNavigationParentRT.AnchoredPosition = position;
                if (_crownNavigationImageRT is not null)
                {
                    var change = -angle - lastRotation;
                    var upright = _crownNavigationImageRT.LocalEulerAngles;
                    _crownNavigationImageRT.LocalEulerAngles = new Vector3(0, 0, upright.Z - change);
                }
                lastRotation = -angle;
            }
            yield return null;
        }
    }
}
