namespace Axleball.Desktop;

/// <summary>For a game without a window: lists links instead of opening them.</summary>
public sealed class ListedLinks : ILinkOpener
{
    private readonly List<Uri> _opened = [];

    public IReadOnlyList<Uri> Opened => _opened;

    public void Open(Uri address) => _opened.Add(address);
}
