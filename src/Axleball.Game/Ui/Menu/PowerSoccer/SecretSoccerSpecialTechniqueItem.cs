/*
 * Passes one technique's title, icon and description to the row's three controls; the texts must
 * arrive already localized, since no lookup happens here.
 */
namespace Axleball.Game;

/// <summary>A row of the list of techniques.</summary>
public sealed class SecretSoccerSpecialTechniqueItem : Component
{
    public required Label TitleLabel { get; init; }

    public required Image IconImage { get; init; }

    public required Label DescriptionLabel { get; init; }

    public void InitSpecialTechniqueItem(string title, Sprite icon, string description)
    {
        (TitleLabel.Text, DescriptionLabel.Text) = (title, description);
        (IconImage.Sprite, IconImage.KeepsAspect) = (icon, true);
    }
}
