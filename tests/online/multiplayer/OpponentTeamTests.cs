/*
 * Tests how a club received as JSON is checked and then used as an opponent. OpponentTeam.Read
 * must refuse malformed or out-of-range data with an MpServerException, yet accept each club that
 * a played career holds. MpGame.Play then has to keep such a club apart from the coach's own, even
 * when both carry the same ids.
 */
using System.Text.Json.Nodes;

namespace Zlt20.Online.Tests.Multiplayer;

public sealed class OpponentTeamTests : OnlineFixture
{
    public OpponentTeamTests() => Connect();

    [Fact]
    public void AnUnsoundClubIsRefused()
    {
        // Each action spoils one thing in an otherwise sound club: the size of the text, the
        // number of players, a missing or mistyped value, or a number that is out of range or not
        // finite.
        Action<JsonNode>[] tamperings =
        [
            team => team["padding"] = new string('x', OpponentTeam.LongestText),
            team => team["ListPlayers"] = Blanks(OpponentTeam.MostPlayers + 1),
            team => team["ListPlayers"] = Blanks(4),
            team => team["ListPlayers"] = null,
            team => team["ListPlayers"] = "five",
            team => team["color"] = null,
            team => team["name"] = new string('x', 5000),
            team => team["MainOffenseStrategy"] = 8,
            team => team["SecondaryDefenseStrategy"] = 0,
            team => team["teamMoney"] = "-Infinity",
            team => Player(team).ReplaceWith<JsonNode?>(null),
            team => Player(team)["Position"] = 5,
            team => Player(team)["name"] = null,
            team => Player(team)["potential"] = int.MinValue, // its absolute value overflows
            team => Player(team)["BaseFieldGoalPercentage"] = "NaN",
            team => Player(team)["BaseBlocksPerGame"] = JsonNode.Parse("1e999"),
            team => Player(team)["currentContract"] = new JsonObject { ["money"] = "Infinity" },
        ];

        Assert.All(tamperings, tamper =>
        {
            // The club is serialised afresh for each tampering, so no earlier change can be the
            // cause of a refusal.
            var team = JsonNode.Parse(JsonConverter.ToJson(Coach)) ?? new JsonObject();
            tamper(team);
            Assert.Throws<MpServerException>(() => OpponentTeam.Read(team.ToJsonString()));
        });
        Assert.All(
            [null, "", "null", "<html>"], text => Assert.Throws<MpServerException>(() => OpponentTeam.Read(text)));

        // If the player were missing, the change would go to a loose object and leave the club
        // sound, so the expected exception would not come and the test would fail.
        static JsonNode Player(JsonNode team) => team["ListPlayers"]?[7] ?? new JsonObject();
        static JsonArray Blanks(int count) => [.. Enumerable.Range(0, count).Select(_ => new JsonObject())];
    }

    [Fact]
    public async Task WhatACareerCanProduceIsNeverRefused()
    {
        await Driver.PlayToSeasonEndAsync();
        // Legends widen the range of values and lengthen the coach's list, so limits in Read that
        // are too tight show up here.
        var legends = BasketballDataContainer.Instance.getExistingPlayers()[SportsTeam.FREE_AGENTS_NAME];
        Coach.ListPlayers.AddRange(legends.Select(legend => legend.Copy()));

        Assert.All(Driver.Clubs, club => OpponentTeam.Read(JsonConverter.ToJson(club)));
    }

    [Fact]
    public async Task AClubWithTheCoachsOwnIdsPlaysAsAnotherClub()
    {
        var twin = JsonConverter.DeepCopy(Coach);
        twin.color = "14607A";
        // The twin now shares its club id and player ids with the coach, has one id twice in its
        // own list, and has a colour without the leading "#".
        twin.ListPlayers[1].id = twin.ListPlayers[0].id;

        var game =
            await MpGame.Play(Coach, new NembraUser { gamerTag = "TWIN001", TeamAsJson = JsonConverter.ToJson(twin) });

        var score = game.Score;
        Assert.Equal(Coach.id, score.homeTeamId);
        Assert.NotEqual(Coach.id, score.visitorTeamId);
        // Statistics are kept by player id, so a shared id would mix the two sides. The opponent
        // gets new ids while the coach's club keeps its own.
        Assert.Empty(score.HomeTeamStats.Keys.Intersect(score.VisitorTeamStats.Keys));
        Assert.Distinct(game.OpponentClub.ListPlayers.Select(player => player.id));
        Assert.Equal("#14607A", game.OpponentClub.color);
    }
}
