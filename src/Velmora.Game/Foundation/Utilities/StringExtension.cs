/*
 * Each method encloses the text, unescaped, in one pair of tags, so calls can be chained to nest
 * their markup.
 */
namespace Velmora.Foundation;

/// <summary>Wraps text in rich-text markup.</summary>
public static class StringExtension
{
    public static string Color(this string str, string clr) => $"<color={clr}>{str}</color>";

    public static string Bold(this string str) => $"<b>{str}</b>";

    public static string Italic(this string str) => $"<i>{str}</i>";

    public static string Size(this string str, int size) => $"<size={size}>{str}</size>";
}
