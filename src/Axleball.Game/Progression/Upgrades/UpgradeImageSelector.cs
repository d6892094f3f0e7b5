namespace Axleball.Game;

/// <summary>
/// Shows one of its pictures by a car's id, such as the points that a prize gives that car. No screen uses it yet; a
/// prize of upgrade points would show its car with it.
/// </summary>
public sealed class UpgradeImageSelector : Component
{
    /// <summary>Named with "_" and a car's id. In ascending order of id, since "_1" is also in "_10".</summary>
    public required IReadOnlyList<Sprite> images { get; init; }

    /// <summary>Shows the first picture whose name holds "_" and the id; with none, changes nothing.</summary>
    public void SetImage(int id)
    {
        var mark = $"_{id}";
        if (images.FirstOrDefault(sprite => sprite.Name.Contains(mark, StringComparison.Ordinal)) is not { } picture)
            return;
        var image = Node.Get<Image>();
        image.Sprite = picture;
        image.Enabled = true;
    }
}
