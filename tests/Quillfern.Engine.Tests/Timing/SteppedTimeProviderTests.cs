/*
 * Checks that a negative Advance on the stepped clock shifts only the wall time. The timestamp is
 * read before the jump and serves as the base for the elapsed time afterwards.
 */
using Quillfern.Engine.Timing;

namespace Quillfern.Engine.Tests.Timing;

public class SteppedTimeProviderTests
{
    static readonly DateTimeOffset Start = new(2026, 12, 31, 23, 0, 0, TimeSpan.Zero);

    [Fact]
    public void Setting_the_clock_back_moves_the_wall_clock_but_never_the_timestamps()
    {
        var clock = new SteppedTimeProvider(Start);
        clock.Advance(TimeSpan.FromHours(2));
        var stamp = clock.GetTimestamp();

        // With 23:00 plus two hours, the clock stands at 01:00 before the jump and at 01:00 three
        // days earlier after it.
        clock.Advance(TimeSpan.FromDays(-3));

        Assert.Equal(Start + TimeSpan.FromHours(2) - TimeSpan.FromDays(3), clock.GetUtcNow());
        Assert.Equal(stamp, clock.GetTimestamp());
        // Time then runs on from the new wall time, and real intervals are measured as they passed.
        clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(TimeSpan.FromSeconds(5), clock.GetElapsedTime(stamp));
        Assert.Equal(Start + TimeSpan.FromHours(2) - TimeSpan.FromDays(3) + TimeSpan.FromSeconds(5), clock.GetUtcNow());
    }
}
