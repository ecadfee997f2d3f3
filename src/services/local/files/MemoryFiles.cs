/*
 * Keeps each name's text in a dictionary of StringBuilders, so appending extends one buffer; Read
 * builds a string from it, or gives null for an unknown name.
 */
using System.Text;

namespace Lumora.Local;

/// <summary>Files that last as long as this object.</summary>
public sealed class MemoryFiles : IServiceFiles
{
    private readonly Dictionary<string, StringBuilder> files = [];

    public string? Read(string name) => files.GetValueOrDefault(name)?.ToString();

    public void Write(string name, string text) => files[name] = new StringBuilder(text);

    /// <summary>
    /// Returns the length of the whole text in chars, not bytes: "ab", then "cde", gives 5.
    /// </summary>
    public long Append(string name, string text)
    {
        if (!files.TryGetValue(name, out var file))
            files[name] = file = new StringBuilder();

        return file.Append(text).Length;
    }
}
