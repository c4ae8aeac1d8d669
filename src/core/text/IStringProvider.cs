namespace QuorEngine20.Core.Text;

/// <summary>
/// The translated texts, for engines that know nothing of screens. A missing key gives an empty answer.
/// </summary>
public interface IStringProvider
{
    string getString(string res);

    IReadOnlyList<string> getStringArray(string res);
}
