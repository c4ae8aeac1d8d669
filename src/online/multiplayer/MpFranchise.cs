namespace Zlt20.Online.Multiplayer;

/// <summary>One of the sides of the tournaments. The server knows only its id.</summary>
/// <param name="Description">Its motto.</param>
/// <param name="Color">An HTML colour text.</param>
/// <param name="Icon">The name of the icon on its badge.</param>
public sealed record MpFranchise(int Id, string Name, string Description, string Color, string Icon);
