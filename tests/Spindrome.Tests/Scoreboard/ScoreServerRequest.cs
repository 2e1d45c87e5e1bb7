using System.Net;

namespace Spindrome.Tests.Scoreboard;

/// <summary>What the score server saw of one request; the query exactly as sent.</summary>
internal sealed record ScoreServerRequest(string method, string path, string rawQuery, bool hasBody, string[] headers)
{
    /// <summary>The query's keys in the order sent.</summary>
    public string[] keys => [.. rawQuery.Split('&').Select(pair => pair.Split('=')[0])];

    /// <summary>A value as sent, still escaped.</summary>
    public string Raw(string key) => rawQuery.Split('&').Select(pair => pair.Split('=', 2)).Single(p => p[0] == key)[1];

    /// <summary>The ranking period asked for; null for an upload.</summary>
    public string? period => rawQuery.Split('&').Select(pair => pair.Split('=', 2)).FirstOrDefault(p => p[0] == "period")?[1];

    /// <summary>A value as the server reads it.</summary>
    public string Value(string key) => WebUtility.UrlDecode(Raw(key));
}
