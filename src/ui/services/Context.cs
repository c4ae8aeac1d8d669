namespace Zlt20.Ui.Services;

/// <summary>A text context that knows no texts, for code that wants one and shows nothing.</summary>
public sealed class Context
{
    public string getString(string res) => "";

    public string getString(string res, params object?[] args) => "";
}
