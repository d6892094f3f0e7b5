namespace Axleball.Game;

/// <summary>Counts its label up to the coin balance in about two seconds, for a reward screen that shows its coins arrive.</summary>
public sealed class NumberAdditionCounterAnimation : Beside<Label>
{
    private const int Steps = 40;
    private const float StepSeconds = 0.05f;

    private static int Balance => GameManager.Instance.PlayerData.coins;

    /// <param name="number">The gain, which is already in the balance.</param>
    public void PlayAnimation(int number) => StartRoutine(CountUp(Balance - number, number / Steps));

    private IEnumerator<Wait> CountUp(int shown, int step)
    {
        for (var i = 0; i <= Steps; i++)
        {
            Sibling.Text = Amounts.Write(shown += step);
            yield return Wait.Seconds(StepSeconds);
        }
        Sibling.Text = Amounts.Write(Balance);
    }
}
