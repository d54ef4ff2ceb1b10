/*
 * Sends the name typed by the player to the chat service and follows its login state. A button
 * click or the end of editing leads to LogIn, which passes the name on and starts a timed loading
 * indicator. The form does not close on that request: it goes when the service raises LoggedIn and
 * comes back on LoggedOut. OnCreated and OnEnabled also read the current state, because a login
 * may predate the subscription.
 */
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.TextChat;

namespace Velmora.Social;

/// <summary>Asks for the name under which the player enters the chat.</summary>
public sealed class LoginScreenUI : BoundView
{
    const int defaultMaxStringLength = 9;
    const float LoadingSeconds = 7;

    Routine? loading;

    static ITextChat Chat => App.Get<ITextChat>();

    Button LoginButton => Part<Button>();
    InputField DisplayNameInput => Part<InputField>();
    Node LoginScreen => Part();
    Node LightLoadingWrapper => Part();

    protected override void OnCreated()
    {
        Chat.LoggedIn += OnLoggedIn;
        Chat.LoggedOut += ShowLogin;
        LoginButton.Clicked += LogIn;
        DisplayNameInput.EditEnded += _ => LogIn();

        if (Chat.State == ChatLoginState.LoggedIn)
        {
            OnLoggedIn();
            DisplayNameInput.Text = Chat.DisplayName;
        }
        else
        {
            DisplayNameInput.Text = SuggestedName(App.Get<DeviceInfo>().Name);
        }
    }

    /// <summary>The start of the device's name, in UTF-16 units, ending between two characters.</summary>
    internal static string SuggestedName(string deviceName) => WholeCharacters.Start(deviceName, defaultMaxStringLength);

    protected override void OnEnabled()
    {
        if (Chat.State == ChatLoginState.LoggedOut)
            ShowLogin();
    }

    protected override void OnDestroyed()
    {
        // The chat service is shared through App, so a handler left on it would still be called
        // for this view after its destruction.
        Chat.LoggedIn -= OnLoggedIn;
        Chat.LoggedOut -= ShowLogin;
    }

    void LogIn()
    {
        // Hiding the field ends its editing too.
        if (!LoginScreen.ActiveInHierarchy)
            return;

        LoginButton.Interactable = false;
        if (DisplayNameInput.Text == "")
        {
            OwnDebug.LogError("Please enter a display name.");
            return;
        }

        Chat.LogIn(DisplayNameInput.Text);
        App.Dispatcher.ExpectReply();
        // A repeated login restarts the wait. With tries at 0 s and 5 s, the first routine would
        // otherwise hide the indicator at 7 s instead of 12 s.
        loading?.Stop();
        loading = StartRoutine(ShowLoading());
    }

    IEnumerable<Wait> ShowLoading()
    {
        LightLoadingWrapper.SetActive(true);
        yield return Wait.Seconds(LoadingSeconds);
        LightLoadingWrapper.SetActive(false);
    }

    void OnLoggedIn()
    {
        LoginScreen.SetActive(false);
        LightLoadingWrapper.SetActive(false);
    }

    /// <summary>
    /// Undoes what LogIn did to the form, so the button that it switched off can be pressed again.
    /// </summary>
    void ShowLogin()
    {
        LoginScreen.SetActive(true);
        LightLoadingWrapper.SetActive(false);
        LoginButton.Interactable = true;
    }
}
