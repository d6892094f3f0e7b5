/*
 * Puts one fault at a time into a tree of three nodes and checks that TreeCheck.Problems answers
 * with one line that names the place. Tree builds a sound tree and lets the case alter its steps;
 * Check puts the trees into catalogues beside the shipped designs and runs the check with the
 * answers of Sound. The keys of Faults are both the test cases and the start of the expected
 * lines. The shipped trees are checked apart, in a culture that writes decimals with a comma.
 */
using System.Globalization;
using static Axleball.Content.Missions;
using static Axleball.Content.Prizes;
using static Axleball.Content.Rules;
using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Tests;

public sealed class TreeCheckTests
{
    private static readonly Catalogues Shipped = GameContent.Catalogues;

    private static readonly SportsMissionTemplate First = Mission(1, "one", LevelID.soccerfield, 0, Score(1));
    /// <summary>
    /// Trophies to collect need an arena that has them, and Sound grants them to trophycollector85
    /// alone. The name "two" is the part that returns in text keys such as mission_two_help.
    /// </summary>
    private static readonly SportsMissionTemplate Second = Mission(2, "two", LevelID.trophycollector85, 5, Collect(4));

    /// <summary>Each fault put into a sound little tree, and the line that the check must then print.</summary>
    private static readonly Dictionary<string, Func<string[]>> Faults = new()
    {
        ["tree Football: its nodes 1 → 2 → 1 lead round in a circle"] = () =>
            Check(Tree(steps => steps[1] = steps[1] with { Next = [1] })),
        ["tree Football: its root 1 starts Locked"] = () =>
            Check(Tree(steps => steps[0] = steps[0] with { Starts = NodeStateEnum.Locked })),
        ["tree Icehockey: node 1: its id is also a node of tree Football"] = () =>
            Check(
                Tree(),
                Tree(
                    SportsType.Icehockey,
                    steps =>
                    {
                        // The default steps would repeat all of Football's node ids. They give way
                        // to one step that repeats node 1 but holds a new mission, 7, so the node
                        // id is the only clash.
                        steps.Clear();
                        // Set to Unlocked because a root that starts Locked is a fault of its own
                        // and would add a second line.
                        steps.Add(
                            new MissionStep(1, 0, 0, Mission(7, "one", LevelID.soccerfield, 0))
                            {
                                Starts = NodeStateEnum.Unlocked,
                            }
                        );
                    }
                )
            ),
        ["tree Football: node 3: its reward id 2 is also a mission's"] = () =>
            Check(Tree(steps => steps[2] = new RewardStep(3, 0, 170, 2, Coins(10)))),
        ["tree Football: node 3: a reward that opens other nodes"] = () =>
            Check(Tree(steps => steps[2] = steps[2] with { Next = [2] })),
        ["tree Football: node 3: pays upgrade points"] = () =>
            Check(
                Tree(steps =>
                    steps[2] = new RewardStep(
                        3,
                        0,
                        170,
                        900,
                        new SportsNodeReward(SportsNodeReward.RewardType.UpgradePoints, 3)
                    )
                )
            ),
        ["tree Football: node 3: pays skins \"lost\", which no set of skins is"] = () =>
            Check(Tree(steps => steps[2] = new RewardStep(3, 0, 170, 900, Skins("lost")))),
        ["tree Football: node 2: starts Unlockable, though only the root may start open"] = () =>
            Check(Tree(steps => steps[1] = steps[1] with { Starts = NodeStateEnum.Unlockable })),
        ["tree Football: mission 2: its arena 777 is not in the catalogue"] = () =>
            Check(Tree(steps => steps[1] = Step(2, Mission(2, "two", (LevelID)777, 5, Score(1))))),
        ["tree Football: mission 2: no text \"mission_two_help\""] = () =>
            Check([Tree()], hasText: key => key != "mission_two_help"),
        ["tree Football: mission 2: trophies to collect, which its arena soccerfield lacks"] = () =>
            Check(Tree(steps => steps[1] = Step(2, Mission(2, "two", LevelID.soccerfield, 5, Collect(4))))),
        ["tree Football: mission 2: no AIDifficulty"] = () =>
            Check(Tree(steps => steps[1] = Step(2, Bare(Collect(4))))),
        ["tree Football: mission 2: AIDifficulty \"31\": above 30"] = () =>
            Check(Tree(steps => steps[1] = Step(2, Mission(2, "two", LevelID.trophycollector85, 31, Collect(4))))),
        ["tree Football: mission 2: ScaleP1_P2 \"1,5_1\": not numbers of at least 0.1, written with a point"] = () =>
            Check(
                Tree(steps =>
                    steps[1] = Step(2, Bare(Difficulty(5), new(SportsMissionSettingType.ScaleP1_P2, "1,5_1")))
                )
            ),
        ["tree Football: mission 2: CarsForP2 \"3,99\": not a list of cars"] = () =>
            Check(
                Tree(steps => steps[1] = Step(2, Bare(Difficulty(5), new(SportsMissionSettingType.CarsForP2, "3,99"))))
            ),
        ["tree Football: no sprite \"Trees/Lost\""] = () =>
            Check(Tree(look: new TreeLook("Trees/Lost", "Trees/Back", Color.White))),
    };

    /// <summary>
    /// Keys only, as in the other tables of cases: xUnit can serialise and show strings, but not
    /// the functions.
    /// </summary>
    public static TheoryData<string> Lines => [.. Faults.Keys];

    [Fact]
    public void The_shipped_trees_pass_in_any_culture()
    {
        using var game = new TestGame();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // The invariant culture is read-only, so a clone is changed. With a point as group
            // separator, double.Parse would read "1.5" as 15, so a check that used the current
            // culture would misread the shipped settings.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
            CultureInfo.CurrentCulture = comma;
            Assert.Empty(TreeCheck.Problems(Shipped, TreeCheck.Shipped));
        }
        finally
        {
            // Put back even when the assertion throws, as the thread may go on to run other tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Shows that the tree is sound before it is altered, so that a line in a fault case can be put
    /// down to its fault.
    /// </summary>
    [Fact]
    public void The_little_tree_passes() => Assert.Empty(Check(Tree()));

    /// <summary>
    /// The bad values lie close to good ones: AIDifficulty "31" is one above the limit of 30,
    /// "1,5_1" has a comma where a point is wanted, and "3,99" is written as a list but not all of
    /// it is cars.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void A_fault_is_one_line_that_names_the_tree_and_the_node(string line)
    {
        // Fails on a second line too, so a fault must not be reported again by another rule.
        var problem = Assert.Single(Faults[line]());
        Assert.StartsWith(line, problem);
    }

    /// <summary>A mission that opens a second mission and a reward.</summary>
    private static TreeDesign Tree(
        Action<List<TreeStep>>? change = null,
        SportsType sport = SportsType.Football,
        TreeLook? look = null
    )
    {
        // A new list at each call, so a case may change it freely. Indexes run one behind the node
        // ids: steps[1] is node 2 and steps[2] is node 3. Node 1 opens both others, and the reward
        // id 900 keeps clear of the mission ids 1 and 2.
        List<TreeStep> steps =
        [
            new MissionStep(1, 0, 0, First, 2, 3) { Starts = NodeStateEnum.Unlocked },
            Step(2, Second),
            new RewardStep(3, 90, 85, 900, Coins(100), Car(CarID.fox)),
        ];
        // Runs before the design is made, so the design is built from the altered steps. Null
        // leaves the tree sound.
        change?.Invoke(steps);
        return new TreeDesign
        {
            Sport = sport,
            Look = look ?? new TreeLook("Trees/Head", "Trees/Back", Color.White),
            Steps = steps,
        };
    }

    private static TreeDesign Tree(SportsType sport, Action<List<TreeStep>> change) => Tree(change, sport);

    /// <summary>The second mission with only these rules.</summary>
    private static SportsMissionTemplate Bare(params SportsMissionSetting[] rules) =>
        new()
        {
            MissionID = Second.MissionID,
            MissionName = Second.MissionName,
            MissionDescrption = Second.MissionDescrption,
            OverrideHelpText = Second.OverrideHelpText,
            Level = Second.Level,
            MissionSettings = rules,
        };

    /// <summary>
    /// Stands in for node 2 with the same place and start, so a case that passes another mission
    /// changes nothing else.
    /// </summary>
    private static MissionStep Step(int node, SportsMissionTemplate mission) => new(node, 0, 85, mission);

    /// <summary>
    /// A null hasText means that each text asked for is there.
    /// </summary>
    private static string[] Check(params TreeDesign[] trees) => Check(trees, hasText: null);

    private static string[] Check(TreeDesign[] trees, Func<string, bool>? hasText)
    {
        // Kept alive until the lines have been copied into the returned array.
        using var host = new TestHost();
        // The missions are gathered from the trees themselves, so the two agree. Where an id
        // occurs in several steps the first mission is kept, and the catalogue does not receive it
        // twice.
        var catalogues = new Catalogues
        {
            Cars = Shipped.Cars,
            Arenas = Shipped.Arenas,
            Screens = Shipped.Screens,
            Dialogs = Shipped.Dialogs,
            Trees = new("tree", trees),
            Missions = new("mission", trees.SelectMany(tree => tree.Missions).DistinctBy(mission => mission.MissionID)),
        };
        // Only the answer about texts is replaced; sprites, trophies and skins are still answered
        // by Sound.
        return [.. TreeCheck.Problems(catalogues, Sound() with { HasText = hasText ?? (_ => true) })];
    }

    /// <summary>Every text and picture, trophies on the arena that has them, and the shipped skins.</summary>
    private static TreeCheck.Content Sound() =>
        new(
            _ => true,
            sprite => sprite != "Trees/Lost",
            arena => arena == LevelID.trophycollector85,
            set => CarCatalogue.SkinSets.Any(skins => skins.Id == set)
        );
}
