using System.Diagnostics;

namespace Quillfern.Playtest.Scenarios.Saves;

/// <summary>
/// Makes a folder refuse writes the way a device does: read-only (its mode, or for a superuser the immutable
/// flag), or full (a small memory disk mounted over it, filled up). Each returns how to undo it, or null when this
/// machine cannot do it.
/// </summary>
static class DiskFaults
{
    const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute |
        UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    public static Action? MakeReadOnly(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return null;
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (!CanWrite(folder)) return () => File.SetUnixFileMode(folder, Writable);
        File.SetUnixFileMode(folder, Writable);
        // A superuser writes through the mode bits; the immutable flag stops even it.
        if (Tool("chattr", "+i", folder) && !CanWrite(folder)) return () => Tool("chattr", "-i", folder);
        Tool("chattr", "-i", folder);
        return null;
    }

    /// <summary>Mounts a small memory disk on the empty folder; null when mounting is not allowed here.</summary>
    public static Action? MountSmallDisk(string folder, int kilobytes) =>
        OperatingSystem.IsLinux() && Tool("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder) ? () => Tool("umount", folder) : null;

    /// <summary>Fills the disk under the folder with one file until no byte more fits; returns how to empty it again.</summary>
    public static Action Fill(string folder)
    {
        var filler = Path.Combine(folder, "filler.bin");
        // Unbuffered, so each write reaches the disk and the last bytes are filled one by one.
        using (var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, 1))
        {
            foreach (var size in (int[])[65536, 4096, 1])
            {
                var block = new byte[size];
                try
                {
                    while (true) stream.Write(block);
                }
                catch (IOException)
                {
                    // No block of this size fits any more; the next smaller one fills the rest.
                }
            }
        }
        return () => File.Delete(filler);
    }

    static bool CanWrite(string folder)
    {
        var probe = Path.Combine(folder, "probe.tmp");
        try
        {
            File.WriteAllText(probe, "x");
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static bool Tool(string name, params string[] args)
    {
        try
        {
            var start = new ProcessStartInfo(name) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var a in args) start.ArgumentList.Add(a);
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
