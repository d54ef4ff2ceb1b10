namespace Velmora.Story;

/// <summary>Statements about chapter fees that book scripts may hold. Keys are no longer spent, so theirs are removed.</summary>
public static class DynamicReplaceContentHelper
{
    public const string EXPRESSION_SPEND_TICKET = "Currency.Keys -= 1;";
    public const string EXPRESSION_SPEND_DIAMONDS = "Currency.Premium -= 2;";
    public const string EXPRESSION_SPEND_TICKET_SHORT = "Keys -= 1;";
    public const string EXPRESSION_SPEND_DIAMONDS_SHORT = "Premium -= 2;";
    public const string DIAMONDS_FOR_NEXT_CHAPTER = "2";
    public const string EMPTY_EXPRESSION = "";
}
