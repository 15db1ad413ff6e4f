namespace Lumo.Engine.Storage;

/// <summary>File operations that survive a killed process and a failing disk.</summary>
public static class Disk
{
    // What a full disk sets as the fault's code: the system's own number on Linux and macOS, and the Windows error's code.
    const int NoSpace = 28, WindowsDiskFull = unchecked((int)0x80070070);

    /// <summary>Whether the exception is the disk's doing rather than the program's.</summary>
    public static bool IsFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>What went wrong, in words for the player, for a fault that <see cref="IsFault"/> accepts.</summary>
    public static string Reason(Exception fault) => fault switch
    {
        UnauthorizedAccessException => "the system does not allow it",
        DirectoryNotFoundException => "that folder can't be made",
        FileNotFoundException => "the file is missing",
        IOException when IsFull(fault) => "the disk is full",
        _ => "the disk refused",
    };

    static bool IsFull(Exception fault) => fault.HResult is NoSpace or WindowsDiskFull;

    /// <summary>Replaces the file in one step, so that it is always either old or new. Makes its folder if need be.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content) => Replace(new StoredFile(path), content);

    internal static void Replace(StoredFile file, ReadOnlySpan<byte> content)
    {
        if (!Directory.Exists(file.Folder))
        {
            MakeFolder(file.Folder);
        }

        try
        {
            using (var handle = File.OpenHandle(file.Temporary, FileMode.Create, FileAccess.Write, FileShare.Read))
            {
                RandomAccess.Write(handle, content, fileOffset: 0);
            }

            File.Move(file.Temporary, file.Path, overwrite: true);
        }
        catch (Exception fault) when (IsFault(fault))
        {
            // A full disk leaves the temporary file empty or cut short; it would lie there until this file is next written.
            Try(File.Delete, file.Temporary);
            throw;
        }
    }

    /// <summary>
    /// Makes a folder with its parents. Where one can't be made, the system speaks of a missing file or of a file in the way;
    /// the fault then says that the folder can't be made, unless the disk is full or the system forbids it.
    /// </summary>
    public static void MakeFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (IOException fault) when (fault is not DirectoryNotFoundException && !IsFull(fault))
        {
            throw new DirectoryNotFoundException($"{folder} can't be made: {fault.Message}", fault);
        }
    }

    /// <summary>Before appending: a file grown too long becomes the one older file. Makes its folder if need be.</summary>
    public static void Rotate(string path, int maxBytes)
    {
        MakeFolder(Path.GetDirectoryName(path)!);
        if (new FileInfo(path) is { Exists: true } file && file.Length > maxBytes)
        {
            File.Move(path, Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
        }
    }

    /// <summary>For work whose failure needs no report; false when the disk refused it.</summary>
    internal static bool Try<T>(Action<T> work, T argument)
    {
        try
        {
            work(argument);
            return true;
        }
        catch (Exception fault) when (IsFault(fault))
        {
            return false;
        }
    }
}
