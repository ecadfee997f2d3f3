namespace Lumora.Local;

/// <summary>The text files of the local services. Each call may fail as the file system does.</summary>
public interface IServiceFiles
{
    /// <summary>None when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Replaces the file whole, or not at all.</summary>
    void Write(string name, string text);

    /// <summary>Returns the file's size afterwards.</summary>
    long Append(string name, string text);
}
