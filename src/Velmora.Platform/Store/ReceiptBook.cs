/*
 * Keeps the purchases as one array in memory and one JSON file. The file is read at first use. Add
 * and Confirm each build a changed copy of the array and pass it to Store, which rewrites the
 * whole file.
 */
using System.Text.Json;
using Velmora.Platform.Storage;

namespace Velmora.Platform.Store;

/// <summary>The account's purchases. A change is on disk before it can be read back.</summary>
sealed class ReceiptBook(string accountFolder)
{
    static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    readonly DurableFile file = new(Path.Combine(accountFolder, "receipts.json"));
    Entry[]? entries;

    public IEnumerable<StorePurchase> Unconfirmed => Entries.Where(entry => !entry.Confirmed).Select(entry => entry.Purchase);

    /// <summary>
    /// A copy that Parse turns down makes DurableFile try its fallback; with no usable copy the
    /// book starts empty.
    /// </summary>
    Entry[] Entries => entries ??= file.Read(Parse) ?? [];

    /// <summary>When the last subscription ends or ended, in UTC; null when there never was one.</summary>
    public DateTime? SubscriptionEnd(bool confirmedOnly) =>
        Entries.Where(entry => entry.Confirmed || !confirmedOnly).Max(entry => entry.EndsAt);

    public void Add(StorePurchase purchase, DateTime? endsAt) =>
        Store([.. Entries, new Entry(purchase, endsAt, Confirmed: false)]);

    /// <summary>
    /// Finds the entry by record equality, so every field of the purchase must match, not just its
    /// id.
    /// </summary>
    public void Confirm(StorePurchase purchase) =>
        Store([.. Entries.Select(entry => entry.Purchase == purchase ? entry with { Confirmed = true } : entry)]);

    static Entry[]? Parse(byte[] content)
    {
        try
        {
            return JsonSerializer.Deserialize<Entry[]>(content, Strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void Store(Entry[] changed)
    {
        // Written first: if this throws, the array in memory stays as it was.
        file.Write(JsonSerializer.SerializeToUtf8Bytes(changed, Strict));
        entries = changed;
    }

    sealed record Entry(StorePurchase Purchase, DateTime? EndsAt, bool Confirmed);
}
