/*
 * Checks that the Y of every step in every tree is a whole multiple of TreeDesign.RowPitch, zero
 * included.
 */
namespace Axleball.Tests;

public sealed class TreeRowTests
{
    [Fact]
    public void Every_node_of_every_tree_stands_on_a_row_so_that_the_header_can_run_between_two()
    {
        var offRows = TreeCatalogue
            .All.SelectMany(tree => tree.Steps.Select(step => (tree.Id, step.Node, step.Y)))
            .Where(step => step.Y % TreeDesign.RowPitch != 0);

        Assert.Empty(offRows);
    }
}
