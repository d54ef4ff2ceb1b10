namespace Velmora.Platform.Settings;

/// <summary>
/// Every host, port, key and link of a deployment. The defaults point at the local servers; a settings file
/// (<see cref="SettingsFile"/>) replaces any of them by name. A root address ends in "/".
/// </summary>
public sealed record AppSettings
{
    public const int DefaultPort = 3010;

    public AppSettings() : this(DefaultPort)
    {
    }

    /// <param name="port">The first of the local servers' four ports.</param>
    public AppSettings(int port)
    {
        const string Host = "127.0.0.1";
        var root = $"http://{Host}:{port}/";

        ContentRoot = root + "content/";
        GameServerRoot = root;
        AvatarRoot = root + "images/avatar/";
        SocialServer = $"http://{Host}:{port + 1}";
        BookChatServer = SocialServer;
        ChatStoriesServer = $"http://{Host}:{port + 2}";
        ChatStoriesFileRoot = $"http://{Host}:{port + 3}/";

        NtpServers = [.. Enumerable.Repeat($"{Host}:{port}", 4)];
        DateHost = root;
        FirstProbeSite = root.TrimEnd('/');
        SecondProbeSite = root + "mobile/";

        var pages = ContentRoot + "pages/";
        StorePage = pages + "store.html";
        AppStorePage = pages + "store.html?id=";
        PromotedAppPage = StorePage + "?id=com.zorvexgames.velmorapro";
        PrivacyPolicyPage = pages + "privacy.html";
        TermsPage = pages + "terms.html";
        VkCommunityPage = pages + "community.html";
        FacebookCommunityPage = pages + "community.html";
    }

    /// <summary>The content host: the versions file, the catalogues, the bundles and the card pictures.</summary>
    public string ContentRoot { get; init; }

    /// <summary>The game server: the time endpoint and the profile server's API.</summary>
    public string GameServerRoot { get; init; }

    /// <summary>The profile server's endpoint, below <see cref="GameServerRoot"/>.</summary>
    public string ProfileApiPath { get; init; } = "api/index.php";

    /// <summary>Where the profile server keeps the readers' pictures.</summary>
    public string AvatarRoot { get; init; }

    public string SocialServer { get; init; }

    public TokenScrambler TokenScrambler { get; init; } = new();

    public string BookChatServer { get; init; }

    /// <summary>Signs a login to the book chat. The relay must have the same one.</summary>
    public string BookChatKey { get; init; } = "local-book-chat";

    public string ChatStoriesServer { get; init; }

    public string ChatStoriesFileRoot { get; init; }

    /// <summary>"host" or "host:port", asked in this order.</summary>
    public IReadOnlyList<string> NtpServers { get; init; }

    /// <summary>A page whose "Date" header sets the synchronised clock.</summary>
    public string DateHost { get; init; }

    /// <summary>The site that the connectivity check tries when no time server answers; no trailing "/".</summary>
    public string FirstProbeSite { get; init; }

    /// <summary>The page that the connectivity check tries last.</summary>
    public string SecondProbeSite { get; init; }

    /// <summary>The Android store's details page, to which "?id=" and an app identifier are added.</summary>
    public string StorePage { get; init; }

    /// <summary>An App Store page up to the app's id.</summary>
    public string AppStorePage { get; init; }

    /// <summary>This app's id in the App Store.</summary>
    public string AppStoreId { get; init; } = "velmora";

    /// <summary>The store page of the app that the settings screen recommends.</summary>
    public string PromotedAppPage { get; init; }

    public string PrivacyPolicyPage { get; init; }

    public string TermsPage { get; init; }

    public string VkCommunityPage { get; init; }

    public long VkGroupId { get; init; } = 1;

    public string FacebookCommunityPage { get; init; }

    public long FacebookGroupId { get; init; } = 1;

    /// <summary>Prices diamonds and energy in ruby instead of store money, which also leaves no first-purchase offer.</summary>
    public bool ToUseSoftCurrency { get; init; }

    /// <summary>The app's key with the ad network. The stand-in network needs none.</summary>
    public string AdsAppKey { get; init; } = "";

    public string AttributionAppToken { get; init; } = "velmoralocal";

    /// <summary>The attribution events of a player's first, second and third finished story.</summary>
    public IReadOnlyList<string> StoryMilestoneTokens { get; init; } = ["story1", "story2", "story3"];

    /// <summary>The attribution event of a payment.</summary>
    public string PurchaseRevenueToken { get; init; } = "income";

    public string AdTrackerKey { get; init; } = "00000000000000000000";

    /// <summary>
    /// What is added to each character of a profile on the clipboard. Both builds of a move must agree on it, and it must
    /// keep ASCII clear of controls and surrogates, which a clipboard does not carry.
    /// </summary>
    public short ClipboardShift { get; init; } = 1040;
}
