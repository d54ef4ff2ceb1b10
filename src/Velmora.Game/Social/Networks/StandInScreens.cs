/*
 * Shows three modal dialogs, for picking an account, joining a community and sharing a text, and
 * reports the player's answer to a callback. Each public method gives Show a title, that callback
 * and a function that builds the middle of the window around an answer delegate. Show frames this
 * content with a note, the title and a Cancel button, and keeps the focus from the app until an
 * answer comes. A tapped row or accept button answers with a value; Cancel and the back key answer
 * with null or false.
 */
using Velmora.Foundation;
using Velmora.Platform.SocialNetworks;

namespace Velmora.Social;

/// <summary>
/// The stand-in networks' dialogs. They are on paper, to set them apart from the game's own windows, and do not animate,
/// because the game's time may stand still while one is up.
/// </summary>
sealed class StandInScreens : ISocialScreens
{
    static readonly Sprite AccountPlate = Skins.Flat("Account", 16, Color.White.WithAlpha(0.6f), Palette.InkSoft.WithAlpha(0.3f));

    /// <summary>
    /// An empty list leaves only the note, the title and Cancel, so null is then the one possible
    /// answer.
    /// </summary>
    public void ChooseAccount(string network, IReadOnlyList<StandInAccount> accounts, Action<StandInAccount?> chosen) => Show(
        "StandInLogin",
        Localiz.G("standin_social_login", network),
        chosen,
        answer => accounts.Select(account => AccountRow(account).OnClick(() => answer(account))));

    public void OfferCommunity(string network, Action<bool> joined) => Show(
        "StandInCommunity",
        Localiz.G("standin_social_community", network),
        joined,
        answer => [Text(Localiz.G("standin_social_community_text")), Accept("social_join", answer)]);

    public void OfferToShare(string text, Action<bool> shared) => Show(
        "StandInShareSheet",
        Localiz.G("social_share"),
        shared,
        answer => [Text(text), Accept("standin_social_share", answer)]);

    /// <param name="answered">Gets the type's default when the player cancels.</param>
    static void Show<T>(string name, string title, Action<T?> answered, Func<Action<T?>, IEnumerable<Node>> content)
    {
        var app = App.Current;
        var dialog = Kit.Group(name, Kit.Veil());
        dialog.Add(Kit.Column(
        [
            Kit.Text("Note", Typography.Tag.In(Palette.InkSoft)).Says("standin_social_note"),
            Kit.Title().Tinted(Palette.Ink).Reads(title),
            .. content(Answer),
            Kit.Button("Cancel", ButtonLook.Secondary).Says("standin_social_cancel").OnClick(() => Answer(default)),
        ]).Named("Window").Wide(Kit.WindowWidth - 24).Gap(14).Pad(26).On(Skins.Paper));

        // The back key takes the same path as Cancel, so the caller hears back and the focus
        // returns.
        app.Scene.Overlay.Add(dialog.With(new BackKeyCatcher(() => Answer(default))));
        app.SetFocus(false);

        void Answer(T? answer)
        {
            // The window goes and the focus returns before the callback runs. A callback that
            // opens another dialog would otherwise have its SetFocus(false) undone here.
            dialog.Hidden().Destroy();
            app.SetFocus(true);
            answered(answer);
        }
    }

    static Node AccountRow(StandInAccount account)
    {
        var row = Kit.Row(
            SocialKit.Avatar("Avatar", "Photo", 56, Palette.GoldDeep),
            Kit.Text("Name", Typography.Strong.In(Palette.Ink), Align.Left)
                .Reads($"{account.FirstName} {account.LastName}").Flexible(),
            Kit.Icon("Arrow", Icons.Forward, 22, Palette.InkSoft));
        // The path repeats the two names given to SocialKit.Avatar above; change them together.
        ImageDownloader.Instanse.Load(row.Get<Image>("Avatar/Photo"), account.Photo);
        return row.Named(account.FirstName).Pad(new Insets(14, 10)).On(AccountPlate).Tappable();
    }

    static Node Text(string text) => Kit.Text("Text", Typography.Body.At(18).In(Palette.Ink)).Literal().Unshrunk().Reads(text);

    static Node Accept(string textId, Action<bool> answer) => Kit.Button("Accept").Says(textId).OnClick(() => answer(true));
}
