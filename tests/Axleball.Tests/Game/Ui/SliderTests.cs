/*
 * Gives a slider panel two texts and an action, then checks that a click runs the action and that
 * hiding the panel drops it.
 */
namespace Axleball.Tests;

public sealed class SliderTests
{
    [Fact]
    public void The_panel_shows_what_it_was_given_and_forgets_its_action_once_hidden()
    {
        using var host = new TestHost();
        var button = new Button();
        var slider = new Slider
        {
            contentTextObj = new Label(),
            descriptionTextObj = new Label(),
            buttonObj = button,
        };
        var node = new Node("Panel")
            .With(
                slider,
                new Node("Content").With(slider.contentTextObj),
                new Node("Description").With(slider.descriptionTextObj),
                new Node("Button").With(button)
            )
            .Inactive();
        Stage.Add(node);
        var pressed = 0;

        // Init runs while the panel is still inactive, so the action has to survive the panel
        // being shown.
        slider.Init("Ten coins", "for a video", () => pressed++);
        node.Active = true;
        button.Click();
        Assert.Equal(
            ("Ten coins", "for a video", 1),
            (slider.contentTextObj.Text, slider.descriptionTextObj.Text, pressed)
        );

        // Going inactive clears the action, so the click after showing the panel again, with no
        // new Init, leaves the count at 1.
        node.Active = false;
        node.Active = true;
        button.Click();
        Assert.Equal(1, pressed);
    }
}
