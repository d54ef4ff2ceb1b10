/*
 * Carries the whole profile between builds as clipboard text. Copy serializes and shifts it; Paste
 * undoes the shift, checks the result, puts it in the loaded profile's place and saves, then waits
 * and offers to quit. Both builds must use the same shift, or the pasted text will not parse.
 */
using Velmora.Platform.Settings;
using Velmora.Story;

namespace Velmora.Foundation;

/// <summary>Moves a profile to another build of the app through the clipboard.</summary>
static class ProfileTransfer
{
    /// <summary>Seconds given to the save to reach the cloud before the player is asked to restart.</summary>
    const float SettleTime = 10;

    static short Shift => GameController.instance.ServerM.JSONData.iOSMoveToAnotherBuildCryptEnabled
        ? App.Current.Get<AppSettings>().ClipboardShift
        : (short)0;

    public static void Copy(SaveLoadData profile) =>
        App.Current.Get<IClipboard>().Text = ShiftedJson.Shift(Json.Serialize(profile), Shift);

    public static void Paste(SaveLoadSystem saves)
    {
        var game = GameController.instance;
        // Failing here leaves the loaded profile untouched.
        if (ShiftedJson.Unshift(App.Current.Get<IClipboard>().Text, Shift) is not { } json
            || ProfileMerge.ParseComplete(json) is not { } pasted)
        {
            game.MenuUI.OpenInformationWindow(Localiz.G("PasteProgressFail"), null, null);
            return;
        }

        ProfileRepair.AddMissingRecords(pasted);
        saves.Replace(pasted);
        // Save writes the live balances into the profile, so without this call the old diamonds
        // would replace the pasted ones.
        saves.SetCurrencies(pasted.Currencies.Diamonds);
        App.Current.Find<BookController>()?.SyncCurrenciesValues();
        saves.Save(forceOnCloud: false);

        game.MenuUI.VisibleLightLoading(true);
        saves.StartRoutine(game.DelaySmth(Finish, SettleTime));

        void Finish()
        {
            game.MenuUI.VisibleLightLoading(false);
            game.MenuUI.OpenBindingInformationWindow(Localiz.G("PasteProgressSuccess"), null, App.Current.Quit);
        }
    }
}
