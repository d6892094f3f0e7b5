/*
 * Runs one play from payment to grant. A press pays, draws the prize and readies its picture in
 * WinAPrize, so the reel only acts out a result already fixed. The Play routine winds up, loops
 * until Stop sets endAnimation, shows the prize and winds down, and End then settles the payment,
 * grants and saves. PrizeWonObject ties these together: while it is set no new play can begin, and
 * End grants only if it finds one.
 */
namespace Axleball.Game;

// A play: payment, the reel's three phases, and the grant.
public sealed partial class PrizeMachineUI
{
    public void OnClickPrizeMachineButton()
    {
        // A stopped reel still winds down, and its prize is not granted until it rests.
        if (animate || PrizeWonObject is not null)
            return;
        WinAPrize();
        stateChangedDelegate?.Invoke(PrizeMachineStateChanged.Started);
    }

    /// <summary>
    /// A tap during the wind-up counts too: Play finishes the wind-up, finds endAnimation set and
    /// skips the loop.
    /// </summary>
    public void OnClickBackgroundButton()
    {
        if (animate)
            Stop();
    }

    /// <summary>Ends the reel's loop: the prize shows and the reel winds down.</summary>
    public void Stop()
    {
        if (OldPrizeWon is not null)
        {
            // The previous thumbnail is still here if the strip has not wrapped since the press.
            // ShowPrize had switched the window's own image off for it.
            OldPrizeWon.Destroy();
            if (NewPrizeWon is not null)
                Renderers[PrizeSlot].Enabled = true;
            OldPrizeWon = null;
        }
        animate = false;
        endAnimation = true;
        Debug.Log("Stop");
    }

    /// <summary>Grants the play's prize and saves at once.</summary>
    public void End()
    {
        if (Game is not null && PrizeWonObject is not null)
        {
            // The press lowered only the saved count, so this copy still tells how the play was
            // paid: by a spin if it is at least 1, otherwise by pending coins.
            if (freeSpins >= 1)
                freeSpins--;
            else
                Save.pendingCoins -= Price;
            ContentProvider.Instance.GivePrize(PrizeWonObject);
            if (Save.gamePhase == CasinoMenu.FirstTimePhase)
            {
                Save.gamePhase = CasinoMenu.FirstTimePhase + 1;
                AnalyticsManager.Instance.LogFirstTimeFlow(Save.gamePhase);
                Game.SaveGame();
            }
            Game.SaveGameNow();
        }
        // Clearing the prize frees the button and keeps a second End, as when the machine is
        // disabled later, from granting it again.
        if (Game is not null)
            PrizeWonObject = null;
        stateChangedDelegate?.Invoke(PrizeMachineStateChanged.Ended);
    }

    private void WinAPrize()
    {
        if (!HasCoinsToUse())
            return;
        if (freeSpins >= 1)
        {
            Save.freeSpins--;
        }
        else
        {
            Save.coins -= Price;
            Save.pendingCoins = Saturating.Add(Save.pendingCoins, Price);
            // Without this the counters would go on leaving out a gift already spent: 130 coins
            // less the price leave 30, and HeldCoins would hold back all 30.
            GuidedPlay.Pay(Save);
        }
        // Must come before GetPrizeUIComponent, which clears NewPrizeWon; the old thumbnail could
        // then no longer be found and destroyed.
        OldPrizeWon = NewPrizeWon;
        PrizeWonObject = ContentProvider.Instance.GetRandomPrize();
        GetPrizeUIComponent(PrizeWonObject);
        StartRoutine(Play());
        if (Save.gamePhase == CasinoMenu.FirstTimePhase)
            FirstTimeFlowHighlighter.InstanceOrNull?.ResetHighlight();
    }

    /// <summary>Readies the picture that the window shows when the reel stops.</summary>
    public void GetPrizeUIComponent(PrizeMachineObject prize)
    {
        // Null tells ShowPrize to use PrizeWonSprite; only a skin part puts a node here instead.
        NewPrizeWon = null;
        var assets = AssetManager.Instance;
        Sprite? found = null;
        switch (prize)
        {
            case PrizeMachineItemCoins coins:
                // Each amount has its own pile; any other shows the nearer of them.
                found = assets.GetSprite(coins.CoinAmount >= CasinoMenu.BigCoins ? "coins75" : "coins50");
                CoinCountUpdater.CoinsAddedFrom(Node.Position);
                break;
            case PrizeMachineItemCharacter car:
                found = assets.GetSprite(CarPortrait((int)car.Character));
                break;
            case PrizeMachineItemArena arena:
                found = assets.GetSprite("level" + ((int)arena.Arena).ToText());
                break;
            case PrizeMachineItemUpgradePoint points:
                found = assets.GetSprite(
                    "upgradepoint" + points.UpgradePointAmount.ToText() + "_" + ((int)points.Character).ToText()
                );
                break;
            case PrizeMachineItemSkinPart part:
                NewPrizeWon = GameManager.Instance.GetThumbnail(
                    (int)part.Character,
                    blue: true,
                    giveTheseUpgrades: [.. SkinIds.Groups.Where(group => group != part.SkinGroup)],
                    darken: true,
                    skinID: part.SkinID,
                    visibleInsideMask: true,
                    sortingLayerName: SortingLayers.UI,
                    sortingOrder: 5
                );
                NewPrizeWon.Active = false;
                return;
            case PrizeMachineComposite:
                return;
            default:
                throw new ArgumentOutOfRangeException(nameof(prize), prize.GetPrize(), "not a kind of prize");
        }
        PrizeWonSprite = found;
    }

    public static string CarPortrait(int id) => $"Character Portraits/character_portrait_{id.ToText()}_blue";

    /// <summary>
    /// Moves the strip along y and wraps it, dropping the overshoot: with an offset of 50, a step
    /// of 5 from 48 makes 53 and lands on -50, not -47. Fillers change only at the wrap.
    /// </summary>
    private void MoveObject(float amount)
    {
        var y = ObjectToMove.LocalPosition.Y + amount;
        if (y > MaxmimumOffset)
        {
            if (OldPrizeWon is not null)
            {
                OldPrizeWon.Destroy();
                OldPrizeWon = null;
                if (NewPrizeWon is not null)
                    Renderers[PrizeSlot].Enabled = true;
            }
            RandomizeAllImages();
            y = -MaxmimumOffset;
        }
        ObjectToMove.LocalPosition = ObjectToMove.LocalPosition.WithY(y);
    }

    private IEnumerator<Wait> Play()
    {
        var t = 0f;
        // Stop leaves this true, so without the reset the loop would be skipped.
        endAnimation = false;
        currentState = PrizeMachineAnimationState.Start;
        animate = true;
        while (t < WindUpTime)
        {
            MoveObject(WindUpScale * WindUp.Evaluate(t / WindUpTime));
            t += Time.Delta;
            if (t < WindUpTime)
                yield return Wait.Frame;
        }
        currentState = PrizeMachineAnimationState.Loop;
        t = 0;
        while (!endAnimation)
        {
            MoveObject(LoopScale * Loop.Evaluate(t / LoopTime));
            t += Time.Delta;
            if (t >= LoopTime)
            {
                t = 0;
                Stop();
            }
            yield return Wait.Frame;
        }
        currentState = PrizeMachineAnimationState.End;
        // The window is filled before the wind-down, so the prize rolls in with the strip.
        ShowPrize();
        while (t < WindDownTime)
        {
            MoveObject(WindDownScale * WindDown.Evaluate(t / WindDownTime));
            t += Time.Delta;
            yield return Wait.Frame;
        }
        // The wind-down may end with the strip at its edge, so it creeps on at the curve's final
        // speed until y lies strictly between -50 and 50. A final speed of zero would never get it
        // out of there.
        while (ObjectToMove.LocalPosition.Y is <= -50 or >= 50)
        {
            MoveObject(WindDownScale * WindDown.Evaluate(1));
            yield return Wait.Frame;
        }
        ObjectToMove.LocalPosition = Vector2.Zero;
        End();
        animate = false;
    }

    private void ShowPrize()
    {
        var window = Renderers[PrizeSlot];
        if (NewPrizeWon is not null)
        {
            NewPrizeWon.Active = true;
            window.Enabled = false;
            NewPrizeWon.SetParent(window.Node, keepWorldPose: false);
            NewPrizeWon.LocalPosition = Vector2.Zero;
            return;
        }
        window.Enabled = true;
        window.Sprite = PrizeWonSprite;
    }
}
