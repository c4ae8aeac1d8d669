/*
 * Passes clipboard text through SDL, reading null as an empty text and turning a failed copy into
 * an IOException.
 */
namespace Zlt20.Desktop;

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
            {
                throw new IOException($"Cannot copy to the clipboard: {SDL_GetError()}");
            }
        }
    }
}
