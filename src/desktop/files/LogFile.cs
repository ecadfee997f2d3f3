using System.Globalization;
using System.Text;
using Brakka.Engine;

namespace Brakka.Desktop;

/// <summary>
/// The log of this run. When the file is full it keeps its opening lines, which tell how the game started, and goes
/// on after them. Warnings and errors also go to <paramref name="console"/>, and so does everything once the file fails.
/// </summary>
public sealed class LogFile(string path, TextWriter console, int limitBytes = 1 << 20) : ILogSink, IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;
    private bool closed;
    private long openingBytes;

    public void Write(LogEntry entry)
    {
        string text = entry.ToString();
        lock (gate)
        {
            if (!TryAppend(text) || entry.Level != LogLevel.Info)
                console.WriteLine(text);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            file?.Dispose();
        }
    }

    private bool TryAppend(string text)
    {
        if (closed)
            return false;

        try
        {
            // Unbuffered, so that the last line before a crash is in the file.
            file ??= new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            Append(file, text.Length > limitBytes / 8 ? text[..(limitBytes / 8)] : text);
            return true;
        }
        catch (Exception failure) when (DataFolder.IsRefusal(failure))
        {
            closed = true;
            return false;
        }
    }

    private void Append(FileStream log, string text)
    {
        var line = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {text}\n"));
        if (log.Position + line.Length > limitBytes)
        {
            log.SetLength(openingBytes);
            log.Write("[...]\n"u8);
        }
        log.Write(line);
        if (log.Position <= limitBytes / 4 && log.Position == openingBytes + line.Length)
            openingBytes = log.Position;
    }
}
