namespace Zlt20.Online.Local;

/// <summary>
/// The views that a real store or advertising service would bring along, and that the game lends its stand-ins.
/// </summary>
public interface ILocalPrompts
{
    /// <returns>Whether the user wants the product.</returns>
    Task<bool> ConfirmPurchase(Product product);

    /// <returns>Whether the user let the countdown run to its end.</returns>
    Task<bool> PlayVideo();
}
