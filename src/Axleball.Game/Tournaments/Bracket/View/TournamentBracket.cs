/*
 * Builds the node tree of the board from the first-round matches and the controller's later ones.
 * InitBracket places icons and lines for round one, collects the point where each pair of lines
 * meets, and hands those points to CreateMatchNodes, which derives every later round from the
 * points of the round before. Each match ends up as a node holding its two lines and a
 * BracketPath. SetPlayerEffects has to come before InitBracket, since the templates are
 * instantiated while the player's icon is made. Lines start in the material passed in, and markers
 * appear only when a BracketPath is updated.
 */
using System.Numerics;

namespace Axleball.Game;

/// <summary>
/// The board of the bracket: the 32 participants along its lower and upper edges, each half's lines stepping in
/// towards the middle, and the trophy between the two finalists' stubs. It is built once a visit, then only recoloured.
/// </summary>
public sealed class TournamentBracket : Component
{
    /// <summary>Room on the board for the two halves' icons: the spacing of the round-one matches comes from it.</summary>
    private const float Span = 400;
    /// <summary>
    /// Half the distance between the two icons of a match. With 16 matches the spacing is 50, so
    /// icons 12.5 to either side of each centre form an even row, 25 apart.
    /// </summary>
    private const float IconOffset = 12.5f;
    private const float StepHeight = 20;
    private const float FinalStub = 25;
    private const float LineWidth = 7;

    /// <summary>The stretch that keeps the icons round on a wide screen, where the board is seen flatter.</summary>
    private static readonly Vector2 WideScreenStretch = new(1, 1.3f);

    private static readonly Color HumanBackground = new(34 / 255f, 172 / 255f, 1, 1);
    private static readonly Color CpuBackground = new(1, 73 / 255f, 45 / 255f, 1);

    /// <summary>
    /// Read only while the human player's icon is created; setting them later does not change a
    /// board already built.
    /// </summary>
    private Template? _effect1Template;
    private Template? _effect2Template;

    /// <summary>After the build, the instance of the first template under the player's portrait.</summary>
    public Node? particleEffect1 { get; private set; }

    /// <summary>After the build, the instance of the second template.</summary>
    public Node? particleEffect2 { get; private set; }

    public required TournamentController Controller { get; init; }

    public void SetPlayerEffects(Template? first, Template? second) =>
        (_effect1Template, _effect2Template) = (first, second);

    public Node? GetEffect1() => particleEffect1;

    public Node? GetEffect2() => particleEffect2;

    /// <summary>
    /// The first half of the list fills the lower edge and the second half the upper one. The order
    /// matters beyond that, because neighbouring entries are paired for round two.
    /// </summary>
    public void InitBracket(
        IReadOnlyList<TournamentMatch> firstRound,
        Material material,
        Sprite activeIcon,
        Sprite inactiveIcon,
        Camera camera,
        Sprite? trophy
    )
    {
        var count = firstRound.Count;
        // Each edge holds half of the matches: 16 matches give 400 / 8 = 50 between centres.
        var spacing = Span / (0.5f * count);
        // Centres run from 0 to 350 for 16 matches, so their middle is 200 - 25 = 175. The shift
        // is added to the camera's current position, so a second call would move it again.
        camera.Node.Position += new Vector2(200 - 0.5f * spacing, 0);
        var tablet = GameManager.IsTabletResolution();
        List<Vector3> meetings = [];
        for (var k = 0; k < count; k++)
        {
            // Match 9 of 16, for example, is in the upper half at column 1, so its centre is x =
            // 50 and its icons stand at 37.5 and 62.5.
            var lower = k < count / 2;
            var column = lower ? k : k - count / 2;
            var iconY = lower ? (tablet ? -115 : -120) : (tablet ? 125 : 135);
            var startY = lower ? -110 : 110;
            var bendY = lower ? -90 : 90;
            var x = spacing * column;
            var match = firstRound[k];
            var (homeX, awayX) = (x - IconOffset, x + IconOffset);
            if (Controller.GetTournamentPlayer(match.HomePlayer) is { } home)
                CreatePlayerIcon(home, homeX, iconY, 0, mirrored: true, camera);
            if (Controller.GetTournamentPlayer(match.AwayPlayer) is { } away)
                CreatePlayerIcon(away, awayX, iconY, 0, mirrored: false, camera);
            // Each line goes straight in from its icon and then sideways to the centre. Both must
            // end on the same point, as BracketPath places the marker from the last points and the
            // next round starts there.
            var left = CreateBracketPath([new(homeX, startY), new(homeX, bendY), new(x, bendY)], material);
            var right = CreateBracketPath([new(awayX, startY), new(awayX, bendY), new(x, bendY)], material);
            meetings.Add(new Vector3(x, bendY, 0));
            CreateMatchUp(match, left, right, activeIcon, inactiveIcon);
        }
        CreateMatchNodes(Controller.Matches, 2, meetings, StepHeight, material, activeIcon, inactiveIcon);
        // Must follow the camera's shift above, because the trophy takes its x from the moved
        // camera.
        CreateTrophyIcon(camera.Node.Position.X, 0, 0, trophy, camera.Node);
    }

    /// <summary>The inner rounds: each pair of meeting points steps towards the middle and meets halfway.</summary>
    public void CreateMatchNodes(
        IReadOnlyList<TournamentMatch> matches,
        int firstRound,
        List<Vector3> points,
        float stepHeight,
        Material material,
        Sprite activeIcon,
        Sprite inactiveIcon
    )
    {
        // There is no upper bound: the loop ends at the final or at the first round without
        // matches.
        for (var round = firstRound; ; round++)
        {
            List<TournamentMatch> ofRound = [];
            // Keeps the order of the matches given, which must agree with that of the points:
            // entry i of this round is fed by points 2i and 2i + 1.
            foreach (var match in matches)
                if (match.Round == round)
                    ofRound.Add(match);
            if (ofRound.Count == 0)
                return;
            // Two points left means one finalist from each half. From 16 first-round matches they
            // lie at y -30 and 30, and the stubs of 25 end at -5 and 5, leaving a gap in the
            // middle.
            if (points.Count < 3)
            {
                var left = CreateBracketPath([Flat(points[0]), Flat(points[0]) + new Vector2(0, FinalStub)], material);
                var right = CreateBracketPath([Flat(points[1]), Flat(points[1]) - new Vector2(0, FinalStub)], material);
                CreateMatchUp(ofRound[0], left, right, activeIcon, inactiveIcon);
                return;
            }
            List<Vector3> next = [];
            for (var i = 0; 2 * i < points.Count && i < ofRound.Count; i++)
            {
                var (p, q) = (points[2 * i], points[2 * i + 1]);
                // The first half of the points belongs to the lower edge and steps up, the rest
                // steps down. With 16 points, pairs 0 to 3 go from y -90 to -70 and pairs 4 to 7
                // from 90 to 70.
                var step = new Vector3(0, 2 * i < points.Count / 2 ? stepHeight : -stepHeight, 0);
                var (pStepped, qStepped) = (p + step, q + step);
                var meeting = (pStepped + qStepped) / 2;
                var left = CreateBracketPath([Flat(p), Flat(pStepped), Flat(meeting)], material);
                var right = CreateBracketPath([Flat(q), Flat(qStepped), Flat(meeting)], material);
                CreateMatchUp(ofRound[i], left, right, activeIcon, inactiveIcon);
                next.Add(meeting);
            }
            // Halves the number of points each round, 16 to 8 to 4 to 2. Only the local variable
            // is replaced, so the caller's list stays as it was.
            points = next;
        }
    }

    public Node CreateBracketPath(Vector2[] points, Material material) =>
        Node.AddChild(
            new Node("BracketPath")
                .OnLayer(Layers.Tournament)
                .With(
                    new Polyline
                    {
                        Points = points,
                        Width = LineWidth,
                        Material = material,
                        SortingLayer = SortingLayers.UIEffects,
                    }
                )
        );

    public BracketPath CreateMatchUp(
        TournamentMatch match,
        Node left,
        Node right,
        Sprite activeIcon,
        Sprite inactiveIcon
    )
    {
        var matchUp = Node.AddChild(new Node($"MatchUp-{match.MatchID}").OnLayer(Layers.Tournament));
        // The lines were created directly under the board; moving them here groups each match
        // under one node.
        left.SetParent(matchUp);
        right.SetParent(matchUp);
        return matchUp.Add(
            new BracketPath
            {
                Controller = Controller,
                Match = match,
                LeftPath = left.Get<Polyline>(),
                RightPath = right.Get<Polyline>(),
                ActiveIcon = activeIcon,
                InactiveIcon = inactiveIcon,
            }
        );
    }

    public Node CreatePlayerIcon(TournamentPlayer player, float x, float y, float z, bool mirrored, Camera camera)
    {
        var icon = Node.AddChild(new Node("player icon").OnLayer(Layers.Tournament)).At(x, y);
        icon.With(
            new TournamentPlayerIcon { TournamentPlayerID = player.TournamentPlayerID, PlayerName = player.PlayerName },
            Sprite(
                player.BackgroundIcon,
                2,
                flip: false,
                player.PlayerType == TournamentPlayerType.Human ? HumanBackground : CpuBackground
            )
        );
        // Sorting orders 2, 5 and 6 stack the disc, the portrait and the frame.
        var helmet = icon.AddChild(new Node("helmet").OnLayer(Layers.Tournament))
            .With(Sprite(player.PlayerIcon, 5, mirrored));
        icon.AddChild(new Node("border").OnLayer(Layers.Tournament)).With(Sprite(player.Border, 6, mirrored));
        if (!GameManager.IsTabletResolution())
            icon.LocalScale = WideScreenStretch;
        if (player.PlayerType == TournamentPlayerType.Human)
        {
            // The effects hang under the portrait, so they follow it. Without a template the
            // earlier instance, if any, is kept.
            particleEffect1 = Effect(_effect1Template, helmet) ?? particleEffect1;
            particleEffect2 = Effect(_effect2Template, helmet) ?? particleEffect2;
        }
        return icon;
    }

    public Node CreateTrophyIcon(float x, float y, float z, Sprite? sprite, Node camera)
    {
        var trophy = Node.AddChild(new Node("Trophy").OnLayer(Layers.Tournament)).With(Sprite(sprite, 4, flip: false));
        trophy.Position = new Vector2(x, y);
        if (!GameManager.IsTabletResolution())
            trophy.LocalScale = WideScreenStretch;
        return trophy;
    }

    private static Node? Effect(Template? template, Node under)
    {
        if (template is null)
            return null;
        var effect = template.Instantiate().OnLayer(Layers.Tournament);
        // Each node of the instance has its own layer, so the children are set as well as the
        // root.
        foreach (var node in effect.SelfAndDescendants())
            node.Layer = Layers.Tournament;
        under.AddChild(effect).At(Vector2.Zero);
        return effect;
    }

    private static SpriteRenderer Sprite(Sprite? sprite, int order, bool flip, Color? color = null) =>
        new()
        {
            Sprite = sprite,
            Color = color ?? Color.White,
            FlipX = flip,
            SortingLayer = SortingLayers.UIEffects,
            SortingOrder = order,
        };

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}
