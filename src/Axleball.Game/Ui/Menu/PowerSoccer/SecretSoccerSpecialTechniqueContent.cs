/*
 * Builds the rows once, when the component starts: each entry's two keys are looked up as text,
 * the template is built under this node, and the row's item component receives the results.
 */
namespace Axleball.Game;

/// <summary>Fills its rectangle with a row for each technique, from the top down.</summary>
public sealed class SecretSoccerSpecialTechniqueContent : Component
{
    public readonly record struct SpecialTechniqueEntry(
        string TitleLocalizationKey,
        Sprite TechniqueIcon,
        string DescriptionLocalizationKey
    );

    public required Template SpecialTechniqueItemTemplate { get; init; }

    /// <summary>The rows share twice this height, however many there are.</summary>
    public float ItemHeight { get; init; } = 220;

    public required SpecialTechniqueEntry[] TechniqueEntries { get; init; }

    protected override void OnStart()
    {
        var texts = LocalizationManager.Instance;
        // Each row takes an equal part of the height: with four entries the share is 0.25, so row
        // 0 spans 0.75 to 1 and row 3 spans 0 to 0.25.
        var share = 1f / TechniqueEntries.Length;
        Node.Rect.ExtraSize = Node.Rect.ExtraSize.WithY(2 * ItemHeight);
        foreach (var (i, (title, icon, description)) in TechniqueEntries.Index())
        {
            var row = Stage.Add(SpecialTechniqueItemTemplate.Build(), Node);
            row.Get<SecretSoccerSpecialTechniqueItem>()
                .InitSpecialTechniqueItem(texts.GetString(title), icon, texts.GetString(description));
            (row.Rect.AnchorMin, row.Rect.AnchorMax) = (new(0, 1 - (i + 1) * share), new(1, 1 - i * share));
            row.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        }
    }
}
