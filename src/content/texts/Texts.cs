namespace Brakka.Content;

/// <summary>
/// The language tables, embedded from the JSON files beside this one. The game appends a number straight to
/// "SID_LVL" and "SID_KILLS", so those texts end in a blank.
/// </summary>
public static class Texts
{
    public static void Register(Catalog catalog)
    {
        for (Halvane.Constants.Lang language = 0; language < Halvane.Constants.Lang.NUM; language++)
        {
            string name = $"Locale_{language}";
            catalog.AddResource(name, () => Read(name));
        }
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Texts).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
