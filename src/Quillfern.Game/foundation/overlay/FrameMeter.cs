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
    float[] avgFpsList = [];
    int avgIndex;
    float sumFps;
    bool useAvg;

    protected override void Start()
    {
        var s = FrameHelper.Values;
        useAvg = s.UseAvg && s.AvgCount > 0;
        avgFpsList = useAvg ? new float[s.AvgCount] : [];
        (avgIndex, sumFps) = (0, 0);
    }

    protected override void Update() => Measure(GameTime.RealDeltaTime);

    internal void Measure(float frameSeconds)
    {
        if (!(frameSeconds > 0)) return;
        var s = FrameHelper.Values;
        s.FPS = 1 / frameSeconds;
        s.MaxFPS = MathF.Max(s.MaxFPS, s.FPS);
        s.MinFPS = MathF.Min(s.MinFPS, s.FPS);
        if (useAvg)
        {
            sumFps -= avgFpsList[avgIndex];
            avgFpsList[avgIndex] = s.FPS;
            sumFps += s.FPS;
            s.AvgFPS = sumFps / avgFpsList.Length;
            if (++avgIndex == avgFpsList.Length)
            {
                avgIndex = 0;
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
            s.OnChangeFrame?.Invoke(s.AvgFPS);
        }
        FrameHelper.Print(s);
    }
}
