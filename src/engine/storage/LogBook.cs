using System.Globalization;

namespace Lumo.Engine.Storage;

/// <summary>Keeps the log in the data folder, as two files of bounded size: the current one and the one before.</summary>
sealed class LogBook(RuntimeOptions options) : IDisposable
{
    const int MaxBytes = 512 * 1024;

    readonly Lock gate = new();
    readonly string path = Path.Combine(options.DataFolder, "log.txt");
    StreamWriter? file;
    long size;
    bool closed;
    string? lastMessage;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            options.LogListener?.Invoke(level, message);

            // Some rules log on every frame while a button is held; the file needs that only once.
            if (!closed && message != lastMessage)
            {
                lastMessage = message;
                closed = !Disk.Try(static line => line.book.Append(line.level, line.message), (book: this, level, message));
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            Disk.Try(static writer => writer?.Dispose(), file);
        }
    }

    void Append(LogLevel level, string message)
    {
        if (file is null || size > MaxBytes)
        {
            file = OpenFile();
        }

        var line = string.Create(CultureInfo.InvariantCulture, $"{options.Calendar.GetLocalNow():s} {level}: {message}");
        file.WriteLine(line);
        size += file.Encoding.GetByteCount(line) + file.NewLine.Length;
        if (level != LogLevel.Debug)
        {
            file.Flush();
        }
    }

    StreamWriter OpenFile()
    {
        file?.Dispose();
        Disk.Rotate(path, MaxBytes);
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        size = stream.Length;
        return new StreamWriter(stream);
    }
}
