using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>
/// The links of an opt-in popup's information text. A click finds the link under the pointer as the text's
/// canvas is seen: directly on a screen canvas, through the main camera on a canvas placed in the world. "PWD"
/// raises <see cref="PublicWebDataOnClickEvent"/>; the vendor's pages open in the browser. A bound button is
/// made the "learn more" link.
/// </summary>
public sealed class BandwidthHyperLink : Behaviour, IPointerClickHandler
{
    public const string PUBLIC_WEB_DATA = "PWD";
    public const string LEARN_MORE = "BDLEARN";

    public Label? _text;
    public Canvas? _canvas;
    public Button? _button;

    /// <summary>The camera that finds links; none while the text is drawn on the screen canvas.</summary>
    public Camera? LinkCamera { get; private set; }

    public event Action? PublicWebDataOnClickEvent;

    protected override void OnEnable()
    {
        if (_text is not null) _text.TouchTarget = true;
    }

    protected override void Start()
    {
        LinkCamera = _canvas is { Mode: CanvasMode.World } ? Camera.Main : null;
        if (_button is null) return;
        _button.RemoveAllClickListeners();
        _button.Listener = null;
        _button.Clicked += static () => BandwidthLinks.Open(LEARN_MORE);
    }

    public void OnPointerClick(PointerEvent e) => OpenLink(LinkAt(e.Position));

    /// <summary>The id of the link under a pointer position in canvas units, or null.</summary>
    public string? LinkAt(Vector2 pointer)
    {
        if (_text is null) return null;
        if (LinkCamera is not { } camera) return _text.LinkAt(pointer);
        var ray = camera.ScreenPointToRay(pointer);
        var t = _text.Transform;
        var normal = Vector3.Transform(Vector3.UnitZ, t.Rotation);
        var facing = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(facing) < 1e-6f) return null;
        var distance = Vector3.Dot(t.Position - ray.Origin, normal) / facing;
        return distance < 0 ? null : _text.LinkAt(ray.GetPoint(distance));
    }

    /// <summary>Acts on a link id; none, or an id that is no link of these texts, does nothing.</summary>
    public void OpenLink(string? id)
    {
        if (id is null) return;
        if (id == PUBLIC_WEB_DATA) PublicWebDataOnClickEvent?.Invoke();
        else BandwidthLinks.Open(id);
    }
}
