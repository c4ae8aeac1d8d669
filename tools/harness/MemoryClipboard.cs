/*
 * Keeps clipboard text in a plain property, leaving the system's clipboard untouched.
 */
namespace Zlt20.Harness;

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
