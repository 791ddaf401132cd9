/*
 * Blinks the wheel's rim bulbs and, in a development build, lets the space key spin the wheel.
 * Starting the blink replaces a running one with a fresh task, whose loop reads the shared
 * interval field on each pass, so a new interval takes hold without a restart. The test spin runs
 * the board's own spin coroutine towards the test piece's item, one spin at a time.
 */
using System.Collections;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Tasks;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Meta.Luckyspin;

public sealed partial class RouletteBoard
{
    float _sparklingBulbsInterval = 0.5f;
    TaskHandle? _coSparklingBulbs, _TEST_coSpin;

    /// <summary>The piece a development build turns to on the space key, for tuning the spin's feel.</summary>
    public RoulettePiece? _TEST_piece { get; set; }
    public int _TEST_SpinCount { get; set; } = 10;
    public float _TEST_Duration { get; set; } = 3;
    public AnimationCurve _TEST_Curve { get; set; } = AnimationCurve.EaseInOut(0, 0, 1, 1);

    public bool IsSparkling => _coSparklingBulbs is { IsRunning: true };

    public void StartSparklingBulbs(float interval)
    {
        _sparklingBulbsInterval = interval;
        // A loop left running would keep writing the same bulbs in its own phase, so it is ended
        // first.
        StopSparklingBulbs();
        _coSparklingBulbs = StartTask(Co_SparklingBulbs());
    }

    public void ChangeSparklingBulbsInterval(float interval) => _sparklingBulbsInterval = interval;

    public void StopSparklingBulbs()
    {
        if (_coSparklingBulbs is { } task) StopTask(task);
        _coSparklingBulbs = null;
    }

    IEnumerator Co_SparklingBulbs()
    {
        var phaseA = true;
        while (true)
        {
            yield return Engine.Tasks.Wait.Seconds(_sparklingBulbsInterval);
            // With phaseA true, bulbs 0, 2 and 4 light up while 1 and 3 go dark; the next pass
            // swaps them.
            for (var i = 0; i < _bulbList.Count; i++) _bulbList[i].SetLight((i % 2 == 0) == phaseA);
            phaseA = !phaseA;
        }
    }

    protected override void Update()
    {
        // The key test spin is a tuning aid: it must never be live in a build players get.
        if (!BuildSetting.IS_DEV || _TEST_piece?.Item is not { } item || _TEST_coSpin is { IsRunning: true }) return;
        if (GameHost.Current?.Input.KeysPressed.Contains(Key.Space) != true) return;
        _TEST_coSpin = StartTask(Co_SpinPiecesToItem(_TEST_SpinCount, item, _TEST_Duration, _TEST_Curve));
    }
}
