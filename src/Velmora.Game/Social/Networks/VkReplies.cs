using Velmora.Foundation;

namespace Velmora.Social;

/// <summary>A VK user record.</summary>
public sealed class AuthInfo
{
    public string first_name = "";
    public long id;
    public string last_name = "";
    public string photo_100 = "";
}

public sealed class AuthInfoResponse
{
    public List<AuthInfo?> response = [];

    /// <summary>The first user of a reply; null when it has none or cannot be read.</summary>
    public static AuthInfo? FirstIn(string json) =>
        Json.TryParse(json, out AuthInfoResponse? reply) ? reply.response.FirstOrDefault() : null;
}

public sealed class InGroupResponse
{
    public int? response;

    /// <summary>Null when the reply does not say.</summary>
    public static bool? IsMemberIn(string json) =>
        Json.TryParse(json, out InGroupResponse? reply) && reply.response is { } answer ? answer == 1 : null;
}
