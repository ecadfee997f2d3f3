/*
 * Keeps each named text file in one folder, which must exist beforehand, as nothing here creates
 * it.
 */
namespace Lumora.Local;

/// <summary>Files in a folder that exists.</summary>
public sealed class FolderFiles(string folder) : IServiceFiles
{
    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string text)
    {
        // The draft is finished before it takes the file's place, so a write that fails halfway
        // leaves the old text whole.
        string draft = PathOf(name + ".tmp");
        File.WriteAllText(draft, text);
        File.Move(draft, PathOf(name), overwrite: true);
    }

    public long Append(string name, string text)
    {
        File.AppendAllText(PathOf(name), text);
        // In bytes, not characters.
        return new FileInfo(PathOf(name)).Length;
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
