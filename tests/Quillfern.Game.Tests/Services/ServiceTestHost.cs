using Quillfern.Engine.Hosting;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Services;
using Quillfern.Platform;

namespace Quillfern.Game.Tests.Services;

/// <summary>A fresh headless run with the local SDK stand-ins installed: stepped clock, empty data folder.</summary>
public sealed class ServiceTestHost : HeadlessRun
{
    readonly TextWriter? output = Engine.Logging.Log.Output;

    public ServiceTestHost(bool isDev = false)
        : base("quillfern-services-")
    {
        Engine.Logging.Log.Output = null;
        Clock = NewClock();
        Host = new GameHost(new HostOptions { DataFolder = Folder, Clock = Clock, Seed = 1, IsDev = isDev });
        ShippedBuildSetting.Register();
        Sdks = LocalSdks.Install();
        // Made after the host, so its last-ad time is on the run's clock.
        User = new SessionUser();
        ServiceContext.User = User;
        ServiceContext.Player = new SessionPlayerData();
    }

    public SteppedTimeProvider Clock { get; }
    public LocalSdks Sdks { get; }
    public SessionUser User { get; }

    /// <summary>Puts these rows in the run's interstitial schedule table, as the table loader would.</summary>
    public static void Schedule(params Game.Core.Statics.DISWPData[] rows)
    {
        var json = new System.Text.Json.Nodes.JsonArray(new System.Text.Json.Nodes.JsonObject
        {
            ["id"] = "int",
            ["group"] = "int",
            ["day"] = "int",
            ["order"] = "int",
            ["interval"] = "int",
            ["count"] = "int",
            ["reward_amount"] = "int",
            ["number_of_popup_shown"] = "int",
        });
        foreach (var r in rows)
            json.Add(new System.Text.Json.Nodes.JsonObject
            {
                ["id"] = r.id,
                ["group"] = r.group,
                ["day"] = r.day,
                ["order"] = r.order,
                ["interval"] = r.interval,
                ["count"] = r.count,
                ["reward_amount"] = r.reward_amount,
                ["number_of_popup_shown"] = r.number_of_popup_shown,
            });
        Game.Core.Statics.DataBase.Parse<Game.Core.Statics.DISWPData>(json.ToJsonString());
    }

    public void Seconds(double seconds) => Step((int)Math.Ceiling(seconds / GameTime.StepSeconds));

    /// <summary>Steps until the condition holds; fails after the given seconds of game time.</summary>
    public void Until(Func<bool> condition, double limitSeconds = 60)
    {
        var steps = (int)(limitSeconds / GameTime.StepSeconds);
        for (var i = 0; i < steps && !condition(); i++) Host.Tick();
        Assert.True(condition(), $"Condition not met within {limitSeconds} s");
    }

    public override void Dispose()
    {
        Engine.Logging.Log.Output = output;
        base.Dispose();
    }
}

/// <summary>Service state is static per run, so these tests must not run side by side.</summary>
[CollectionDefinition("services", DisableParallelization = true)]
public sealed class ServicesCollection;
