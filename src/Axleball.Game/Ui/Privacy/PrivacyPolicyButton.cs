namespace Axleball.Game;

/// <summary>Makes the button beside it open the privacy policy. Without an address it removes the button.</summary>
public sealed class PrivacyPolicyButton : ButtonAction
{
    private static Uri? Address => Service<GameSettings>().PrivacyPolicy;

    protected override void OnCreate()
    {
        if (!Links.CanOpen(Address))
            Node.Destroy();
    }

    protected override void OnButtonOnClick() => Links.Open(Address);
}
