using System.Buffers.Text;
using System.Text;
using System.Text.Json;

namespace Halvane;

// The bearer token. No part of it may reach the log, which is why a parser's own message is never passed on.
public partial class ServerConnection
{
    public string? Token;

    /// <summary>When the token expires, in local time.</summary>
    public DateTime TokenEndTime;

    /// <summary>Drops an expired token and takes up the build's. A game that signs its players in overrides this.</summary>
    public virtual IEnumerator<Wait> RetrieveToken()
    {
        yield return Wait.NextFrame;

        if (Clock.LocalNow >= TokenEndTime)
            Token = null;
        SaveToken(Device.Settings.Text("server.token"));
    }

    /// <summary>Keeps a JSON web token and its expiry. One that is empty or malformed changes nothing.</summary>
    public void SaveToken(string? tokenBase64Str)
    {
        if (!tokenBase64Str.NotNulAndEmpty())
            return;
        if (ReadExpiry(tokenBase64Str) is not { } expiry)
        {
            Log.Warning("The server token is malformed and was not stored.", Node);
            return;
        }

        Token = tokenBase64Str;
        TokenEndTime = TimeZoneInfo.ConvertTime(expiry, World.Current.Platform.WallClock.LocalTimeZone).DateTime;
    }

    private static DateTimeOffset? ReadExpiry(string token)
    {
        if (token.Split('.') is not [_, var claims, ..])
            return null;

        try
        {
            var payload = Json.Read<TokenPayload>(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(claims)));
            return payload is null ? null : DateTimeOffset.FromUnixTimeSeconds(payload.exp);
        }
        catch (Exception failure) when (failure is FormatException or JsonException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    public sealed class TokenPayload
    {
        /// <summary>The expiry, in seconds since the start of 1970 in UTC.</summary>
        public long exp;
    }
}
