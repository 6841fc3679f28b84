/*
 * Keeps named files in one folder, and a write returns only after the system was asked to flush
 * it. Store writes a draft, puts it in place with Replace or Move, then calls SyncFolder so that
 * the renaming lasts too. Failed native calls become an IOException, which Store catches, to try
 * again at a later flush.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Tesmarin.Platform;

/// <summary>A real folder, made when it is first written to.</summary>
public sealed class DataFolder(string folder) : IDisk
{
    /// <summary>EINVAL: the file system has no way to sync this, which is not a failed write.</summary>
    private const int CannotSync = 22;

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(folder);
        using var file = File.OpenHandle(PathOf(name), FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);

        // On Linux the runtime's own flush returns normally when the sync fails.
        if (OperatingSystem.IsLinux())
            Sync((int)file.DangerousGetHandle(), name);
        else
            RandomAccess.FlushToDisk(file);
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName));

    /// <summary>
    /// File.Replace throws if the target does not exist, so Store.Write uses Move for a first save.
    /// </summary>
    public void Replace(string name, string target, string backup) => File.Replace(PathOf(name), PathOf(target), PathOf(backup));

    public void SyncFolder()
    {
        if (OperatingSystem.IsWindows())
            return;

        // The array reaches libc as a bare pointer, so the path must carry its own terminating
        // zero.
        var descriptor = Open(Encoding.UTF8.GetBytes(Path.GetFullPath(folder) + '\0'), flags: 0);
        if (descriptor < 0)
            throw Failure(folder);

        // Owning the descriptor closes it even when Sync throws.
        using var closing = new Microsoft.Win32.SafeHandles.SafeFileHandle(descriptor, ownsHandle: true);
        Sync(descriptor, folder);
    }

    private static void Sync(int descriptor, string name)
    {
        if (FileSync(descriptor) != 0 && Marshal.GetLastPInvokeError() != CannotSync)
            throw Failure(name);
    }

    /// <summary>
    /// Reads the error saved by the latest native call, so it must run before another one
    /// overwrites it.
    /// </summary>
    private static IOException Failure(string name) => new($"{name}: {Marshal.GetLastPInvokeErrorMessage()}");

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FileSync(int descriptor);

    private string PathOf(string name) => Path.Combine(folder, name);
}
