/*
 * Shows or hides its node and fills its label and icon together, so a reused line never keeps the
 * previous icon.
 */
namespace Axleball.Game;

/// <summary>A line of text behind its icon.</summary>
public sealed class RewardLabelWithIcon : Component
{
    public required Label _text { get; init; }

    public required Image _iconImage { get; init; }

    public void SetActive(bool active) => Node.Active = active;

    public void SetText(string text, Sprite icon)
    {
        _text.Text = text;
        _iconImage.Sprite = icon;
    }
}
