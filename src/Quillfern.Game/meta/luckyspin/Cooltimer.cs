using System.Globalization;
using System.Text.Json.Nodes;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>
/// The cooldown of one roulette: it runs from its start for one interval. A spin starts it only when it is not
/// running, so a running cooldown is never restarted. A clock set back before the start pulls the start back to
/// now, so the wait never grows beyond one interval.
/// </summary>
public sealed class Cooltimer(TimeSpan interval)
{
    public const string KEY_LAST_TIME = "last_time";

    DateTime _lastTime = GameClock.Now;
    readonly TimeSpan _interval = interval;

    /// <summary>What is left of the cooldown; negative once it is over.</summary>
    public TimeSpan CurrentCooltime => _interval - Elapsed();

    public bool CheckCooling() => Elapsed() < _interval;

    public bool Try()
    {
        if (CheckCooling()) return false;
        _lastTime = GameClock.Now;
        return true;
    }

    public JsonObject Save() => new() { [KEY_LAST_TIME] = _lastTime.ToString("o", CultureInfo.InvariantCulture) };

    public bool TryLoad(JsonNode? node)
    {
        if (node is not JsonObject obj) return false;
        var text = obj[KEY_LAST_TIME] is JsonValue v && v.TryGetValue<string>(out var s) ? s : null;
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time))
        {
            _lastTime = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
            return true;
        }
        _lastTime = DateTime.MinValue;
        return false;
    }

    TimeSpan Elapsed()
    {
        var now = GameClock.Now;
        if (now < _lastTime) _lastTime = now;
        return now - _lastTime;
    }
}
