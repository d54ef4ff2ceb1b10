/*
 * Paint turns a cloned entry template into a finished entry. The EntryLook decides the pictures,
 * the amount and the lock, while the ChoiceEntry supplies the phrase and, through its type, the
 * width allowed for it. Book-specific sizes, colours and sprites are read from the screen at each
 * call, so the painter holds no state of its own between entries.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>Gives a copy of the entry template its text and its look.</summary>
sealed class EntryPainter(UIBookInfo screen)
{
    const float FreeTextWidth = 380;
    const float PricedTextWidth = 275;
    const int WrapsFromLength = 31;
    const float SmallestFontSize = 12;

    static ChangePicture Pictures => GameController.instance.changePicture;

    /// <summary>
    /// A null amount is written as empty text, which clears the number the template came with.
    /// </summary>
    public static void ShowAmount(Node entry, int? amount) => entry.SetText("Background/ResCountText", $"{amount}");

    public void Paint(Node entry, ChoiceEntry source, EntryLook look)
    {
        var background = entry["Background"];
        var phrase = background.Get<Label>("PhraseText");
        WritePhrase(phrase, source);
        ShowAmount(entry, look.Amount);
        background.SetSprite(SpriteOf(look));
        // A video look carries no currency, so its icon has to be chosen before the currency is
        // asked.
        background.Find("PriceIcon")?.SetSprite(look.ForVideo ? ReadingIcons.Video : ReadingIcons.Of(look.Currency));
        if (look.ForVideo && ChangePicture.VideoButtonSize(screen.BookID) is { } size)
            background.Size = size;

        entry["LockIcon"].SetActive(look.Blocked);
        if (look.Blocked && screen.Meta.BlockedChoiceTextColor(screen.BookID, screen.StandartizedUI) is { } color)
            phrase.Color = color;
        if (BookQuirks.IsBrannock(screen.BookID))
            entry.Find("Frame")?.SetSprite(screen.ChoiceSprites.Frame(look));
        background.Find("BlockedBack")?.SetActive(look.Blocked);
    }

    Sprite SpriteOf(EntryLook look)
    {
        if (look.ForVideo)
            return Pictures.GetSpriteButtonPremium4RV(screen.BookID);

        // A ruby price without a picture for this book falls back to the picture of the look's
        // style, which is Premium for rubies.
        var forRuby = look.Currency == EShopSection.Ruby ? Pictures.GetSpriteWithRuby(screen.BookID) : null;
        return forRuby ?? screen.ChoiceSprites.GetChoiceSpriteState(look.Style, look.Blocked);
    }

    void WritePhrase(Label label, ChoiceEntry source)
    {
        var isFree = source.Type == EChoiceEntryType.Normal;
        var blockWidth = isFree ? FreeTextWidth : PricedTextWidth;
        label.Text = source.Text;
        label.UseFontSize(screen.Meta.UIChoiceBlockFontSize);
        label.Node.Width = blockWidth;
        // Outside Normal entries, 30 characters stay on one line and 31 wrap.
        label.Wraps = !isFree && label.PlainText.Length >= WrapsFromLength;
        label.MinFontSize = label.Wraps ? SmallestFontSize : null;

        var textWidth = label.Measure(blockWidth).X;
        OwnDebug.Log($"text width {textWidth}block width = {blockWidth}");
        // The running line copies the label's text when it is constructed, so the phrase must be
        // final by now. A free phrase measuring 400 exceeds 380 and runs.
        if (!label.Wraps && textWidth > blockWidth)
            label.Node.AddComponent(new UIChoiceRunningLine(label, blockWidth, textWidth));
    }
}
