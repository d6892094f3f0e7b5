/*
 * Follows short scripts in a TestGame and checks what DriveScript writes out and how it fails.
 * xUnit makes a new instance of the class for each case, so the game and the output are not shared
 * between cases, and Dispose ends the game.
 */
namespace Axleball.Tests;

public sealed class DriveScriptTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly StringWriter _output = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_script_plays_the_game_and_reports_what_is_on_the_screen()
    {
        // The first line is a comment in the script. The dump comes after the click, so VS missing
        // from it shows that the first screen was left.
        Follow("# To the set-up screen", "wait-for VS", "click VS", "wait-for Play", "dump");
        Assert.Contains("button: Play", _output.ToString());
        Assert.DoesNotContain("button: VS", _output.ToString());
    }

    [Theory]
    [InlineData("click VS", "covered")]
    [InlineData("click Nothing like it", "not on the screen")]
    [InlineData("key Sideways 1", "The keys are")]
    [InlineData("dance", "The commands are")]
    [InlineData("scene Nowhere", "There is no scene")]
    public void A_line_that_cannot_be_followed_fails_with_its_number(string line, string reason)
    {
        _game.HushMascot();
        // The line under test is the fourth, after three that must succeed, hence "script:4" in
        // the message. By then VS is expected to be covered, not gone.
        var failure = Assert.Throws<LabFailure>(() => Follow("wait-for VS", "key Escape 0", "wait 1", line));
        Assert.StartsWith($"script:4: {line}", failure.Message);
        Assert.Contains(reason, failure.Message);
    }

    private void Follow(params string[] lines) => new DriveScript(_game, _output, _ => { }).Follow("script", lines);
}
