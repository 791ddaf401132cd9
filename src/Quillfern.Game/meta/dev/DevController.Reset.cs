using Quillfern.Engine.Hosting;
using Quillfern.Engine.Storage;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Services.Session;

namespace Quillfern.Game.Meta.Dev;

public static partial class DevController
{
    /// <summary>
    /// Wipes the game's stored data and quits. Only the game's own data folder is touched; the session writer is
    /// stopped first so that it cannot write its file back after the wipe, and the player record stops saving.
    /// </summary>
    public static void Reset()
    {
        SessionTimeTracker.Quit();
        UserData.EnableSave = false;
        Settings.DeleteAll();
        Settings.Save();
        DeleteFiles(DataFolder.Path);
        GameHost.Current?.RequestQuit();
    }

    static void DeleteFiles(string folder)
    {
        if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) return;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Printer.Warning(nameof(Reset), "[DevUI - DeleteFiles_FromDirectory] " + e.Message + "\n\n" + e.StackTrace);
            }
        }
    }
}
