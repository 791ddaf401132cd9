using System.Text;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Storage;

namespace Quillfern.Game.Core.Users;

/// <summary>
/// The one way the game keeps its save files: a named text (or byte) file directly in the data folder, the name
/// and the content each optionally stored as <see cref="ExtensionMethod.EncodeToBase64"/>. Writes go through
/// <see cref="SafeFile"/>, so a failed write leaves the old file whole; a file that cannot be decoded is set aside
/// before the caller starts over. Nothing here throws.
/// </summary>
public static class FileSaveUtil
{
    public const bool DEFAULT_ENCODE_OPTION = true;

    const string EmptyNameSave = "[Quillfern.Core.FileSaveUtil.Save] 파일명이 비어있습니다.";
    const string EmptyNameLoad = "[Quillfern.Core.FileSaveUtil.Load] 파일명이 비어있습니다.";
    static readonly UTF8Encoding Utf8 = new(false, throwOnInvalidBytes: true);

    const string EmptyData = "[Quillfern.Core.FileSaveUtil.Save] 저장할 정보가 비어있습니다.";

    /// <summary>Writes the file whole; false (after an error line) when the name is empty or the write failed.</summary>
    public static bool Save(string fileName, string? data, bool useEncodeFileName, bool useEncodeData)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error(EmptyNameSave);
            return false;
        }
        if (string.IsNullOrEmpty(data))
        {
            Log.Warning(EmptyData);
            data = "";
        }
        return Write(fileName, useEncodeFileName, () => Utf8.GetBytes(useEncodeData ? ExtensionMethod.EncodeToBase64(data) : data));
    }

    /// <summary>The stored text; empty when there is none or it cannot be read (then the file is set aside).</summary>
    public static string Load(string fileName, bool useEncodeFileName, bool useEncodeData)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error(EmptyNameLoad);
            return "";
        }
        var path = PathOf(fileName, useEncodeFileName);
        try
        {
            // An unreadable or non-UTF-8 file is reported here and set aside by the reader.
            var text = SafeFile.ReadText(path, ReportLoadFailure);
            if (text is null) return "";
            return useEncodeData ? ExtensionMethod.DecodeFromBase64(text) : text;
        }
        catch (Exception e)
        {
            ReportLoadFailure(e);
            SafeFile.SetAside(path);
            return "";
        }
    }

    public static bool SaveBytes(string fileName, byte[]? data, bool useEncodeFileName)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error(EmptyNameSave);
            return false;
        }
        if (data is null)
        {
            Log.Warning(EmptyData);
            return false;
        }
        return Write(fileName, useEncodeFileName, () => data);
    }

    /// <summary>The stored bytes, or null when there are none or they cannot be read.</summary>
    public static byte[]? LoadBytes(string fileName, bool useEncodeFileName)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error(EmptyNameLoad);
            return null;
        }
        return SafeFile.ReadBytes(PathOf(fileName, useEncodeFileName), ReportLoadFailure);
    }

    public static bool Exists(string fileName, bool useEncodeFileName) =>
        !string.IsNullOrEmpty(fileName) && File.Exists(PathOf(fileName, useEncodeFileName));

    /// <summary>Moves a file whose content its reader could not use out of the way, so a fresh save cannot overwrite it.</summary>
    public static void SetAside(string fileName, bool useEncodeFileName)
    {
        if (!string.IsNullOrEmpty(fileName)) SafeFile.SetAside(PathOf(fileName, useEncodeFileName));
    }

    static string PathOf(string fileName, bool useEncodeFileName) =>
        DataFolder.Path + "/" + (useEncodeFileName ? ExtensionMethod.EncodeToBase64(fileName) : fileName);

    /// <summary>
    /// Files lie directly in the data folder: a stored name that reaches into a folder that is not there fails
    /// like any other write, with the error line, rather than making that folder.
    /// </summary>
    static bool Write(string fileName, bool useEncodeFileName, Func<byte[]> content)
    {
        try
        {
            var path = PathOf(fileName, useEncodeFileName);
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != Path.GetFullPath(DataFolder.Path).TrimEnd('/') && !Directory.Exists(folder))
                throw new DirectoryNotFoundException($"Could not find a part of the path '{path}'.");
            return SafeFile.Write(path, content(), ReportSaveFailure);
        }
        catch (Exception e)
        {
            ReportSaveFailure(e);
            return false;
        }
    }

    static void ReportLoadFailure(Exception e) => Log.Error("[FileSaveUtil - Load] " + e.Message + "\n\n" + e.StackTrace);

    static void ReportSaveFailure(Exception e) => Log.Error("[FileSaveUtil - Save] " + e.Message + "\n\n" + e.StackTrace);
}
