namespace Axleball.Game;

/// <summary>Pops a node's scale along a curve, which should end flat: its very end is never applied.</summary>
public sealed class ButtonPop : Component
{
    private const float Seconds = 0.5f;

    public required Curve curve { get; init; }

    public void Pop() => StartRoutine(PopOnce());

    private IEnumerator<Wait> PopOnce()
    {
        for (var time = 0f; time < Seconds; time += Time.Delta)
        {
            Node.LocalScale = new Vector2(curve.Evaluate(time / Seconds));
            yield return Wait.Frame;
        }
    }
}
