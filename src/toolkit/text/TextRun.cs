namespace Zlt20.Toolkit.Text;

/// <summary>A stretch of text in one manner, or a single inline icon.</summary>
internal readonly record struct TextRun(
    string Text, bool Bold = false, SKColor? Color = null, MaterialIconKind? Icon = null);
