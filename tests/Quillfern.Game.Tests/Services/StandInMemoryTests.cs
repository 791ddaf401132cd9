/*
 * Overfills the SDK journal and the attribution queue and checks what is kept: the journal keeps
 * the newest entries, the queue the oldest.
 */
using Quillfern.Platform.Analytics;
using Quillfern.Platform.Core;

namespace Quillfern.Game.Tests.Services;

/// <summary>The stand-ins run for as long as the game does, so what they keep in memory must stop growing.</summary>
public sealed class StandInMemoryTests
{
    [Fact]
    public void The_journal_keeps_the_latest_entries_in_order_up_to_its_capacity()
    {
        var journal = new SdkJournal();
        // Entries are numbered from 0, so the last one is Capacity * 3 + 6.
        for (var i = 0; i < SdkJournal.Capacity * 3 + 7; i++) journal.Add("s", "c", i);
        var kept = journal.Entries.Select(e => (int)e.Args[0]!).ToList();
        // The lower bound of nine tenths lets the journal drop old entries in batches instead of
        // one by one.
        Assert.InRange(kept.Count, SdkJournal.Capacity * 9 / 10, SdkJournal.Capacity);
        Assert.Equal(SdkJournal.Capacity * 3 + 6, kept[^1]);
        Assert.Equal(Enumerable.Range(kept[0], kept.Count), kept);
    }

    [Fact]
    public void Attribution_never_started_keeps_only_its_first_calls_and_delivers_them_in_order_on_start()
    {
        var journal = new SdkJournal();
        var sdk = new LocalAttribution(journal);
        for (var i = 0; i < LocalAttribution.QueueLimit * 4; i++) sdk.TrackEvent($"t{i}");
        Assert.Empty(journal.Entries);
        sdk.Start();
        sdk.TrackEvent("after");
        var calls = journal.Of(LocalAttribution.Service).Select(e => e.Arg(0)).ToList();
        // Of four times QueueLimit events only the first quarter is delivered, ahead of the one
        // tracked after Start.
        Assert.Equal(["", .. Enumerable.Range(0, LocalAttribution.QueueLimit).Select(i => $"t{i}"), "after"], calls);
    }
}
