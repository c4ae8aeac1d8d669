/*
 * Appends each address in call order and reports success, launching nothing.
 */
namespace Zlt20.Harness;

public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<Uri> Opened { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }
}
