/*
 * Registers a scene, under the recorder's scene name, that holds a single canvas for watching a
 * recording. The canvas makes its controls first, because the RecordingPlayer takes references to
 * them, and then ties their clicks back to that player. From there the player is the one object
 * that the buttons, the seek bar and the video image share.
 */
namespace Axleball.Content;

/// <summary>The scene that joins a match to play its recording.</summary>
internal static class ReplayScreen
{
    private const int Order = 3000;

    public static void Register(TemplateLibrary templates) =>
        templates.AddScene(VexloRecorder.ReplaySceneName, () => [Canvas()]);

    private static Node Canvas()
    {
        var video = Kit.Layer("Video").With(new Image { KeepsAspect = true }.As(out var screen)).Inactive();
        var play = Kit.IconButton("Play", Icon.Play, Hue.Green, 30, 25).Pin(Anchor.Left, 22, -1);
        // Stands exactly where play does and starts inactive, so only one of the two should be
        // active at a time; both clicks call PlayRecording.
        var pause = Kit.IconButton("Pause", Icon.Pause, Hue.Blue, 30, 25).Pin(Anchor.Left, 22, -1).Inactive();
        var speed = Kit.Button("Speed", null, Hue.Neutral, 44, 25).Saying("1.0x").Pin(Anchor.Right, -96, -1);
        var share = Kit.Button("Share", "share", Hue.Blue, 62, 25).Pin(Anchor.Right, -38, -1);
        // The side insets keep the bar off the buttons: play ends at 22 + 15 = 37, short of 46,
        // and speed reaches 96 + 22 = 118 in from the right, short of 126.
        var seek = Kit.Cover("Seek")
            .Fill(new Edges(46, 4, 126, 6))
            .With(
                Kit.Bar("Bar", Hue.Gold, 0, out var fill).Fill(new Edges(0, 7)),
                new SeekBar { Fill = fill, Value = 0 }
            );
        var player = new RecordingPlayer
        {
            Screen = screen,
            PlayButton = play,
            PauseButton = pause,
            SpeedText = speed.GetInChildren<Label>(),
            Slider = seek.Get<SeekBar>(),
        };
        var canvas = Kit.Screen("ReplayCanvas", Order);
        canvas.Get<Canvas>().SortingLayer = SortingLayers.UIEffects;
        return canvas.With(
            player,
            Kit.Cover("Backing", Palette.Ink),
            video,
            Kit.Picture("Controls", MenuArt.TabBar)
                .Dock(Anchor.Bottom, TabBar.Height)
                .With(
                    play.OnClick(player.PlayRecording),
                    pause.OnClick(player.PlayRecording),
                    seek,
                    speed.OnClick(player.SetSpeed),
                    share.OnClick(player.Share)
                ),
            Kit.CornerCross().Pin(Anchor.TopRight, -18, -18).OnClick(player.Close)
        );
    }
}
