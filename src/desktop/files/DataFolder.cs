namespace Brakka.Desktop;

/// <summary>The folder of the player's files, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;

    /// <summary>A folder that cannot be written is no failure: the game plays, and each writer deals with its own file.</summary>
    /// <exception cref="StartupException">Another copy of the game holds the folder.</exception>
    public DataFolder(string path)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(path);

            // The system lets go of the lock when the process ends in any way, so a crash leaves nothing stale.
            claim = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == HeldByAnother)
        {
            throw new StartupException("Brakka is already running.");
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            Trouble = failure.Message;
        }
    }

    public static string UsualPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brakka");

    public string Path { get; }

    /// <summary>Why the folder could not be claimed, if it could not.</summary>
    public string? Trouble { get; }

    // A sharing violation on Windows, and elsewhere the system's number for "would block".
    private static int HeldByAnother =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Whether the file system said no, as opposed to the program being at fault.</summary>
    public static bool IsRefusal(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public void Dispose() => claim?.Dispose();
}
