namespace Axleball.Content;

/// <summary>
/// The practice ground's lessons for a new player, one after another: drive both ways, jump, knock the ball about,
/// charge the power shot and score with it; then the commentator sends him on his way. Arrows pulse at the keys and
/// the bar that each lesson is about.
/// </summary>
public static class PracticeTutorials
{
    public const string Drive = "PracticeDriveTutorial";
    public const string Jump = "PracticeJumpTutorial";
    public const string Hit = "PracticeHitTutorial";
    public const string Charge = "PracticeChargeTutorial";
    public const string Score = "PracticeScoreTutorial";
    public const string Done = "PracticeDoneTutorial";

    /// <summary>Under the HUD, so that the pause's dim covers the bubble too.</summary>
    private const int Order = -1;

    private const float BubbleWidth = 196;
    private const float BubbleHeight = 52;

    /// <summary>Where the arrows stand over the touch buttons, which sit along the bottom.</summary>
    private const float OverButtons = 50;

    /// <summary>A game second between the last word and the way out.</summary>
    private const float Farewell = 1.5f;

    internal static Node Build()
    {
        var bubble = SpeechBubble
            .Build(BubbleWidth, BubbleHeight, out var talk)
            .Pin(Anchor.Top, -(BubbleWidth + 52) / 2, -92);
        var drive = Lessons.Pointer("DriveArrow", 90).Pin(Anchor.BottomLeft, 46, OverButtons);
        var jump = Lessons.Pointer("JumpArrow", 90).Pin(Anchor.BottomRight, -28, OverButtons);
        var shot = Lessons.Pointer("ShotArrow", 0).Pin(Anchor.Top, -56, -57);
        return Kit.Screen("Tutorials", Order)
            .With(
                bubble,
                drive,
                jump,
                shot,
                Lessons.Lesson(
                    Drive,
                    PracticeScene.MatchStartEvent,
                    Lessons.Shows([bubble, drive], hiddenAfter: [drive]),
                    Lessons.Says(talk, 0, "tutorial_practice_welcome", "tutorial_practice_drive"),
                    Steers(InputReceivedTutorialComponent.InputType.PositiveHorizontal),
                    Steers(InputReceivedTutorialComponent.InputType.NegativeHorizontal)
                ),
                Lessons.Lesson(
                    Jump,
                    Drive,
                    Lessons.Shows([bubble, jump], hiddenAfter: [jump]),
                    Lessons.Says(talk, 0, "tutorial_practice_jump"),
                    new ObserverPlayerJumpTutorialComponent { Player = PlayerType.Player1, EventsToComplete = 2 }
                ),
                Lessons.Lesson(
                    Hit,
                    Jump,
                    Lessons.Shows([bubble], hiddenAfter: []),
                    Lessons.Says(talk, 0, "tutorial_practice_hit"),
                    new BallEventTutorialComponent
                    {
                        TagsToCheck = [Tags.Body, Tags.Tyre, Tags.Helmet],
                        EventInstances = 3,
                        HitCooldown = 0.4f,
                    }
                ),
                Lessons.Lesson(
                    Charge,
                    Hit,
                    // A slot that is already full would never say that it fills.
                    new SportsGameplayEventTutorialComponent
                    {
                        FireGameplayEventsOnSetup = [SportsGameplayEvents.ResetSkill2P1],
                    },
                    Lessons.Shows([bubble, shot], hiddenAfter: [shot]),
                    Lessons.Says(talk, 0, "tutorial_practice_charge"),
                    new CarResourceGainedTutorialComponent
                    {
                        Player = PlayerType.Player1,
                        CarResourceType = CarResourceType.PowerShot,
                        AmountToComplete = SportsCarTuning.PowerShot.SuperShotChargedModeActivationLimit,
                    }
                ),
                Lessons.Lesson(
                    Score,
                    Charge,
                    Lessons.Shows([bubble], hiddenAfter: []),
                    Lessons.Says(talk, 0, "tutorial_practice_score"),
                    // The practising car is player 1's, which scores in the far goal, player 2's.
                    new GoalEventTutorialComponent { PlayerGoal = PlayerType.Player2 }
                ),
                Lessons.Lesson(
                    Done,
                    Score,
                    Lessons.Shows([bubble]),
                    Lessons.Says(talk, Farewell, "tutorial_practice_done"),
                    new CreateHVEventTutorialComponent { EventsOnRelease = [nameof(HVGameEvents.ExitGame)] }
                )
            );
    }

    private static InputReceivedTutorialComponent Steers(InputReceivedTutorialComponent.InputType way) =>
        new() { Player = PlayerType.Player1, Input = way };
}
