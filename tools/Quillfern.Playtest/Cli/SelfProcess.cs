using System.Diagnostics;

namespace Quillfern.Playtest.Cli;

/// <summary>This tool again, as a child process: the same executable, or the same assembly under the same runtime.</summary>
public static class SelfProcess
{
    public static ProcessStartInfo Start(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(SelfProcess).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        return start;
    }
}
