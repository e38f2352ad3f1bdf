namespace Quibblix.Desktop;

/// <summary>The few careful ways in which the host touches files.</summary>
static class Disk
{
    /// <summary>Whether an exception is the file system saying no, and not a fault of ours.</summary>
    public static bool Refused(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that a crash or a power cut leaves either all of the old content or all of the new.</summary>
    public static void Replace(string path, byte[] content)
    {
        var draft = path + ".tmp";
        using (var file = File.Create(draft))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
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
