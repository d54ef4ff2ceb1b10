using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Velmora.Server.Sockets;
using Velmora.Server.Storage;

namespace Velmora.Server.Social;

public sealed record Registration(int Id, string ReferralCode, string SecretToken);

/// <summary>The registered players: issues their identities and recognises them again, for both socket servers.</summary>
public sealed class PlayerDirectory(Database database, TokenScrambler scrambler)
{
    // Codes are read aloud and typed by hand, so the look-alikes 0/O and 1/I are left out.
    const string CodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    const int CodeLength = 6;
    const int SecretLength = 64;
    const int MaxDetailLength = 200;

    /// <summary>Registers the sender of a registration request. Only a hash of the secret token is kept.</summary>
    /// <exception cref="RefusedRequestException">The request is malformed or does not come from the game.</exception>
    public Registration Register(JsonElement request)
    {
        if (!scrambler.Accepts(request.Text("open_token"), request.Int("token_id")))
            throw NotAuthorized();

        var secret = RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
        while (true)
        {
            var code = RandomNumberGenerator.GetString(CodeAlphabet, CodeLength);
            var id = database.QueryInt($"""
                INSERT INTO players (referral_code, secret_hash, platform, push_id, language)
                VALUES ({code}, {Hash(secret)}, {Detail("platform")}, {Detail("push_id")}, {Detail("language")})
                ON CONFLICT (referral_code) DO NOTHING
                RETURNING id
                """);
            if (id is not null)
                return new Registration(id.Value, code, secret);
        }

        string Detail(string name) => request.Text(name, MaxDetailLength);
    }

    /// <summary>
    /// The id under which the sender of a request was registered, proved by the request's "auth_data".
    /// An author of chat stories names that id as "sub_id"; the "id" beside it is then only a claim.
    /// </summary>
    /// <exception cref="RefusedRequestException">The block is malformed or one of its tokens is wrong.</exception>
    public int Authenticate(JsonElement request)
    {
        var identity = request.Field("auth_data", JsonValueKind.Object);
        var id = identity.Int("id");
        if (!scrambler.Accepts(identity.Text("open_token"), id))
            throw NotAuthorized();

        return database.QueryInt($"""
            SELECT id FROM players
            WHERE id IN ({id}, {identity.Int("sub_id")}) AND secret_hash = {Hash(identity.Text("secret_token"))}
            """) ?? throw NotAuthorized();
    }

    static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    static RefusedRequestException NotAuthorized() => new("not authorized");
}
