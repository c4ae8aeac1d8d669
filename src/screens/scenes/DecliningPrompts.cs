using Zlt20.Online.Local;
using Zlt20.Platform;

namespace Zlt20.Screens.Scenes;

/// <summary>Turns down every purchase and every video.</summary>
internal sealed class DecliningPrompts : ILocalPrompts
{
    public Task<bool> ConfirmPurchase(Product product) => Task.FromResult(false);

    public Task<bool> PlayVideo() => Task.FromResult(false);
}
