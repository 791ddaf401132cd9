/*
 * Holds the outcome of one scenario run and writes it as a single JSON object, with the fixed
 * fields first, then the scenario's own measures, then any error.
 */
using System.Text;
using System.Text.Json;

namespace Quillfern.Playtest.Scenarios;

/// <summary>What one run of a scenario did and measured; printed as one JSON line.</summary>
public sealed record ScenarioResult(string Scenario, int Seed, bool Passed, int Steps, int Shots, double WallSeconds, string? Error,
    IReadOnlyList<KeyValuePair<string, object>> Measures)
{
    public string ToJson()
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes it into the buffer before the bytes
        // are read below.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("scenario", Scenario);
            w.WriteNumber("seed", Seed);
            w.WriteBoolean("passed", Passed);
            w.WriteNumber("steps", Steps);
            // Sixty steps count as one second of game time, so 90 steps give 1.5.
            w.WriteNumber("gameSeconds", Math.Round(Steps / 60.0, 3));
            w.WriteNumber("wallSeconds", Math.Round(WallSeconds, 3));
            w.WriteNumber("shots", Shots);
            foreach (var (key, value) in Measures)
            {
                w.WritePropertyName(key);
                // The runtime type makes an int or a string array serialize as itself, though the
                // value is declared as object.
                JsonSerializer.Serialize(w, value, value.GetType());
            }
            if (Error is not null) w.WriteString("error", Error);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
