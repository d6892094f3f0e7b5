/*
 * Opens the skin dialog at several window sizes and compares each picture's texture with the
 * screen area it covers, because a smaller texture would be stretched and look blurred.
 */
namespace Axleball.Tests;

public sealed class SkinSlotSharpnessTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1440)]
    public void Each_slot_draws_at_least_as_many_pixels_as_its_picture_covers(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        var dialog = DialogManager.Instance.GetDialog<CustomizeSkinDialog>()!;
        dialog.Show(CarID.formula, isPlayer1: true);
        // Sizes are read once no elements are still coming and the dialog has had half a second to
        // settle.
        game.RunUntil(() => dialog.Node.IsActiveOnStage && dialog.ElementsComing == 0);
        game.Seconds(0.5f);

        foreach (var picture in (Image[])[dialog.Screen.Toggles[0].Picture, dialog.Screen._preview._previewImage])
        {
            var texture = picture.Sprite!.Size;
            var shown = UiSystem.ScreenRect(picture.Node)!.Value.Size;
            Assert.True(texture.X >= shown.X && texture.Y >= shown.Y, $"{picture.Node.Path}: {texture} for {shown}");
        }
    }
}
