namespace Zlt20.Screens.Multiplayer;

// The three kinds of game that start from the hub.
public sealed partial class MpDashboardScreen
{
    private const int ShortestGamerTag = 7;

    private static Task Refuse(string key)
    {
        ToastWithTranslation(key);
        return Task.CompletedTask;
    }

    private Task OnPlayRankedClick() => currentMpProfile.Energy > 0
        ? PlayGame(NembraApi.PlayRankedGame, SettleRankedGame, AnalyticsConstants.EVENT_MP_PLAY_GAME_RANKED)
        : Refuse("mp_energy_error");

    private async Task SettleRankedGame(MpGame game)
    {
        // The account is still the one from before the game, so this was the last of its energy, which the game
        // spent even when its score is lost on the way.
        if (currentMpProfile is { Energy: 1, CanWatchRankedAd: true })
        {
            EmptyEnergyLayout.Show();
        }

        await game.Report(NembraApi.OnRankedGamePlayed, GetSessionId());
        CountWin(game, ChallengeType.MP_RANKED);
    }

    private Task OnPlayContestClick() => currentMpProfile.ContestEnergy > 0
        ? PlayGame(
            NembraApi.PlayContestGame,
            game => game.Report(NembraApi.OnContestGamePlayed, GetSessionId()),
            AnalyticsConstants.EVENT_MP_PLAY_GAME_CONTEST)
        : Refuse("mp_energy_error");

    /// <summary>What is wrong with a tag is said under it, where the player is typing.</summary>
    private Task OnPlayFriendlyGameClick()
    {
        var tag = GamerTagField.Text.Trim();
        var error = tag switch
        {
            "" => getString("mp_gamer_tag_error_empty"),
            { Length: < ShortestGamerTag } => getString("mp_gamer_tag_error", Figures.Count(ShortestGamerTag)),
            _ when tag.Equals(currentMpProfile.gamerTag, StringComparison.OrdinalIgnoreCase) =>
                getString("mp_gamer_tag_error_same"),
            _ => null,
        };
        GamerTagForm.ShowError(error);
        return error is null ? StartFriendlyGame(tag) : Task.CompletedTask;
    }

    private Task StartFriendlyGame(string gamerTag)
    {
        var tag = gamerTag.ToUpperInvariant();
        return PlayGame(
            sessionId => NembraApi.PlayFriendlyGame(sessionId, tag),
            async game =>
            {
                // Met, whether or not the server hears of it.
                Game.Nembra.SaveFriendInHistory(game.Opponent, tag);
                await game.Report(NembraApi.OnFriendlyGamePlayed, GetSessionId());
            },
            AnalyticsConstants.EVENT_MP_PLAY_GAME_UNRANKED);
    }
}
