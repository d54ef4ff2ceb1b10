/*
 * Runs the friend's code step of the start-up, from waiting for registration to showing the
 * reward. OnCreated reveals the entry at once or leaves that to the registration callback. Submit
 * sends the code, and the server's answer arrives in ShowError or ShowSuccess. Only Continue with
 * an empty entry closes the window and lets the start-up go on, so the other paths must leave a
 * way to empty the entry.
 */
using Velmora.Foundation;

namespace Velmora.Social;

/// <summary>
/// Asks a new player for a friend's code. Continuing with an empty entry always closes it, server or no server.
/// </summary>
public sealed class Social_WelcomeUI_Code : SocialWindow
{
    Action? callback;

    InputField inputField => Part<InputField>();

    /// <param name="closed">Lets the start-up go on.</param>
    public void Init(Action closed) => callback = closed;

    protected override void OnCreated()
    {
        OnClick("submitButton", Submit);
        OnClick("continueButton", Continue);
        inputField.Changed += text => inputField.Text = text.ToUpperInvariant();
        inputField.Submitted += _ => Submit();

        // Without an id the player is not registered yet, so the entry stays hidden until the
        // server has answered.
        if (User.id == Social_UserData.NoId)
            Module.ServerApi.RegestrationCallback = ShowCodeEntry;
        else
            ShowCodeEntry();
    }

    protected override void OnDestroyed()
    {
        if (Social_Module.Instance?.ServerApi is not { } server)
            return;

        // An answer may come after the window has closed, and these handlers would then write to
        // destroyed parts.
        server.RefCodeErrCallback -= ShowError;
        server.RefCodeSuccessCallback -= ShowSuccess;
        server.RegestrationCallback -= ShowCodeEntry;
    }

    void ShowCodeEntry()
    {
        Hide("loadingImage2");
        Show("codeTitleText", "inputFieldGo", "infoText");
    }

    void Submit()
    {
        Hide("infoText");
        if (inputField.Text == "")
        {
            Write("errorText", Localiz.G("profile_empty_code"));
            return;
        }

        Hide("errorText");
        Show("loadingImage", "loadingText");
        Module.ServerApi.SendRefferralEnter(inputField.Text, ShowError, ShowSuccess);
    }

    void Continue()
    {
        if (inputField.Text == "")
        {
            Close();
            callback?.Invoke();
            return;
        }

        Submit();
        // The code has already been handed to the server. Emptying the entry makes the next press
        // close the window, even if no answer ever comes.
        inputField.Text = "";
    }

    void ShowError(string textId)
    {
        Hide("loadingImage", "loadingText");
        Write("errorText", Localiz.G(textId));
    }

    void ShowSuccess(string name, string photo, int gender)
    {
        Hide("codeTitleText", "inputFieldGo", "loadingImage", "loadingText");
        Show("rewardTitleText", "userImageGo", "nextRewardTitleText", "nextRewardGo");
        Part<Social_UIElement_Reward>("reward").Init(Bonuses.registrationBonus.diamonds);

        const string InvitedByHim = "social_weclome_ui_invite_m";
        Write("inviteTitleText", Localiz.G_withGenre(gender, "social_weclome_ui_invite_w", InvitedByHim, InvitedByHim));
        // A friend without a photo has no name to show, so the value goes into the same
        // numbered-player text that takes an id elsewhere.
        Write("inviteNameText", photo == "" ? Localiz.G("profile_player", name) : name);
        Write("nextRewardDiamondsText", $"{Bonuses.storyPassBonus.diamonds}");
        Write("nextRewardTicketsText", $"{Bonuses.storyPassBonus.tickets}");
        ImageDownloader.Instanse.Load(Part<Image>("userImage"), photo);
        // The submit button leaves the code in the entry, and Continue would send it again instead
        // of closing.
        inputField.Text = "";
    }
}
