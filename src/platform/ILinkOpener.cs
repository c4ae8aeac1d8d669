namespace Zlt20.Platform;

/// <summary>Hands an address to the user's browser or mail program.</summary>
public interface ILinkOpener
{
    /// <returns>Whether a program took the address.</returns>
    bool Open(Uri address);
}
