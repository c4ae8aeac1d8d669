/*
 * Feeds plays to the court commentary and reads back the line to show. Init gives it just two
 * samples, one for blocks and one for threes, so the expected texts are known exactly. A line
 * stays until OnTextDisplayed is called, and the two tests use this in opposite ways.
 */
namespace QuorEngine20.Basketball.Tests.Narrative;

public sealed class CommentaryTests : NarrativeTest
{
    private readonly OnCourtPersonaEngine commentary = new();

    public CommentaryTests() => commentary.Init(new()
    {
        ListSamples =
        [
            new() { SampleTrigger = PersonaCourtSample.Trigger.BLOCKS, Text = "DPLAYER stops OPLAYER" },
            new() { SampleTrigger = PersonaCourtSample.Trigger.THREE, Text = "OPLAYER scoresDPLAYER" },
        ],
    });

    [Fact]
    public void ALineFeaturesWhoMadeThePlayAndWaitsUntilItIsShown()
    {
        var blocker = Theirs.ListPlayers[0];
        for (var play = 0; play < 100; play++)
        {
            // No sample exists for a dunk, so only the block can produce the waiting line. The
            // threes below must not replace it.
            commentary.OnDunk(Star, blocker);
            commentary.OnBlock(Star, blocker);
        }

        for (var play = 0; play < 100; play++)
        {
            commentary.OnThreePointer(Star);
        }

        Assert.Equal("<b>Brandt</b> stops <b>Ashby</b>", commentary.GetTextToDisplay());
        Assert.Equal(blocker.id, commentary.GetFeaturedPlayerId());
    }

    [Fact]
    public void OneThreeInSevenGetsALineAndNowAndThenTheNickname()
    {
        Star.nickname = "Biscuit";

        var lines = Enumerable.Range(0, 10_000).CountBy(_ =>
        {
            // Clears the line of the play before, which would otherwise be counted again.
            commentary.OnTextDisplayed();
            commentary.OnThreePointer(Star);
            return commentary.GetTextToDisplay() ?? "";
        }).ToDictionary();

        // One in seven of 10,000 is about 1,429 lines, and the two ranges together allow 1,260 to
        // 1,545. With no defender, DPLAYER must leave nothing behind, or these keys would not be
        // found.
        Assert.InRange(lines["<b>Ashby</b> scores"], 1_170, 1_380);
        Assert.InRange(lines["<b>Biscuit</b> scores"], 90, 165);
    }
}
