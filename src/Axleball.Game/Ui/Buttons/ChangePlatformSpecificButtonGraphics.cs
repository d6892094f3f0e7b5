/*
 * Looks up two sprites by name once, at start, and sets one on the sibling image and the other as
 * the sibling button's pressed look.
 */
namespace Axleball.Game;

/// <summary>Gives a button its platform's sprites. The desktop wears the Android pair.</summary>
public sealed class ChangePlatformSpecificButtonGraphics : Component
{
    public required string androidButtonUpSpriteName { get; init; }

    public required string androidButtonDownSpriteName { get; init; }

    public override void Check(Findings findings)
    {
        findings.RequireSibling<Button>();
        findings.RequireSibling<Image>();
    }

    protected override void OnStart()
    {
        Node.Get<Image>().Sprite = Sprites.Get(androidButtonUpSpriteName);
        // Assigns a whole new set naming only the pressed sprite, so it replaces any set given
        // earlier.
        Node.Get<Button>().SpriteState = new StateSprites(Pressed: Sprites.Get(androidButtonDownSpriteName));
    }
}
