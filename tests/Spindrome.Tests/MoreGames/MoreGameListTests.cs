/*
 * Feeds raw bytes to MoreGameList.Parse and checks which entries survive and what is logged. A
 * document that cannot be read as an array gives an empty list, while a bad entry costs only
 * itself. Each rejected input leaves exactly one warning, which names the entry by its index
 * counted from 0.
 */
using System.Text;
using Spindrome.Services.MoreGames;

namespace Spindrome.Tests.MoreGames;

[Collection("ProcessState")]
public sealed class MoreGameListTests : Identity.IdentityTest
{
    private const string Shown = "\"title_zh\":\"t\",\"title_en\":\"t\",\"desc_zh\":\"d\",\"desc_en\":\"d\",\"apple_id\":\"1\",\"icon\":\"i\"";

    /// <summary>
    /// An entry that will not be shown, with status 0 or the program's own id, needs only "id" and
    /// "status". C has status 1 and must bring the display keys too, so it is dropped at the first
    /// one missing, "title_zh".
    /// </summary>
    [Theory]
    [InlineData("{\"id\":\"A\"}", "", "The MoreGame list is not an array of games; no game is shown.")]
    [InlineData("[{\"id\":\"A\",", "", "The MoreGame list is not valid JSON; no game is shown.")]
    [InlineData("[1, {\"id\":\"A\",\"status\":\"0\"}]", "A", "The MoreGame list's entry 0 is not an object; it is passed over.")]
    [InlineData("[{\"id\":\"A\",\"status\":1}, {\"id\":\"B\",\"status\":\"0\"}]", "B", "The MoreGame list's entry 0 holds a value that is not a text; it is passed over.")]
    [InlineData("[{\"id\":\"A\"}, {\"id\":\"B\",\"status\":\"0\"}]", "B", "The MoreGame list's entry 0 lacks \"status\"; it is passed over.")]
    [InlineData("[{\"status\":\"1\"}]", "", "The MoreGame list's entry 0 lacks \"id\"; it is passed over.")]
    [InlineData("[{\"id\":\"A\",\"status\":\"0\"}, {\"id\":\"Spindrome\",\"status\":\"1\"}, {\"id\":\"C\",\"status\":\"1\"}]", "A,Spindrome", "The MoreGame list's entry 2 lacks \"title_zh\"; it is passed over.")]
    public void WhatDoesNotFitIsLoggedOnceAndPassedOver(string json, string kept, string warning)
    {
        var games = MoreGameList.Parse(Encoding.UTF8.GetBytes(json));

        // Splitting an empty text would give one empty id instead of none, so that case is handled
        // apart.
        Assert.Equal(kept == "" ? [] : kept.Split(','), games.Select(g => g["id"]));
        Assert.Equal([warning], log);
    }

    [Fact]
    public void AShownEntryKeepsAllItsKeysAndOthersAreIgnored()
    {
        // The leading byte order mark must not make the text invalid.
        var json = "\uFEFF[{\"id\":\"Orbit\",\"status\":\"1\",\"extra\":\"x\"," + Shown + "}]";

        var games = MoreGameList.Parse(Encoding.UTF8.GetBytes(json));

        Assert.Empty(log);
        var game = Assert.Single(games);

        // Six keys from Shown plus id, status and extra make 9: the unknown key stays in the entry
        // and causes no warning.
        Assert.Equal(9, game.Count);
        Assert.Equal("i", game["icon"]);
    }

    [Fact]
    public void TextThatIsNotUtf8IsNotAList()
    {
        var bytes = Encoding.UTF8.GetBytes("[{\"id\":\"A\",\"status\":\"?\"}]");
        // The byte 0xFF cannot occur in UTF-8. The text is plain ASCII with a single question
        // mark, so exactly the status value is broken, and the whole list is refused.
        bytes[Array.IndexOf(bytes, (byte)'?')] = 0xFF;

        Assert.Empty(MoreGameList.Parse(bytes));
        Assert.Equal(["The MoreGame list is not valid JSON; no game is shown."], log);
    }
}
