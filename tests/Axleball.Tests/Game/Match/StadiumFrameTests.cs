/*
 * Checks that a TotalBackground fills its six pieces from the folder its BackgroundName names,
 * that its check reports a folder with too few pictures, and that flipping an arena's backdrop
 * turns the stadium and crowd but not the sky. The frame tests put a made-up SpriteLibrary among
 * the engine's services first, because the frame finds its pictures there.
 */
namespace Axleball.Tests;

public sealed class StadiumFrameTests
{
    private const string Folder = "Images/FlexibleBackground/Dusk/";

    [Fact]
    public void A_frame_takes_the_first_six_pictures_of_its_folder_in_order()
    {
        using var host = new TestHost();
        // One picture more than there are pieces, so the seventh has to be left over.
        host.Engine.Services.Set(Library(Folder, 7));
        var frame = Frame();
        host.Spawn(frame);
        host.Frames();

        Assert.Equal(
            ["0", "1", "2", "3", "4", "5"],
            Pieces(frame).Select(piece => piece.Sprite?.Name[Folder.Length..])
        );
        Assert.Empty(Problems(frame));
    }

    [Fact]
    public void A_folder_of_fewer_than_six_pictures_is_reported()
    {
        using var host = new TestHost();
        host.Engine.Services.Set(Library(Folder, 5));

        // One picture is missing and one finding is due, though this frame was never spawned.
        Assert.Single(Problems(Frame()));
    }

    /// <summary>
    /// The row without a crowd shows that a backdrop may lack that node and still be flipped.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { true, true })]
    [InlineData(false, new[] { true })]
    public void Flipping_a_backdrop_mirrors_its_stadium_and_crowd(bool hasCrowd, bool[] flipped)
    {
        using var host = new TestHost();
        var root = host.Spawn(new ArenaBackground { screenPlaceHolder = new Node("Screen") });
        string[] names = hasCrowd ? ["Stadium", "Crowd"] : ["Stadium"];
        foreach (var name in names)
            new Node(name).With(new SpriteRenderer()).SetParent(root);
        new Node("Sky").With(new SpriteRenderer()).SetParent(root);

        MultiplayerUtilities.FlipBackground(root.Get<ArenaBackground>());

        Assert.Equal(flipped, names.Select(name => root.FindChild(name)!.Get<SpriteRenderer>().FlipX));
        Assert.False(root.FindChild("Sky")!.Get<SpriteRenderer>().FlipX);
    }

    private static SpriteLibrary Library(string folder, int count)
    {
        var sprites = new SpriteLibrary();
        // A picture from another folder comes first, so a frame that ignored its folder would be
        // caught.
        sprites.Add("Images/FlexibleBackground/Dawn/0", () => Picture("Dawn"));
        for (var i = 0; i < count; i++)
        {
            // Declared inside the loop, so that each picture's factory keeps its own name;
            // capturing the counter would give them all its last value.
            var name = folder + i;
            sprites.Add(name, () => Picture(name));
        }
        return sprites;
    }

    private static Sprite Picture(string name) => new(name, new Rect(0, 0, 1, 1), null);

    private static TotalBackground Frame() =>
        new()
        {
            BackgroundName = "Dusk",
            topLeft = new SpriteRenderer(),
            topRight = new SpriteRenderer(),
            left = new SpriteRenderer(),
            right = new SpriteRenderer(),
            bottomLeft = new SpriteRenderer(),
            bottomRight = new SpriteRenderer(),
        };

    /// <summary>
    /// The order in which the pictures 0 to 5 are expected to be dealt out.
    /// </summary>
    private static SpriteRenderer[] Pieces(TotalBackground frame) =>
        [frame.topLeft, frame.topRight, frame.left, frame.right, frame.bottomLeft, frame.bottomRight];

    private static List<string> Problems(TotalBackground frame)
    {
        List<string> problems = [];
        frame.Check(new Findings(frame, problems.Add));
        return problems;
    }
}
