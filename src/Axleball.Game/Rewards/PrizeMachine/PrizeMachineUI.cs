namespace Axleball.Game;

/// <summary>
/// The prize machine: one reel behind a window, a play button and a background that stops the reel when tapped. A
/// play takes a free spin or 100 coins, which are held as pending until the drawn prize is granted.
/// </summary>
public sealed partial class PrizeMachineUI : Component
{
    public const int Price = 100;
    public const int PrizeSlot = 3;

    private const int FillerCount = 4;

    private Image? _buttonImage;
    private Image? _backgroundImage;
    private Routine? _buttons;

    public enum PrizeMachineAnimationState
    {
        Start = 0,
        Loop = 1,
        End = 2,
    }

    public enum PrizeMachineStateChanged
    {
        Started = 0,
        Ended = 1,
    }

    public delegate void OnStateChangedDelegate(PrizeMachineStateChanged state);

    /// <summary>Hears <see cref="PrizeMachineStateChanged.Started"/> after each press that was taken, and
    /// <see cref="PrizeMachineStateChanged.Ended"/> after each play and whenever the machine goes.</summary>
    public OnStateChangedDelegate? stateChangedDelegate { get; set; }

    /// <summary>The reel strip, which moves along its own y.</summary>
    public required Node ObjectToMove { get; init; }

    /// <summary>The reel wraps round when it passes this far.</summary>
    public float MaxmimumOffset { get; init; } = 50;

    public required Curve WindUp { get; init; }

    public required Curve Loop { get; init; }

    public required Curve WindDown { get; init; }

    public float WindUpTime { get; init; } = 1;

    public float LoopTime { get; init; } = 1;

    public float WindDownTime { get; init; } = 1;

    public float WindUpScale { get; init; } = 1;

    public float LoopScale { get; init; } = 1;

    public float WindDownScale { get; init; } = 1;

    /// <summary>What the reel turns past. At least four.</summary>
    public required IReadOnlyList<Sprite> ListOfRandomImages { get; init; }

    /// <summary>Slot 3 is the window; slot 0 repeats it; 1, 2, 4 and 5 are fillers.</summary>
    public required IReadOnlyList<Image> Renderers { get; init; }

    public required Sprite ButtonUnavailableSprite { get; init; }

    public required Sprite ButtonDownSprite { get; init; }

    public required Sprite ButtonUpSprite { get; init; }

    public required Sprite ButtonFreeDownSprite { get; init; }

    public required Sprite ButtonFreeUpSprite { get; init; }

    public required Button PrizeMachineButton { get; init; }

    public required Button BackgroundButton { get; init; }

    /// <summary>The price of a play, shown while no free spin is offered, and what shows instead while one is.</summary>
    public Node? PriceTag { get; init; }

    public Node? FreeTag { get; init; }

    public PrizeMachineAnimationState currentState { get; private set; }

    public bool animate { get; private set; }

    public bool endAnimation { get; private set; }

    public Sprite? PrizeWonSprite { get; set; }

    /// <summary>The prize of the play under way, until it is granted.</summary>
    public PrizeMachineObject? PrizeWonObject { get; private set; }

    public Node? OldPrizeWon { get; private set; }

    public Node? NewPrizeWon { get; private set; }

    public bool isInit { get; private set; }

    /// <summary>The free spins that this machine offers: the opener's copy of the saved count.</summary>
    public int freeSpins { get; set; }

    private static GameManager? Game => GameManager.InstanceOrNull;

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    public bool HasCoinsToUse() => freeSpins > 0 || Save.coins >= Price;

    public void SetFreeSpins(int spins) => freeSpins = spins;

    public override void Check(Findings findings)
    {
        findings.Require(ListOfRandomImages.Count >= FillerCount, $"it has fewer than {FillerCount} filler pictures");
        findings.Require(Renderers.Count >= 6, "its reel has fewer than six slots");
        findings.Require(WindDown.Evaluate(1) > 0, "its wind-down ends still, so the reel would never come to rest");
        findings.Require(PrizeMachineButton.Node.Children.Count > 0, "its play button has no picture child");
    }

    protected override void OnStart() => Init();

    protected override void OnEnable()
    {
        if (!isInit)
            return;
        _buttons = StartRoutine(WaitForInput());
        Renderers[PrizeSlot].Sprite = Renderers[0].Sprite;
        ObjectToMove.LocalPosition = Vector2.Zero;
    }

    protected override void OnDisable() => CutShort();

    /// <summary>The game manager may have written its last save already, so this one is waited for.</summary>
    protected override void OnAppQuit()
    {
        CutShort();
        Game?.FinishSaving();
    }

    private void Init()
    {
        RandomizeAllImages();
        _buttonImage = PrizeMachineButton.Node.Children[0].Get<Image>();
        _backgroundImage = BackgroundButton.Node.Get<Image>();
        _buttons = StartRoutine(WaitForInput());
        if (Save.gamePhase == CasinoMenu.FirstTimePhase && FirstTimeFlowHighlighter.InstanceOrNull is { } arrows)
        {
            arrows.ResetHighlight();
            arrows.Highlight(PrizeMachineButton.Node, new Vector2(-1, 0), CasinoMenu.StartArrowOffset);
        }
        isInit = true;
    }

    /// <summary>A play cut short is granted at once, whether the screen went or the program.</summary>
    private void CutShort()
    {
        Stop();
        End();
        _buttons?.Stop();
        _buttons = null;
    }

    private void RandomizeAllImages()
    {
        List<int> drawn = [];
        while (drawn.Count < Math.Min(FillerCount, ListOfRandomImages.Count))
        {
            var index = Rng.Range(0, ListOfRandomImages.Count);
            if (!drawn.Contains(index))
                drawn.Add(index);
        }
        int[] slots = [1, 2, 4, 5];
        for (var place = 0; place < drawn.Count; place++)
            Renderers[slots[place]].Sprite = ListOfRandomImages[drawn[place]];
    }

    private IEnumerator<Wait> WaitForInput()
    {
        while (true)
        {
            // The guided run's play is paid by coins given for it, so it is shown as free as a free spin is.
            var free = freeSpins >= 1 || GuidedPlay.HeldCoins(Save) > 0;
            PrizeMachineButton.SpriteState = PrizeMachineButton.SpriteState with
            {
                Pressed = free ? ButtonFreeDownSprite : ButtonDownSprite,
            };
            _backgroundImage!.Enabled = animate;
            PriceTag?.Active = !free;
            FreeTag?.Active = free;
            if (HasCoinsToUse())
            {
                PrizeMachineButton.Enabled = true;
                if (animate || PrizeWonObject is not null)
                {
                    _buttonImage!.Sprite = freeSpins > 0 ? ButtonFreeDownSprite : ButtonDownSprite;
                }
                else
                {
                    PrizeMachineButton.Interactable = true;
                    _buttonImage!.Sprite = free ? ButtonFreeUpSprite : ButtonUpSprite;
                }
            }
            else
            {
                PrizeMachineButton.Enabled = false;
                _buttonImage!.Sprite = ButtonUnavailableSprite;
            }
            yield return Wait.Frame;
        }
    }
}
