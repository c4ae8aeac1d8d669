namespace Zlt20.Screens.Roster;

/// <summary>Offers the defence course that a five-star player can take once.</summary>
public sealed class PlayerDefenseTrainingDialog : TrainingSheet
{
    public void SetPlayer(BasketballPlayer player, SportsTeam team)
    {
        Title.Text = GetString("training_defense_title", player.name);
        Offer("training_use_for_player_defense", player.GetDefenseTrainingPrice(), player, team);
    }
}
