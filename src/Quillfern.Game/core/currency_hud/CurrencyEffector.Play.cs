/*
 * Runs one burst of currency icons out of the pool. The Play overloads lead to CoroutinePlay,
 * which lets Calc_PlayInfos reserve icons and fix their ring points and times, starts a
 * CoroutineSpread for each, waits, then starts a CoroutineAbsorb for each and reports the flight
 * times. Overlapping plays share the pool and _lastUsedPartialIndex; IsUsed keeps an icon with one
 * play until it is parked. GenerateCalcSupportRTF has to run first, normally through Init, or both
 * centres come out as zero.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Ext;

namespace Quillfern.Game.Core.CurrencyHud;

/// <summary>A play of the effect: plan the icons' flights, spread them, then absorb them all in the same frame.</summary>
public sealed partial class CurrencyEffector
{
    /// <summary>
    /// AbsorbDist runs from the ring point, not from the spread centre, to the absorb point. It is
    /// kept as a distance because the flight time depends on the nearest and farthest icon of the
    /// finished plan.
    /// </summary>
    public readonly record struct SpreadInfo(CurrencyParticle Partial, Vector2 SpreadEndPoint, float SpraedTimeLength, float AbsorbDist, Vector2 AbosrbEndPoint);

    public void Play(int count, OnPlayAbsorb? onPlayAbsorb, Transform? spreadPoint = null) =>
        Play(null, Vector2.Zero, count, onPlayAbsorb, null, spreadPoint);

    public void Play(int count, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb, Transform? spreadPoint = null) =>
        Play(null, Vector2.Zero, count, onPlayAbsorb, onFinishAbsorb, spreadPoint);

    public void Play(Sprite? iconSprite, Vector2 iconSize, int count, OnPlayAbsorb? onPlayAbsorb, Transform? spreadPoint = null) =>
        Play(iconSprite, iconSize, count, onPlayAbsorb, null, spreadPoint);

    /// <summary>Nothing happens for a count of 0 or less: no icons and no callback.</summary>
    public void Play(Sprite? iconSprite, Vector2 iconSize, int count, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb, Transform? spreadPoint)
    {
        if (count <= 0) return;
        // Moves the shared marker, so later plays without a point start from here too. It must
        // precede the task, which reads the marker while planning.
        if (spreadPoint is not null) SetSpreadPoint_FromUI(spreadPoint.Position);
        StartTask(CoroutinePlay(iconSprite, iconSize, count, onPlayAbsorb, onFinishAbsorb));
    }

    /// <summary>The finish callback is accepted and never called: the counters pace themselves on the absorb times.</summary>
    public IEnumerator CoroutinePlay(Sprite? iconSprite, Vector2 iconSize, int count, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb)
    {
        _ = onFinishAbsorb;
        ResetRTF();
        var (plan, maxSpread, minDist, maxDist) = Calc_PlayInfos(iconSprite, iconSize, count);
        foreach (var info in plan) StartTask(CoroutineSpread(info));
        // With no free icon the callback still has to come, because CurrencyHUDBase holds its
        // count-up until it does; zeros let it go on without a delay.
        if (plan.Count == 0)
        {
            onPlayAbsorb?.Invoke(0, 0);
            yield break;
        }
        // Waits for the slowest spread, so icons that arrive earlier rest on the ring and all
        // leave together.
        var until = GameTime.Time + maxSpread;
        while (GameTime.Time < until) yield return null;

        var (minTime, maxTime) = (float.MaxValue, float.MinValue);
        foreach (var info in plan)
        {
            var time = MathUtil.Lerp_Percent_Between_A_and_B(minDist, maxDist, info.AbsorbDist, _absorb_MinTimeLength, _absorb_MaxTimeLength);
            StartTask(CoroutineAbsorb(info.Partial, info.AbosrbEndPoint, time));
            (minTime, maxTime) = (MathF.Min(minTime, time), MathF.Max(maxTime, time));
        }
        onPlayAbsorb?.Invoke(minTime, maxTime);
    }

    /// <summary>Takes free icons, resuming after the last one used, grows the pool when allowed, and plans each flight.</summary>
    public (List<SpreadInfo> Plan, float MaxSpreadTime, float MinAbsorbDist, float MaxAbsorbDist) Calc_PlayInfos(Sprite? iconSprite, Vector2 iconSize, int count)
    {
        var plan = new List<SpreadInfo>(count);
        var (maxSpread, minDist, maxDist) = (float.MinValue, float.MaxValue, float.MinValue);
        var center = Calc_WorldToAnchoredPos(_spread_CenterPoint);
        var absorb = Calc_WorldToAnchoredPos(_absorb_CenterPoint);
        var random = GameRandom.Global;
        // Degrees drawn, used as radians: any start direction will do.
        var angle = random.Range(0f, 360f);
        var pool = _particleList ?? [];
        var poolSize = pool.Count;

        void Take(int index)
        {
            var p = pool[index];
            if (!EngineObject.Exists(p) || p.IsUsed) return;
            // Steps about 18 to 40.5 degrees round the ring from the previous icon, so neighbours
            // don't land on the same spot; a full turn takes roughly 9 to 20 icons.
            angle += random.Range(0.31415927f, 0.70685834f);
            var r = random.Range(_spread_MinDistance, _spread_MaxDistance);
            var end = center + r * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var dist = Vector2.Distance(end, absorb);
            var time = MathUtil.Lerp_Percent_Between_A_and_B(_spread_MinDistance, _spread_MaxDistance, r, _spread_MinTimeLength, _spread_MaxTimeLength);
            (maxSpread, minDist, maxDist) = (MathF.Max(maxSpread, time), MathF.Min(minDist, dist), MathF.Max(maxDist, dist));
            // Without a sprite the icon keeps the image and size it already has, even those from
            // an earlier play.
            if (iconSprite is not null)
            {
                p.IconSprite = iconSprite;
                p.SizeDelta = iconSize;
            }
            // CoroutineSpread reads its start from this position, and the icon stays invisible
            // until that task sets scale and alpha.
            p.AnchoredPosition = center;
            p.LocalScale = Vector3.Zero;
            p.Alpha = 0;
            p.Use();
            plan.Add(new SpreadInfo(p, end, time, dist, absorb));
        }

        var from = _lastUsedPartialIndex;
        // Visits each slot at most once, wrapping at the end: with 5 icons and a last index of 3
        // the order is 4, 0, 1, 2, 3. An empty pool skips the loop, and with it the modulo by
        // zero.
        for (var step = 1; step <= poolSize && plan.Count < count; step++)
        {
            var index = (from + step) % poolSize;
            Take(index);
            _lastUsedPartialIndex = index;
        }
        if (plan.Count < count && _autoGenerate && poolSize < _autoGenerateMaxCount && _particleOrigin is not null)
        {
            var missing = count - plan.Count;
            // Rounds up to whole batches: 60 missing with a batch of 50 gives 100. A pool of 250
            // capped at 300 then cuts that to 50, and the play goes on with fewer icons than
            // asked.
            var grow = (missing + _autoGenerateCount - 1) / _autoGenerateCount * _autoGenerateCount;
            if (poolSize + grow > _autoGenerateMaxCount) grow = _autoGenerateMaxCount - poolSize;
            GeneratePartial(grow);
            // Read again because GeneratePartial creates the list when there was none. The older
            // slots have all been tried by now, so the search goes on from the first new one.
            pool = _particleList!;
            for (var index = poolSize; index < pool.Count && plan.Count < count; index++)
            {
                Take(index);
                _lastUsedPartialIndex = index;
            }
        }
        return (plan, maxSpread, minDist, maxDist);
    }

    public IEnumerator CoroutineSpread(SpreadInfo info)
    {
        var p = info.Partial;
        var start = p.AnchoredPosition;
        var elapsed = 0f;
        p.LocalScale = new Vector3(_spread_StartScale);
        p.Alpha = 1;
        while (elapsed < info.SpraedTimeLength)
        {
            yield return null;
            elapsed += GameTime.DeltaTime;
            // The icon was parked during the wait; moving it now would drag it back on screen.
            if (!p.IsUsed) yield break;
            var t = elapsed / info.SpraedTimeLength;
            // The last frame can push t past 1, and a curve may overshoot; the clamp keeps the
            // icon between start and end point.
            p.AnchoredPosition = start + (info.SpreadEndPoint - start) * Math.Clamp(_spread_MoveCurve.Evaluate(t), 0, 1);
            p.LocalScale = new Vector3(MathX.Lerp(_spread_StartScale, _spread_EndScale, Math.Clamp(_spread_ScaleCurve.Evaluate(t), 0, 1)));
        }
    }

    public IEnumerator CoroutineAbsorb(CurrencyParticle partial, Vector2 endPoint, float timeLength)
    {
        var start = partial.AnchoredPosition;
        var elapsed = 0f;
        while (elapsed < timeLength)
        {
            yield return null;
            elapsed += GameTime.DeltaTime;
            if (!partial.IsUsed) yield break;
            var t = elapsed / timeLength;
            partial.AnchoredPosition = start + (endPoint - start) * Math.Clamp(_absorb_MoveCurve.Evaluate(t), 0, 1);
            partial.LocalScale = new Vector3(MathX.Lerp(_spread_EndScale, _absorb_EndScale, Math.Clamp(_absorb_ScaleCurve.Evaluate(t), 0, 1)));
        }
        // Parked before the event, so a handler that starts another play finds this icon free. A
        // flight cut short above raises nothing.
        partial.Init();
        _onAbsorbPartial?.Invoke();
    }
}
