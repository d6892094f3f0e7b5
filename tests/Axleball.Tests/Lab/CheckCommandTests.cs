/*
 * Replaces the game's menu scene with one whose sprite does not exist and reads the lines that
 * CheckCommand.Problems gives. The failed start must be reported, the templates still checked, and
 * the screens and dialogs passed over with a reason.
 */
namespace Axleball.Tests;

public sealed class CheckCommandTests
{
    [Fact]
    public void A_first_menu_that_cannot_be_built_is_one_line_and_the_check_goes_on()
    {
        var templates = new TemplateLibrary();
        // Copies each template except the menu scene's, which leaves that path free for the broken
        // scene added below.
        foreach (
            var template in GameContent.Templates.All.Where(template =>
                template.Path != NodeStage.SceneFolder + SceneNames.Menu
            )
        )
            templates.Add(template);
        templates.AddScene(
            SceneNames.Menu,
            () => [new Node(SceneNames.Menu).With(new SpriteRenderer { Sprite = Sprites.Get("Nonesuch") })]
        );

        var (problems, _) = CheckCommand.Problems(new SessionOptions { Templates = templates });

        Assert.Contains(
            problems,
            line => line.StartsWith("the game's start: stopped at Loading scene Menu") && line.Contains("\"Nonesuch\"")
        );
        // The templates are checked after the start, so a second line about the sprite shows that the check went on.
        Assert.Contains(problems, line => !line.StartsWith("the game's start") && line.Contains("\"Nonesuch\""));
        Assert.Contains("the screens and dialogs: not opened, as the game did not reach its first menu", problems);
        // A stack trace would show itself by line breaks or by frames that start with "at ", so
        // neither may appear in a problem.
        Assert.DoesNotContain(problems, line => line.Contains('\n') || line.TrimStart().StartsWith("at "));
    }
}
