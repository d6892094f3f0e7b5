/*
 * Checks that ScriptableVariableCheck evaluates a nested condition and runs the matching callback
 * a single time.
 */
namespace Axleball.Tests;

public class ConditionTests
{
    [Theory]
    [InlineData(true, false, "yes")]
    [InlineData(false, false, "no")]
    [InlineData(false, true, "yes")]
    public void A_check_acts_once_on_its_combined_condition(bool flagSet, bool invert, string answer)
    {
        using var game = new TestGame();
        game.State.SetFlag(DatabaseVariables.VariableFlag.UpdatedSaveFile, flagSet);
        // The remote value is never set, so it reads false and its Invert makes it true. The And
        // therefore equals the local flag, and the outer Invert then flips that result.
        var condition = new ScriptableFunctionAnd(
            new RemoteScriptableBool("NeverSet") { Invert = true },
            new LocalScriptableBool(DatabaseVariables.VariableFlag.UpdatedSaveFile)
        )
        {
            Invert = invert,
        };
        var answers = "";

        game.Spawn(
            new ScriptableVariableCheck
            {
                ValueToCheck = condition,
                OnTrue = () => answers += "yes",
                OnFalse = () => answers += "no",
            }
        );
        // A check that acted in every frame would append its answer repeatedly, and "yesyes" would
        // fail.
        game.Frames(3);

        Assert.Equal(answer, answers);
    }
}
