/*
 * Lets both cars play at random for 30 seconds in each playable arena and looks every quarter of a
 * second at where the cars and the ball are. A thing may be out of sight for a while, since falls
 * and waits in the cannon are part of play, but not for 15 seconds on end.
 */
namespace Axleball.Tests;

public sealed class RandomPlaySweepTests : ArenaSweep
{
    private const int Seconds = 30;
    private const float LookEvery = 0.25f;

    /// <summary>Longer than any fall and return, or any wait in the cannon.</summary>
    private const float LostAfter = 15;

    [Theory]
    [MemberData(nameof(Playable))]
    public void Random_play_loses_no_car_and_no_ball(LevelID arena)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, RandomPlay(arena));
        var isRace = match.Arena.theme == LevelTheme.MotorSports;
        var lastSeen = new Dictionary<string, float>();

        for (var now = 0f; now < Seconds; now += LookEvery)
        {
            // The match must not end.
            game.State.footballScore1 = game.State.footballScore2 = 0;
            match.Play(LookEvery);

            // Infinity or NaN in either the position or the rotation makes the sum not finite, so
            // one check covers both.
            foreach (var body in Stage.FindAll<RigidBody>())
                Assert.True(float.IsFinite(body.Position.Length() + body.Rotation), $"{body} is nowhere at {now} s");
            Expect("Blue", match.Scene.GetCarByTeam(1)?.Body, now);
            Expect("Red", match.Scene.GetCarByTeam(2)?.Body, now);
            // A ball that is held or inactive is passed as null, which leaves its last sighting as
            // it was and lets the time run on.
            if (!isRace)
                Expect("The ball", match.Counter.ball is { Active: true, Parent: null } ? match.Ball : null, now);
        }

        void Expect(string name, RigidBody? body, float now)
        {
            if (body is not null && (isRace ? body.Position.Y > -3000 : IsAmongTheGoals(body.Position)))
                lastSeen[name] = now;
            // A name never seen counts as last seen at 0, so it fails at 15 s; one last seen at 4
            // s fails at 19 s.
            Assert.True(
                now - lastSeen.GetValueOrDefault(name) < LostAfter,
                $"{name} is lost at {now} s, at {body?.Position}"
            );
        }
    }

    private static bool IsAmongTheGoals(Vector2 place) => place is { X: > -600 and < 600, Y: > -400 and < 600 };
}
