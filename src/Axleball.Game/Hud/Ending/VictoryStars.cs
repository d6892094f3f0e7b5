/*
 * Listens for scores only while enabled, and plays the sibling emitter just for a score reported
 * as won.
 */
namespace Axleball.Game;

/// <summary>A burst of stars in the colour of the match's winner.</summary>
public sealed class VictoryStars : Beside<ParticleEmitter>
{
    public required Material blueStarMat { get; init; }

    public required Material redStarMat { get; init; }

    protected override void OnEnable() => BaseScene.PlayerScored.Add(Play);

    protected override void OnDisable() => BaseScene.PlayerScored.Remove(Play);

    private void Play(int player, int score, bool playerWon)
    {
        if (!playerWon)
            return;
        // Player 1 gives blue, any other number red, and the material is set before the burst
        // starts.
        Sibling.Material = player == 1 ? blueStarMat : redStarMat;
        Sibling.Play();
    }
}
