using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.UI;

/// <summary>Scrolls a raw image's texture for moving backdrops; the texture's wrapping makes the scroll seamless.</summary>
public sealed class FlowingRawImage : Behaviour
{
    RectF _uvRect = new(0, 0, 1, 1);

    public RawImage? RawImage { get; set; }

    public float FlowingSpeedX { get; set; } = -0.1f;

    public float FlowingSpeedY { get; set; } = 0.1f;

    protected override void Start()
    {
        if (RawImage is null) return;
        _uvRect = RawImage.UvRect;
        RawImage.Repeat = true;
    }

    protected override void Update()
    {
        if (RawImage is null) return;
        var dt = GameTime.DeltaTime;
        _uvRect = new RectF(_uvRect.X + FlowingSpeedX * dt, _uvRect.Y + FlowingSpeedY * dt, _uvRect.Width, _uvRect.Height);
        RawImage.UvRect = _uvRect;
    }
}
