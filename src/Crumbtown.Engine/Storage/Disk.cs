using System.Runtime.InteropServices;

namespace Crumbtown.Engine.Storage;

/// <summary>
/// Puts files and their names on the disk itself, so that a power cut after the call finds them: a new name lives in its folder,
/// which the system may keep in memory for a while, as it does the file's bytes.
/// </summary>
public static class Disk
{
    /// <summary>Flushes a written file's bytes to the disk.</summary>
    public static void FlushFile(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Moves a file over another, and flushes the folder so that the new name outlasts a power cut.</summary>
    public static void Move(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
    }

    /// <summary>
    /// Flushes a folder's names. Windows writes them through its file system's journal and has no such call; elsewhere a folder that
    /// refuses to be flushed (some network and virtual file systems) is left as it is, since nothing better can be done for it.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Open([.. System.Text.Encoding.UTF8.GetBytes(folder), 0], 0);
        if (handle < 0)
            return;
        _ = Sync(handle);
        _ = Close(handle);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);
}
