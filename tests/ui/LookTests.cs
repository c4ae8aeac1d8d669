/*
 * Checks the look of teams and ratings: crests, skylines, colour codes and the bands of the stats
 * chip. Names, cities and colours come from the shared team data, so an entry added there is
 * tested too. Crest colours are judged by what is painted: FillOf draws the sprite and reads a
 * single pixel.
 */
using QuorEngine20.Basketball.Roster;
using QuorEngine20.Core.Store;

namespace Zlt20.Ui.Tests;

public sealed class LookTests : IDisposable
{
    private readonly TestHost host = new();

    private static TeamData Teams => DataContainer.Instance.getTeamData();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryNameAndCityHasACrestOfItsOwn()
    {
        string[] logos =
        [
            TeamUiUtils.LeagueLogo,
            .. Teams.listTeamNames.Select(name => name.logo),
            .. Teams.listCities.Select(city => city.logo),
        ];

        // IsType also fails on null, so a logo without a sprite is caught here as well as two that
        // share one.
        Assert.Distinct(logos.Select(logo => Assert.IsType<Sprite>(TeamUiUtils.GetTeamLogo(logo)).Key));
    }

    [Fact]
    public void EveryCrestIsWornInItsClubsColour()
    {
        string[] logos = [.. Teams.listTeamNames.Select(name => name.logo), .. Teams.listCities.Select(city => city.logo)];
        var colours = Teams.listCities.Select(city => ColorUtils.ParseColor(city.color)).ToList();

        // Logos outnumber cities, so the index wraps round: with 30 cities, the logo at index 31
        // would take the colour at index 1.
        Assert.All(logos.Select((logo, i) => (logo, colour: colours[i % colours.Count])), crest =>
            Assert.Equal(crest.colour, FillOf(TeamUiUtils.GetTeamLogo(crest.logo, crest.colour))));

        // One logo on two clubs makes two crests; a colour that did not parse keeps the table's.
        var montreal = new BasketballTeam("Montreal", "Gambits", "#7D1D3F") { logo = "gambits" };
        var boston = new BasketballTeam("Boston", "Gambits", "#25602F") { logo = "gambits" };
        Assert.Equal((montreal.ClubColor, boston.ClubColor), (FillOf(montreal.Crest), FillOf(boston.Crest)));
        // The logo is the same for both, so the key has to take in the colour too.
        Assert.NotEqual(montreal.Crest?.Key, boston.Crest?.Key);
        Assert.Equal(
            FillOf(TeamUiUtils.GetTeamLogo("gambits")),
            FillOf(TeamUiUtils.GetTeamLogo("gambits", ColorUtils.ParseColor("not a colour"))));
        // A valid colour does not make up for an unknown logo.
        Assert.Null(TeamUiUtils.GetTeamLogo("no such logo", montreal.ClubColor));
    }

    [Fact]
    public void WhiteTextCanBeReadOnEveryClubColour()
    {
        var codes = Teams.listCities.Select(city => city.color).Concat(Teams.listColors.Select(color => color.code));

        Assert.All(codes.Select(ColorUtils.ParseColor), color =>
        {
            var luminance =
                (0.2126 * Linear(color.Red)) + (0.7152 * Linear(color.Green)) + (0.0722 * Linear(color.Blue));
            // A code that cannot be read parses to transparent black, which would pass the
            // contrast test below with 21 to 1.
            Assert.Equal(byte.MaxValue, color.Alpha);
            // White has luminance 1, hence 1.05 on top. A ratio of 4.5 allows the club colour a
            // luminance of about 0.183 at most.
            Assert.True(1.05 / (luminance + 0.05) >= 4.5);
        });

        // Turns an sRGB channel into linear light, as luminance requires: 255 gives 1 and 128
        // about 0.22.
        static double Linear(byte channel) => Math.Pow(((channel / 255.0) + 0.055) / 1.055, 2.4);
    }

    /// <summary>The colour of a crest's upper left, between its gold line and its icon, on every outline.</summary>
    private static SKColor FillOf(Sprite? crest)
    {
        Assert.NotNull(crest);
        using var bitmap = new SKBitmap(200, 200);
        using (var canvas = new SKCanvas(bitmap))
        {
            crest.Paint(canvas, new SKSize(200, 200));
        }

        // The point fits a crest painted at 200 by 200; change the size and it must move too.
        return bitmap.GetPixel(44, 80);
    }

    [Fact]
    public void ATypedNameOnlyEverPicksAKnownSprite()
    {
        Assert.Same(TeamUiUtils.GetTeamLogo("new_york"), TeamUiUtils.GetTeamLogo("New York"));
        Assert.Null(TeamUiUtils.GetTeamLogo("../../Data/teams"));
        Assert.Equal("New York", TeamUiUtils.GetSkyline("new york").City);
        // An unknown city falls back to Montreal's skyline, whereas an unknown logo gives null.
        Assert.Equal("Montreal", TeamUiUtils.GetSkyline("../../Data/teams").City);
    }

    /// <summary>
    /// The expected numbers have alpha first, so "#FF572280" becomes 0x80FF5722. Three digits are
    /// doubled one by one, F52 to FF5522, and what cannot be read gives 0, fully transparent.
    /// </summary>
    [Theory]
    [InlineData("#FF5722", 0xFFFF5722)]
    [InlineData("#F52", 0xFFFF5522)]
    [InlineData("#FF572280", 0x80FF5722)] // HTML puts the alpha last
    [InlineData("#GG5722", 0u)]
    [InlineData("no colour", 0u)]
    [InlineData(null, 0u)]
    public void ColoursAreReadAsHtmlWritesThem(string? text, uint argb) =>
        Assert.Equal(new SKColor(argb), ColorUtils.ParseColor(text));

    [Fact]
    public void AChipChangesColourAtTheEdgeOfEachBand()
    {
        // Orange starts at 25 and green at 75; ratings outside 0 to 100 take the band at their
        // end.
        Assert.Equal(
            [Palette.Red, Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Green],
            ((int[])[-1, 24, 25, 74, 75, 120]).Select(rating => StatsChip.ColorOf(rating)));
        // With over100 off, green already starts at 60.
        Assert.Equal(
            [Palette.Yellow, Palette.Green],
            ((int[])[59, 60]).Select(rating => StatsChip.ColorOf(rating, over100: false)));
    }
}
