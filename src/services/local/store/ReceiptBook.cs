namespace Lumora.Local;

/// <summary>One purchase. Until the game has confirmed it, the store delivers it again at every start.</summary>
internal sealed record Receipt(string ProductId, DateTime PurchasedAt, bool Confirmed);

/// <summary>The local store's purchases. Every change is written at once.</summary>
internal sealed class ReceiptBook(IServiceFiles files)
{
    private readonly ListFile<Receipt> file = new(files, "receipts.json");

    public List<Receipt> Of(string productId) => file.Items.FindAll(receipt => receipt.ProductId == productId);

    public Receipt Add(string productId)
    {
        var receipt = new Receipt(productId, Clock.UtcNow, Confirmed: false);
        file.Items.Add(receipt);
        file.Save();
        return receipt;
    }

    /// <param name="consumed">A product that is used up leaves nothing to restore.</param>
    public void Confirm(Receipt receipt, bool consumed)
    {
        if (receipt.Confirmed || !file.Items.Remove(receipt))
            return;

        if (!consumed)
            file.Items.Add(receipt with { Confirmed = true });

        file.Save();
    }
}
