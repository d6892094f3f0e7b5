namespace Axleball.Game;

/// <summary>The bar that fills while a tournament match loads.</summary>
public sealed class TournamentLoadingBar : Component
{
    private Image? _image;

    public void UpdateBar(float progress)
    {
        _image ??= Node.Get<Image>();
        _image.FillAmount = Maths.Clamp01(progress);
    }
}
