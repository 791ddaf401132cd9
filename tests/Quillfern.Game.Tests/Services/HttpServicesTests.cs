/*
 * Runs the country lookup, the device record and the server log against a LoopbackServer whose
 * answers each test scripts. CountryLookup and Logger are called directly, while DeviceInfoManager
 * does its lookup on its own thread and hands the completion back to the main thread. Tests of the
 * device record therefore join LookupThread first and then step the host once. DeviceInfoManager
 * is static, so a new ServiceTestHost stands for a new start of the game.
 */
using System.Text.Json.Nodes;
using Quillfern.Engine.Storage;
using Quillfern.Game.Services;
using Quillfern.Game.Services.Session;

namespace Quillfern.Game.Tests.Services;

[Collection("services")]
public sealed class HttpServicesTests
{
    /// <summary>
    /// A null code means the answer must be refused. The accepted row shows the clean-up: "kr" with
    /// a line break is trimmed and raised to "KR". The second row has a good body but status 500,
    /// so the status counts too, and "K1" has the right length but holds a digit.
    /// </summary>
    public static TheoryData<int, string, string?> CountryAnswers => new()
    {
        { 200, "kr\n", "KR" },
        { 500, "KR", null },
        { 200, "", null },
        { 200, "<html>not a code</html>", null },
        { 200, "K1", null },
    };

    [Theory]
    [MemberData(nameof(CountryAnswers))]
    public async Task The_country_lookup_accepts_only_two_letters(int status, string body, string? code)
    {
        using var server = new LoopbackServer(_ => new(status, body));
        var (got, error) = await CountryLookup.FetchAsync(server.Url, TimeSpan.FromSeconds(5));
        Assert.Equal(code, got);
        // Exactly one of the two results is set: a code without an error, or an error without a
        // code.
        Assert.Equal(code is null, error is not null);
        Assert.Equal("/country", server.Requests.Single().Path);
    }

    [Fact]
    public async Task A_lookup_without_an_answer_fails_at_its_time_limit()
    {
        // A null answer leaves the connection open, so only the client's own limit of 300 ms can
        // end the call.
        using var server = new LoopbackServer(_ => null);
        var (got, error) = await CountryLookup.FetchAsync(server.Url, TimeSpan.FromMilliseconds(300));
        Assert.Null(got);
        Assert.Equal("No answer in time.", error);
    }

    [Fact]
    public void The_device_record_completes_once_on_the_main_thread_and_keeps_a_known_country()
    {
        using var server = new LoopbackServer(_ => new(200, "DE"));
        using (var t = new ServiceTestHost())
        {
            Settings.SetString(ServiceSettings.KeyCountryHost, server.Url);
            var main = Environment.CurrentManagedThreadId;
            var completions = new List<int>();
            DeviceInfoManager.Initialize(() => completions.Add(Environment.CurrentManagedThreadId));
            // After the join the answer has arrived, yet the list is still empty: the completion
            // waits for the next step on the main thread.
            DeviceInfoManager.LookupThread!.Join();
            Assert.Empty(completions);
            t.Step();
            Assert.Equal([main], completions);
            Assert.Equal("DE", DeviceInfoManager.CountryCode);
            var stored = (JsonObject)SafeFile.ReadJson(DeviceInfoManager.FilePath)!;
            Assert.Equal(["countryCode", "deviceId", "operatingSystem", "buildVersion", "advertisingId"], stored.Select(kv => kv.Key));
            Assert.Equal("DE", stored["countryCode"]!.GetValue<string>());
            // These values differ from what the running system would report, so the second start
            // shows whether it reads the stored record or works it out afresh.
            stored["buildVersion"] = "0.1.0";
            stored["operatingSystem"] = "Older System 1";
            SafeFile.WriteJson(DeviceInfoManager.FilePath, stored);

            // The next start asks nothing, answers at once and keeps what the first start stored, after an update too.
            var id = DeviceInfoManager.DeviceId;
            var folder = t.Folder;
            // The second host has its own folder, so the files of the first are copied over to act
            // as the same device starting again. This happens before Initialize, which reads the
            // record.
            using var again = new ServiceTestHost();
            Directory.Delete(again.Folder, true);
            Directory.CreateDirectory(again.Folder);
            foreach (var f in Directory.GetFiles(folder)) File.Copy(f, Path.Combine(again.Folder, Path.GetFileName(f)));
            var done = 0;
            DeviceInfoManager.Initialize(() => done++);
            Assert.Equal(1, done);
            Assert.Null(DeviceInfoManager.LookupThread);
            // The count covers both starts: the one request belongs to the first.
            Assert.Equal(1, server.RequestCount);
            Assert.Equal(id, DeviceInfoManager.DeviceId);
            Assert.Equal("0.1.0", DeviceInfoManager.BuildVersion);
            Assert.Equal("Older System 1", DeviceInfoManager.OperatingSystem);
        }
    }

    [Fact]
    public void As_shipped_no_request_is_made_and_the_country_is_unknown()
    {
        using var t = new ServiceTestHost();
        var done = 0;
        DeviceInfoManager.Initialize(() => done++);
        // With no host configured, the completion runs inside Initialize itself, so no step is
        // needed before this check.
        Assert.Equal(1, done);
        Assert.Null(DeviceInfoManager.LookupThread);
        Assert.Equal(DeviceInfoManager.UnknownCountry, DeviceInfoManager.CountryCode);
    }

    [Fact]
    public void A_failed_lookup_still_completes_and_the_next_start_asks_again()
    {
        // A 503 is a failed lookup, but the caller must not be left waiting: the completion still
        // runs once and the country becomes UnknownCountry.
        using var server = new LoopbackServer(_ => new(503, "busy"));
        using var t = new ServiceTestHost();
        Settings.SetString(ServiceSettings.KeyCountryHost, server.Url);
        var done = 0;
        DeviceInfoManager.Initialize(() => done++);
        DeviceInfoManager.LookupThread!.Join();
        t.Step();
        Assert.Equal(1, done);
        Assert.Equal(DeviceInfoManager.UnknownCountry, DeviceInfoManager.CountryCode);
    }

    [Fact]
    public void A_lookup_still_waiting_when_the_run_ends_stops_and_writes_into_no_later_run()
    {
        using var server = new LoopbackServer(_ => null);
        Thread lookup;
        using (var t = new ServiceTestHost())
        {
            Settings.SetString(ServiceSettings.KeyCountryHost, server.Url);
            DeviceInfoManager.Initialize(null);
            lookup = DeviceInfoManager.LookupThread!;
            Assert.Equal("", DeviceInfoManager.CountryCode);
        }
        // The next run starts before the old thread is joined, so a late write would land in this
        // run's folder or its static state, where the checks below would see it.
        using var next = new ServiceTestHost();
        Assert.True(lookup.Join(TimeSpan.FromSeconds(5)), "the lookup outlived its run");
        next.Seconds(1);
        Assert.False(File.Exists(Path.Combine(next.Folder, DeviceInfoManager.InfoFileName)));
        Assert.Equal("", DeviceInfoManager.CountryCode);
    }

    /// <summary>
    /// Each row gives the answers in order, whether delivery succeeds and how many requests are
    /// expected. Success needs the code 200 inside the JSON body, not just the HTTP status: the
    /// third row answers HTTP 200 three times with code 500 inside and still fails.
    /// </summary>
    public static TheoryData<LoopbackServer.Answer?[], bool, int> LogAnswers => new()
    {
        { [new(200, """{"code":200,"msg":"ok"}""")], true, 1 },
        { [new(500, "down"), new(200, "garbage"), new(200, """{"code":200,"msg":"ok"}""")], true, 3 },
        { [new(200, """{"code":500,"msg":"no"}"""), new(200, """{"code":500,"msg":"no"}"""), new(200, """{"code":500,"msg":"no"}""")], false, 3 },
        { [null, null, null], false, 3 },
        // Answers whose reading throws an unusual exception type cost a try like any other failure.
        { [new(200, """{"code":200,"code":200}"""), new(200, """{"code":200,"msg":"ok"}""")], true, 2 },
    };

    [Theory]
    [MemberData(nameof(LogAnswers))]
    public void The_server_log_tries_three_times_until_the_endpoint_says_200(LoopbackServer.Answer?[] answers, bool delivered, int requests)
    {
        // Requests beyond the scripted answers get none but are still counted, so a fourth try
        // would break the expected count.
        using var server = new LoopbackServer(i => i < answers.Length ? answers[i] : null);
        // The short limits keep the slowest row, three unanswered tries of 500 ms each, to about a
        // second and a half.
        var logger = new Logger(server.Url + "/write_record") { RetryDelay = TimeSpan.FromMilliseconds(10), TryTimeLimit = TimeSpan.FromMilliseconds(500) };
        Assert.Equal(delivered, logger.Deliver("""{"t_id":"iaa","data":{}}"""));
        Assert.Equal(requests, server.RequestCount);
        Assert.All(server.Requests, r => Assert.Equal(("POST", "/write_record", """{"t_id":"iaa","data":{}}"""), r));
    }
}
