using Velmora.Platform.Preferences;

namespace Velmora.Platform.SocialNetworks;

/// <summary>A make-believe social network: a few accounts, one of them logged in, and the makers' community.</summary>
/// <param name="post">Runs an action at the start of the next frame.</param>
public sealed class StandInNetwork(
    string name, IReadOnlyList<StandInAccount> accounts, ISocialScreens screens, IPreferences preferences, Action<Action> post)
{
    readonly List<Action<bool>> membershipQuestions = [];
    bool isOnScreen;

    public IReadOnlyList<StandInAccount> Accounts => accounts;

    /// <summary>The account that is logged in; it stays so across runs.</summary>
    public StandInAccount? Account => accounts.FirstOrDefault(account => account.Id == preferences.GetInt(AccountKey));

    string AccountKey => $"StandIn.{name}.Account";

    string MemberKey => $"StandIn.{name}.Member.{Account?.Id}";

    /// <summary>Answers later, as a network would.</summary>
    public void Answer(Action answer) => post(answer);

    public void LogIn(Action<bool> done)
    {
        isOnScreen = true;
        screens.ChooseAccount(name, accounts, account =>
        {
            isOnScreen = false;
            if (account is not null)
                preferences.SetInt(AccountKey, (int)account.Id);
            done(account is not null);
            post(AnswerMembershipQuestions);
        });
    }

    public void LogOut() => preferences.DeleteKey(AccountKey);

    /// <summary>
    /// There is no community page to visit, so an account that has not joined is invited to when the game asks.
    /// </summary>
    public void AskMembership(Action<bool> answer)
    {
        membershipQuestions.Add(answer);
        post(AnswerMembershipQuestions);
    }

    // The game asks again at every change of focus, which these very dialogs cause: one invitation answers all that wait.
    void AnswerMembershipQuestions()
    {
        if (isOnScreen || membershipQuestions.Count == 0)
            return;

        if (Account is null || preferences.HasKey(MemberKey))
        {
            AnswerAll(Account is not null);
            return;
        }

        isOnScreen = true;
        screens.OfferCommunity(name, joined =>
        {
            isOnScreen = false;
            if (joined)
                preferences.SetInt(MemberKey, 1);
            AnswerAll(joined);
        });
    }

    void AnswerAll(bool isMember)
    {
        var questions = membershipQuestions.ToList();
        membershipQuestions.Clear();
        questions.ForEach(answer => answer(isMember));
    }
}
