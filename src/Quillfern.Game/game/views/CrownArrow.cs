using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Arena.Views;

/// <summary>
/// The arrow at the screen's edge that points to the crown of the leading snake while it is far off: the marker
/// runs along the edge of the area, the arrow turns toward the crown and the crown picture stays upright. It parks
/// off screen when the crown is near or on the player. Every in-game display that shows a crown steps one.
/// </summary>
public sealed class CrownArrow(RectTransform area, RectTransform marker, RectTransform arrow, RectTransform? crown)
{
    public const float HalfRange = 200;
    public static readonly Vector2 Parked = new(5000, 5000);

    float _lastRotation;
    float _halfArrow;
    Vector2 _position;

    /// <summary>Within this distance of the player the crown counts as near and the marker parks.</summary>
    public float NavigationOffset { get; set; } = 30;

    public RectTransform Marker => marker;

    /// <summary>The first step of a run: the marker starts at the centre and the arrow's turn is taken as it stands.</summary>
    public void Begin()
    {
        _lastRotation = arrow.LocalEulerAngles.Z;
        _halfArrow = arrow.SizeDelta.X * 0.5f;
        _position = Vector2.Zero;
    }

    /// <summary>One frame: the arrow turns to the crown and the marker moves to its place on the edge.</summary>
    public void Step(Vector3 c, Vector3 h)
    {
        var toCrown = c - h;
        var angle = MathF.Atan2(toCrown.X, toCrown.Z) * MathX.Rad2Deg;
        arrow.LocalEulerAngles = new Vector3(0, 0, -angle);
        var (w, hh) = (area.SizeDelta.X, area.SizeDelta.Y);
        var distance = new Vector2(toCrown.X, toCrown.Z).Length();
        var offset = NavigationOffset;
        if (distance <= offset) _position = Parked;
        else if (c.X < h.X - offset) _position = new Vector2(-w / 2 + _halfArrow, GetRemap(c.Z, h.Z - HalfRange, h.Z + HalfRange, -hh / 2, hh / 2));
        else if (c.X > h.X + offset) _position = new Vector2(w / 2 - _halfArrow, GetRemap(c.Z, h.Z - HalfRange, h.Z + HalfRange, -hh / 2, hh / 2));
        else
        {
            var x = GetRemap(c.X, h.X - HalfRange, h.X + HalfRange, -w / 2, w / 2);
            if (h.Z < c.Z) _position = new Vector2(x, hh / 2 - _halfArrow);
            else if (h.Z > c.Z) _position = new Vector2(x, -hh / 2 + _halfArrow);
        }
        marker.AnchoredPosition = _position;
        if (crown is not null)
        {
            var change = -angle - _lastRotation;
            var upright = crown.LocalEulerAngles;
            crown.LocalEulerAngles = new Vector3(0, 0, upright.Z - change);
        }
        _lastRotation = -angle;
    }

    /// <summary>Maps a value from one range onto another, without clamping.</summary>
    public static float GetRemap(float value, float inputMin, float inputMax, float outputMin, float outputMax) =>
        (value - inputMin) * (outputMax - outputMin) / (inputMax - inputMin) + outputMin;
}
