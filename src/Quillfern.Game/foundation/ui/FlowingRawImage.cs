/*
 * Start copies the image's UV rectangle, then Update shifts that copy and writes it back each
 * frame, overwriting UV changes made elsewhere after Start.
 */
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.UI;

/// <summary>Scrolls a raw image's texture for moving backdrops; the texture's wrapping makes the scroll seamless.</summary>
public sealed class FlowingRawImage : Behaviour
{
    RectF _uvRect = new(0, 0, 1, 1);

    public RawImage? _rawImage { get; set; }

    /// <summary>
    /// In UV units per second: -0.1 moves the rectangle one full texture width in 10 seconds.
    /// </summary>
    public float _flowingSpeed_X { get; set; } = -0.1f;

    public float _flowingSpeed_Y { get; set; } = 0.1f;

    protected override void Start()
    {
        if (_rawImage is null) return;
        _uvRect = _rawImage.UvRect;
        // The offset grows beyond 0 to 1, so sampling must wrap.
        _rawImage.Repeat = true;
    }

    protected override void Update()
    {
        if (_rawImage is null) return;
        var dt = GameTime.DeltaTime;
        _uvRect = new RectF(_uvRect.X + _flowingSpeed_X * dt, _uvRect.Y + _flowingSpeed_Y * dt, _uvRect.Width, _uvRect.Height);
        _rawImage.UvRect = _uvRect;
    }
}
