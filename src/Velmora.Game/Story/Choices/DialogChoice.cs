namespace Velmora.Story;

public enum EDialogChoiceType
{
    Normal = 0,
    WithTimer = 1,
}

/// <summary>The texts of one branch of a choice, in the reader's language.</summary>
public sealed record ChoiceOption(string Text, string Script, string MenuText = "");

/// <summary>A choice as the reading screen shows it: a question and one entry for each branch.</summary>
public sealed class DialogChoice
{
    const string CardMark = "Cards;";

    public DialogChoice(
        string rootTechId,
        IReadOnlyList<ChoiceOption> options,
        string playerName,
        string speakerLocalizedName,
        AJMetaCharacterData speaker,
        ScriptContext context)
    {
        RootTechID = rootTechId;
        SpeakerData = speaker;
        SpeakerLocalizedName = speakerLocalizedName;
        MenuText = options[0].MenuText;
        Type = IsTimed(options[0].Script) ? EDialogChoiceType.WithTimer : EDialogChoiceType.Normal;
        var texts = options.Select(option => LineRules.WithPlayerName(option.Text, playerName));
        Entries = [.. texts.Select((text, i) => Classify(text, options[i].Script, i, context))];
    }

    /// <summary>The technical name of the node whose branches are offered.</summary>
    public string RootTechID { get; }

    /// <summary>The question. A choice without one is a card choice.</summary>
    public string MenuText { get; }
    public AJMetaCharacterData SpeakerData { get; }
    public string SpeakerName => SpeakerData.DisplayName;
    public string SpeakerLocalizedName { get; }
    public EDialogChoiceType Type { get; }
    public ChoiceEntry[] Entries { get; }

    static bool IsTimed(string script) => script.Contains("timer;") || script.Contains("timer_5");

    ChoiceEntry Classify(string text, string script, int index, ScriptContext context)
    {
        script = script.Replace(DynamicReplaceContentHelper.EXPRESSION_SPEND_TICKET_SHORT, "");
        var isPriced = ChoiceEntryWithPrice.Signs.Any(script.Contains);
        if (isPriced)
            script = script.Replace(CardMark, "");

        if (string.IsNullOrWhiteSpace(script) || IsTimed(script) || script.Contains(CardMark))
            return new ChoiceEntry(text);
        if (ScriptText.TutorialMark(script) is not null)
            return new ChoiceEntry(text);
        if (isPriced)
            return new ChoiceEntryWithPrice(text, script, index, isCard: MenuText.Length == 0, context);

        // An entry has room to show one condition, so only the first counts.
        return new ChoiceEntryWithCondition(text, ScriptText.Comparisons(script)[0], context.Variables);
    }
}
