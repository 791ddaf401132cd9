using Quillfern.Engine.Hosting;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Tests;

/// <summary>
/// What every headless test run shares: a data folder of its own, removed at the end, a stepped clock that starts
/// at the same moment in every test, and stepping the host. Each host adds what its tests set up on top.
/// </summary>
public abstract class HeadlessRun : IDisposable
{
    /// <summary>Where the stepped clocks of test runs start.</summary>
    public static readonly DateTimeOffset StartTime = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    protected HeadlessRun(string folderPrefix, string? folder = null) =>
        Folder = folder ?? Directory.CreateTempSubdirectory(folderPrefix).FullName;

    public string Folder { get; }

    public GameHost Host { get; protected set; } = null!;

    protected static SteppedTimeProvider NewClock(DateTimeOffset? start = null) => new(start ?? StartTime);

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++) Host.Tick();
    }

    public virtual void Dispose()
    {
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
    }
}
