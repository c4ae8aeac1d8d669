/*
 * Checks the small language of claims, in which a text such as "lead>=4" or "!spring" is tested
 * against a Moment. Holds judges one claim, Hold a whole list, and FactOf finds the fact that a
 * claim names. The cases share the Moment called Late, whose values sit on or next to the limits
 * that they test.
 */
namespace QuorEngine20.Core.Tests.Narrative;

/// <summary>A template is drawn only where each claim that it declares holds; what is not known holds none.</summary>
public sealed class ClaimTests
{
    /// <summary>
    /// Says nothing of the season's end or the standings, so "endsSeason" and "!endsSeason" both
    /// fail. The margin is not set either but follows from Lead: 6 passes margin&lt;=6 and fails
    /// margin&lt;=5.
    /// </summary>
    private static readonly Moment Late = new()
    {
        Lead = 6,
        LeadBefore = 3,
        Events = 2,
        Awards = 1,
        MinutesPlayed = 34,
        MinutesLeft = 2,
        IsAtHome = false,
        IsSpring = false,
    };

    [Theory]
    [InlineData("events>=2", true)]
    [InlineData("events>=3", false)]
    [InlineData("events=2", true)]
    [InlineData("awards=1", true)]
    [InlineData("awards>=2", false)]
    [InlineData("lead>=4", true)]
    [InlineData("lead<=-1", false)]
    [InlineData("leadBefore<=-1", false)]
    [InlineData("margin<=6", true)]
    [InlineData("margin<=5", false)]
    [InlineData("minutesLeft<=3", true)]
    [InlineData("minutesPlayed>=27", true)]
    [InlineData("road", true)]
    [InlineData("home", false)]
    [InlineData("!spring", true)]
    [InlineData("spring", false)]
    [InlineData("endsSeason", false)]
    [InlineData("!endsSeason", false)]
    [InlineData("leadsStandings", false)]
    public void AClaimHoldsOnlyWhereTheMomentKnowsItsFactAndTheFactAgrees(string claim, bool holds) =>
        Assert.Equal(holds, Claims.Holds(claim, Late));

    [Fact]
    public void ATemplateFitsWhenEveryClaimHoldsAndOneThatDeclaresNothingFitsAnyMoment()
    {
        Assert.True(Claims.Hold(["road", "lead>=4", "minutesLeft<=3"], Late));
        Assert.False(Claims.Hold(["road", "lead>=10"], Late));
        Assert.True(Claims.Hold([], Moment.Unknown));
        Assert.False(Claims.Hold(["home"], Moment.Unknown));
    }

    /// <summary>
    /// FactOf throws where Hold answers false, so a misspelled claim costs its template the draw
    /// and does not stop the caller. A name has to match whole: "homeward" is not "home".
    /// </summary>
    [Theory]
    [InlineData("event>=2")]
    [InlineData("lead>=many")]
    [InlineData("!!home")]
    [InlineData("homeward")]
    public void AClaimThatNamesNoFactIsAFaultAndDrawsNothing(string claim)
    {
        Assert.Throws<FormatException>(() => Claims.FactOf(claim));
        Assert.False(Claims.Hold([claim], Late));
    }
}
