namespace Zlt20.Platform;

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard; empty when it holds none.</summary>
    string Text { get; set; }
}
