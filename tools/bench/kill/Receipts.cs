using System.Text.Json;

namespace Brakka.Bench;

/// <summary>What the local store has on disk of the ads-free purchase.</summary>
internal static class Receipts
{
    /// <summary>None when no purchase was recorded; else whether the game has confirmed that it holds it.</summary>
    public static bool? AdsFree(string folder)
    {
        string path = Path.Combine(folder, "receipts.json");
        if (!File.Exists(path))
            return null;

        using var document = JsonDocument.Parse(File.ReadAllText(path));
        bool? confirmed = null;
        foreach (var receipt in document.RootElement.EnumerateArray())
        {
            if (receipt.GetProperty("productId").GetString() == Vorlund.Constants.Ads.AdsSKU)
                confirmed = confirmed == true || receipt.GetProperty("confirmed").GetBoolean();
        }
        return confirmed;
    }
}
