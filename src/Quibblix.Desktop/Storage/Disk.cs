using SDL;
using static SDL.SDL3;

namespace Quibblix.Desktop;

/// <summary>The few careful ways in which the host touches files.</summary>
static class Disk
{
    const string DraftEnding = ".draft";

    /// <summary>Whether an exception is the file system saying no, and not a fault of ours.</summary>
    public static bool Refused(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that a crash or a power cut leaves either all of the old content or all of the new.</summary>
    public static void Replace(string path, byte[] content)
    {
        // A name of its own each time, so that nothing left behind, not even a folder, can stand in the way.
        var draft = $"{path}.{Guid.NewGuid():N}{DraftEnding}";
        var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write);
        try
        {
            using (file)
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Deletes the drafts that a crash left beside a file. Only the one who holds the file's lock may call this.</summary>
    public static void ClearDrafts(string path)
    {
        foreach (var draft in Directory.EnumerateFiles(Path.GetDirectoryName(path)!, $"{Path.GetFileName(path)}.*{DraftEnding}"))
            File.Delete(draft);
    }

    /// <summary>
    /// Whether an ordinary file is at the path. Opening anything else, such as a named pipe, could wait for ever.
    /// </summary>
    public static unsafe bool IsPlainFile(string path)
    {
        SDL_PathInfo info;
        return SDL_GetPathInfo(path, &info) && info.type == SDL_PathType.SDL_PATHTYPE_FILE;
    }

    /// <summary>Whether the path still leads to the file that is held open, and not to another one or to nothing.</summary>
    public static bool StillAt(FileStream held, string path)
    {
        var there = new FileInfo(path);
        return there.Exists && there.Length == held.Length
            && there.LastWriteTimeUtc == File.GetLastWriteTimeUtc(held.SafeFileHandle);
    }

    /// <summary>The path itself if nothing is there yet, or else the first free one of "name-2.ext", "name-3.ext" and so on.</summary>
    public static string FreePath(string path)
    {
        var free = path;
        for (var number = 2; Path.Exists(free); number++)
            free = $"{Path.ChangeExtension(path, null)}-{number}{Path.GetExtension(path)}";
        return free;
    }

    /// <summary>One of the user's folders, whether or not it exists yet.</summary>
    public static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
