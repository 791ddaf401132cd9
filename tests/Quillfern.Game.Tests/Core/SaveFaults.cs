using Quillfern.Engine.Storage;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Tests.Core;

/// <summary>Ways a save file goes wrong on a device, made on purpose.</summary>
static class SaveFaults
{
    public static string PathOf(string name) => Path.Combine(DataFolder.Path, ExtensionMethod.EncodeToBase64(name));

    /// <summary>
    /// Makes the next writes of the file fail before anything reaches it: the temporary names they would take
    /// beside the file are already taken by folders.
    /// </summary>
    public static IDisposable BlockWrites(string name)
    {
        var next = SafeFile.LastTempNumber;
        var blocked = Enumerable.Range(1, 200).Select(i => $"{PathOf(name)}.tmp-{Environment.ProcessId}-{next + i}").ToList();
        foreach (var b in blocked) Directory.CreateDirectory(b);
        return new Unblock(blocked);
    }

    sealed class Unblock(List<string> folders) : IDisposable
    {
        public void Dispose()
        {
            foreach (var f in folders) Directory.Delete(f);
        }
    }
}
