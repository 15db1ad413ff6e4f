namespace Lumo.Engine.Storage;

/// <summary>A data folder is in use by another process, which may lose what this one writes there, and the reverse.</summary>
public sealed class FolderInUseException(string folder, Exception inner)
    : IOException($"{folder} is in use by another copy of the game.", inner)
{
    public string Folder { get; } = folder;
}

/// <summary>
/// Keeps every other process off a data folder while this one uses it. The lock is the system's, on an empty file there, so
/// it ends with the process however that ends; the file left behind holds nothing and blocks nothing.
/// </summary>
public sealed class FolderLock : IDisposable
{
    const string FileName = "lock";
    const int LinuxWouldBlock = 11, MacWouldBlock = 35;
    const int WindowsSharingViolation = unchecked((int)0x80070020), WindowsLockViolation = unchecked((int)0x80070021);

    readonly FileStream? file;

    FolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Takes the folder, making it if need be. Where no lock can be had because the disk refuses, it goes on without one: the
    /// first save then says what is wrong, and a folder that nobody can write to has nothing to lose.
    /// </summary>
    /// <exception cref="FolderInUseException">Another process holds it, or another lock in this one.</exception>
    public static FolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Disk.MakeFolder(folder);
            return new(Open(path));
        }
        catch (IOException fault) when (IsHeld(fault))
        {
            throw new FolderInUseException(folder, fault);
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            return new(null);
        }
    }

    /// <summary>Makes sure that the folder can be taken now, and lets it go again at once.</summary>
    /// <exception cref="FolderInUseException">Another process holds it.</exception>
    public static void Check(string folder) => Take(folder).Dispose();

    public void Dispose() => file?.Dispose();

    static FileStream Open(string path)
    {
        try
        {
            // Sharing nothing is what takes the system's lock, on every platform.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            // A folder that may only be read: the lock is had all the same.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    /// <summary>What the system says when another holds the lock: its number on Linux and macOS, and the Windows error.</summary>
    static bool IsHeld(IOException fault) =>
        fault.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation or WindowsLockViolation;
}
