using System.Globalization;
using NorvikMobileAds;
using Spindrome.Engine;
using Spindrome.Frontend2D.Profile;
using Spindrome.Services.Plugin;

namespace Spindrome.Frontend2D.Scoreboard;

/// <summary>The addresses of the score server's two requests, plain GETs with everything in the query.</summary>
public static class ScoreRequest
{
    /// <summary>The ranking of one period; the server reads both values as they stand, so nothing is escaped.</summary>
    public static string RankingUrl(string title, string period) =>
        PwGlobals.ShowUserStats + "?game=" + title + "&period=" + period;

    /// <summary>
    /// The signed upload of a score under a name, with this version and device id; null (with one log line) when the
    /// upload secret is not configured, so nothing goes out unsigned. Only the name is escaped; it is hashed unescaped.
    /// </summary>
    public static string? UploadUrl(string name, string title, int score)
    {
        if (!ScoreUploadSecret.TryGet(out var secret))
        {
            return null;
        }

        var scoreText = score.ToString(CultureInfo.InvariantCulture);
        var device = PluginScript.GetUUID();
        return PwGlobals.AddUserStats
            + "?game=" + title
            + "&name=" + WebRequest.EscapeURL(name)
            + "&score=" + scoreText
            + "&ver=" + Globals.version
            + "&device=" + device
            + "&hash=" + UploadHash(name, scoreText, secret, Globals.version, device);
    }

    /// <summary>The server recomputes this over the same texts, joined without separators in this order.</summary>
    internal static string UploadHash(string name, string score, string secret, string version, string device) =>
        MD5.MD5Sum(name + score + secret + version + device);
}
