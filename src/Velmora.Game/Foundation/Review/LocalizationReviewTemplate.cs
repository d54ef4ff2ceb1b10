/*
 * Builds the node tree of the translation rating prompt, in which LocalizationReview finds its
 * controls by path, such as "Window/Stars", so the node names must match those paths.
 */
namespace Velmora.Foundation;

static class LocalizationReviewTemplate
{
    const int StarCount = 5;
    const int LongestComment = 500;

    public static Node Build()
    {
        // The array's order gives each star its rating: Star1 reports 0 and Star5 reports 4.
        Node[] stars = [.. Enumerable.Range(1, StarCount).Select(Star)];

        return Kit.Modal("LocalizationReview",
            Kit.CloseButton(),
            Kit.Title().Says("review_title"),
            Kit.Body().Says("review_text"),
            Kit.Row(stars).Named("Stars").With(new Stars(stars, Icons.StarFilled, Icons.Star)),
            Kit.TextArea("Comment", LongestComment).Says("review_placeholder"),
            Kit.Button("SendButton", icon: Icons.Send).Says("review_button"));
    }

    static Node Star(int number) => Kit.Icon($"Star{number}", Icons.Star, 58, Palette.Gold).Tappable();
}
