namespace Brakka.Desktop.Tests;

public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("brakka ").FullName;

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>A folder that cannot be made, not even by an administrator, because a file is in its way.</summary>
    public string Unwritable()
    {
        File.WriteAllText(this["obstacle"], "");
        return this["obstacle/below"];
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
