namespace Axleball.Game;

/// <summary>
/// Beside a dialog: hides what the screens behind show by these names while the dialog is on screen. A dialog is made
/// hidden and shown when its turn comes, so it hides them then and brings them back as it goes.
/// </summary>
public sealed class HidesWhileShown : Component
{
    private readonly HiddenWhileShown _hidden = new();

    public required IReadOnlyList<string> Names { get; init; }

    public override void Check(Findings findings) => findings.RequireSibling<Dialog>();

    protected override void OnEnable() => _hidden.Hide(Names);

    protected override void OnDisable() => _hidden.Restore();

    protected override void OnDestroy() => _hidden.Restore();
}
