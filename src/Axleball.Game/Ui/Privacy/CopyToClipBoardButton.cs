namespace Axleball.Game;

/// <summary>Makes the button beside it copy the device's ids, once they are all there.</summary>
public sealed class CopyToClipBoardButton : ButtonAction
{
    public required DeviceInfoLabel InfoLabel { get; init; }

    public required Label TextToCopy { get; init; }

    protected override void OnButtonOnClick()
    {
        if (InfoLabel.HasDeviceAllInfo)
            Service<IClipboard>().Text = TextToCopy.Text;
    }
}
