namespace Zlt20.Ui.Navigation;

/// <summary>Marks a record that one screen hands to the next, or back to the one below.</summary>
public interface INavigationArgs;
