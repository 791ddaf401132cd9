using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>
/// Measures each frame for <see cref="FrameHelper"/>. The game steps at a fixed rate, so the wall-clock time
/// between steps is what tells the rate the player sees. Frames of no duration are skipped: they would put an
/// infinite rate into the average.
/// </summary>
public sealed class FrameMeter : Behaviour
{
    float[] _avgFpsList = [];
    int _avgIndex;
    float _sumFps;
    bool _useAvg;

    protected override void Start()
    {
        var s = FrameHelper.Values;
        _useAvg = s._useAvg && s._avgCount > 0;
        _avgFpsList = _useAvg ? new float[s._avgCount] : [];
        (_avgIndex, _sumFps) = (0, 0);
    }

    protected override void Update() => Measure(GameTime.RealDeltaTime);

    internal void Measure(float frameSeconds)
    {
        if (!(frameSeconds > 0)) return;
        var s = FrameHelper.Values;
        s.FPS = 1 / frameSeconds;
        s.MaxFPS = MathF.Max(s.MaxFPS, s.FPS);
        s.MinFPS = MathF.Min(s.MinFPS, s.FPS);
        if (_useAvg)
        {
            _sumFps -= _avgFpsList[_avgIndex];
            _avgFpsList[_avgIndex] = s.FPS;
            _sumFps += s.FPS;
            s.AvgFPS = _sumFps / _avgFpsList.Length;
            if (++_avgIndex == _avgFpsList.Length)
            {
                _avgIndex = 0;
                if (!s.ValidAvgFPS)
                {
                    FrameHelper.Clear();
                    s.ValidAvgFPS = true;
                    s.OldAvgFPS = s.AvgFPS;
                }
            }
        }
        if (s.ValidAvgFPS && MathF.Abs(s.AvgFPS - s.OldAvgFPS) >= 1)
        {
            s.OldAvgFPS = s.AvgFPS;
            s._onChangeFrameAction?.Invoke(s.AvgFPS);
        }
        FrameHelper.Print(s);
    }
}
