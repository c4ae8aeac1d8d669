namespace Zlt20.Ui.Overlays;

/// <summary>Asks for consent before the first career. The main menu fills it.</summary>
public sealed class PrivacyPopup(string title) : GamePopup(title, width: 580);
