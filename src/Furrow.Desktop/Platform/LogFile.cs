using System.Globalization;
using System.Text;

namespace Furrow.Desktop.Platform;

/// <summary>
/// The game's log: "furrow.log" in the data folder, each line stamped with the time. Kept small: the log of the run
/// before stays as "furrow.1.log", and a log that grows past <see cref="MaxBytes"/> is turned over the same way. A
/// log that cannot be written is dropped quietly; the game never stops for it.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "furrow.log";
    public const string PreviousName = "furrow.1.log";
    public const long MaxBytes = 256 * 1024;

    private readonly string _path;
    private readonly string _previous;
    private StreamWriter? _writer;

    private LogFile(string folder)
    {
        _path = Path.Combine(folder, FileName);
        _previous = Path.Combine(folder, PreviousName);
    }

    public string FilePath => _path;

    /// <summary>Starts this run's log in <paramref name="folder"/>, keeping the last run's as the previous one.</summary>
    public static LogFile Open(string folder)
    {
        var log = new LogFile(folder);
        try
        {
            Directory.CreateDirectory(folder);
            log.TurnOver();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log._writer = null;
        }

        return log;
    }

    public void Write(string line)
    {
        if (_writer is null)
        {
            return;
        }

        try
        {
            if (_writer.BaseStream.Length > MaxBytes)
            {
                TurnOver();
            }

            _writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}"));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            _writer = null;
        }
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writer = null;
    }

    private void TurnOver()
    {
        _writer?.Dispose();
        if (File.Exists(_path))
        {
            File.Move(_path, _previous, overwrite: true);
        }

        _writer = new StreamWriter(new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false)) { AutoFlush = true };
    }
}
