/*
 * Decides which button an open mail offers below its text. ShowAction asks ActionOf for a label
 * and a click handler by the mail's tag, and hides the whole row when there is none. It runs when
 * a mail is clicked and again from UpdateUi, so a choice that depends on the career is made anew
 * when the coach comes back.
 */
using static QuorEngine20.Narrative.Mail.BasePostmanEngine;

namespace Zlt20.Screens.Inbox;

// Where each kind of mail leads.
public sealed partial class InboxScreen
{
    private bool HasTradeOffers => Game.Career.getListTradeOffers().Count > 0;

    private void ShowAction(PostmanMessage message)
    {
        var action = ActionOf(message);
        // RateTheApp turns this button on, so it is turned off again whenever an action is shown.
        DiscordButton.Active = false;
        Actions.Active = action is not null;
        if (action is not null)
        {
            ActionButton.OnClick(action.OnInboxActionClick).Text = action.Text;
        }
    }

    private MailAction? ActionOf(PostmanMessage message)
    {
        // An arm whose condition fails falls through to null: a trade mail loses its button once
        // no offers are left, and a contest mail has none without an article id.
        return message.tag switch
        {
            DRAFT_TAG => Opens("inbox_draft_action", ScreenNames.Draft),
            FREE_AGENCY_TAG => new(
                getString("free_agents"),
                () => NavigateToScreen(ScreenNames.Lineup, new LineupArgs { IsFreeAgents = true })),
            POWER_RANKINGS_TAG => new(getString("inbox_power_rankings"), OpenArticle),
            MVP_BATTERS_RACE_TAG or MVP_PITCHERS_RACE_TAG => new(getString("inbox_rankings"), () => { }),
            TRADES_TAG when HasTradeOffers => new(getString("trade_offers"), this.SeeTrades),
            QUELLARS_CONTEST_TAG when message.tagId.isNotEmpty() =>
                new(getString("season_quellars_contest"), OpenArticle),
            MINOR_TEAM_TAG => Opens("minor_team", ScreenNames.MinorTeam),
            POSITION_PLAYERS_YEAR_TAG => new(getString("awards_position_players_year"), OpenArticle),
            BALLPARK_TAG => Opens("stadium_title", ScreenNames.Stadium),
            BALLPARK_AWARDS_TAG => new(getString("stadium_awards"), OpenArticle),
            RATE_APP_TAG => new(RATE_APP_TAG, RateTheApp),
            _ => null,
        };

        MailAction Opens(string textKey, ScreenName screenName) =>
            new(getString(textKey), () => NavigateToScreen(screenName));

        void OpenArticle()
        {
            // Not every arm that leads here has checked the id, and with an empty one the click
            // does nothing.
            if (message.tagId.isNotEmpty())
            {
                this.DisplayZembliArticle(message.tagId);
            }
        }
    }

    private void RateTheApp()
    {
        SendEvent(AnalyticsConstants.EVENT_INBOX_RATE_APP);
        DiscordButton.Active = true;
        OsTaskHelper.OpenStorePage();
    }

    private sealed record MailAction(string Text, Action OnInboxActionClick);
}
